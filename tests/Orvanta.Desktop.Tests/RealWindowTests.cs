/*
 * Runs the built programs as processes of their own on a virtual X display and judges them by
 * their log, exit code and standard error. The test framework makes a new instance for each test,
 * so no settings, progress or windows pass from one to the next. Tests that need the game itself
 * go through PassLoadingScreen, and those that expect a refusal end in AssertRefused.
 */
namespace Orvanta.Tests;

public sealed class RealWindowTests : IDisposable
{
    private const string Game = "Orvanta.dll";

    private readonly TempFolder data = new();
    private readonly VirtualDisplay display = new();

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    [Fact]
    public void TheStartButtonOpensTheGameASecondCopyIsRefusedAndItClosesCleanly()
    {
        using RunningProgram game = PassLoadingScreen();
        using RunningProgram second = new(Game, data, display.Name);
        // The first copy is still running here, with the same data folder and display.
        AssertRefused(second, "already running");
        Assert.Equal(0, game.Close());
        Assert.Contains("[Scene] GameScene", game.Log);
        Assert.DoesNotMatch("Error:|Exception:|OpenGL is not available", game.Log);
    }

    // A window manager holds each click for a moment, and itself loses those that come faster than it can hand them on.
    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "sleep 0.1 ")]
    public void FortyClicksWithNoTimeBetweenPressAndReleaseArriveOnceEach(bool underWindowManager, string betweenClicks)
    {
        if (underWindowManager) display.Manage();
        data.Write("settings.json", """{"autoStartLevelOnLoad": true}""");
        using RunningProgram game = PassLoadingScreen();
        game.UntilLogged("[WaterWheel]");
        // Splitting gives one piece more than there are markers, hence the subtraction.
        int Clicks() => game.Log.Split("=== CLICK #").Length - 1;
        // Clicks made on the loading screen may already be in the log, so the forty are counted
        // from here.
        int before = Clicks();
        Xdotool.Run(string.Concat(Enumerable.Repeat($"mousedown 1 mouseup 1 {betweenClicks}", 40)), display.Name);
        game.UntilLogged($"=== CLICK #{before + 40} ");
        Assert.Equal(0, game.Close());
        // Counting again after the exit catches a click that was logged twice after number forty
        // had appeared.
        Assert.Equal(before + 40, Clicks());
    }

    [Fact]
    public void RealClicksLeadFromAFreshStartThroughTheFirstLevel()
    {
        string script = data.Write("script.txt", "level 0\nplay\nuntil QTE");
        using RunningProgram player = new("Orvanta.Playtest.dll", data, display.Name, "window", script);
        (int code, string errors) = player.Exit();
        Assert.True(code == 0, errors);
        // The progress is read back from the file the player left, so it must have been saved and
        // not only reached.
        Assert.Equal(1, new Engine.Prefs(data.File("prefs.json"), new()).GetInt(LevelProgressStore.UnlockedLevelKey));
    }

    [Fact]
    public void NoDisplayIsOnePlainMessage()
    {
        using RunningProgram game = new(Game, data, null);
        AssertRefused(game, "DISPLAY");
    }

    [Fact]
    public void BadSettingsAreOnePlainMessage()
    {
        // A lone brace is JSON that ends too early, so it cannot be parsed.
        data.Write("settings.json", "{");
        using RunningProgram game = new(Game, data, display.Name);
        AssertRefused(game, "settings.json");
    }

    private static void AssertRefused(RunningProgram program, string reason)
    {
        (int code, string errors) = program.Exit();
        Assert.Equal(1, code);
        Assert.Contains(reason, errors);
        // Lines of a .NET stack trace begin this way, so an unhandled exception fails here even if
        // its message names the reason.
        Assert.DoesNotContain("   at ", errors);
    }

    private RunningProgram PassLoadingScreen()
    {
        RunningProgram game = new(Game, data, display.Name);
        game.UntilLogged("[Scene] LoadingScene");
        // The click is sent again at each poll until the game scene is logged, so one that comes
        // before the button can take it costs only another round.
        game.UntilLogged("[Scene] GameScene", () =>
            Xdotool.Run("search --name ^Orvanta$ mousemove --window %1 270 802 click 1", display.Name));
        return game;
    }
}
