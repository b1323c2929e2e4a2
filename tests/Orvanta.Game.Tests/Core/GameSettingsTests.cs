/*
 * Writes small settings files into a temporary folder and loads them through GameSettings.Load, to
 * check that keys left out keep their defaults and that a bad file raises StartupException with a
 * text that points at the problem.
 */
namespace Orvanta.Tests;

public sealed class GameSettingsTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void OnlyWhatTheFileNamesIsOverridden() => Assert.Equal(
        new GameSettings { WheelTextMode = WheelTextMode.LyricBeat, 无限体力 = true },
        GameSettings.Load(folder.Write("settings.json", """{"wheelTextMode": "LyricBeat", "无限体力": true}""")));

    /// <summary>
    /// The second value is a fragment that the message must contain: the offending key, the allowed
    /// range or the kind of failure.
    /// </summary>
    [Theory]
    [InlineData("{", "not valid JSON")]
    [InlineData("null", "JSON object")]
    [InlineData("""{"wheelTextMode": "Fast"}""", "wheelTextMode")]
    [InlineData("""{"testControl": true}""", "testControl")]
    [InlineData("""{"domesticAppId": null}""", "domesticAppId")]
    [InlineData("""{"targetFrameRate": 0}""", "between 1 and 1000")]
    public void ABadFileIsRefusedWithItsProblem(string json, string problem) =>
        Assert.Contains(problem, Assert.Throws<StartupException>(() => GameSettings.Load(folder.Write("settings.json", json))).Message);
}
