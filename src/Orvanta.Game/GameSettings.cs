using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvanta;

/// <summary>
/// The values of the game scene that the player's optional settings.json may override. The defaults are how the game ships.
/// </summary>
public sealed record GameSettings
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter<WheelTextMode>(allowIntegerValues: false) },
    };

    public WheelTextMode WheelTextMode { get; init; }

    /// <summary>A playlist in place of music that is aligned to the beat.</summary>
    public bool UseLegacyBackgroundMusic { get; init; }

    public bool AutoStartLevelOnLoad { get; init; }
    public bool ComboSpeedEnabled { get; init; }
    public int TargetFrameRate { get; init; } = 100;
    public string DomesticAppId { get; init; } = "orvanta-offline";
    public string DomesticAppName { get; init; } = OrvantaGame.Name;
    public string RewardVideoCodeId { get; init; } = "orvanta-reward";

    /// <summary>Adverts are closed for now.</summary>
    public bool 广告暂未开放 { get; init; }

    /// <summary>Infinite stamina.</summary>
    public bool 无限体力 { get; init; }

    /// <summary>The test keys, the check-in test buttons and the free-coin button.</summary>
    public bool TestControls { get; init; }

    /// <exception cref="StartupException">The file is there and cannot be used.</exception>
    public static GameSettings Load(string file)
    {
        if (!File.Exists(file)) return new();
        string problem;
        try
        {
            GameSettings? settings = JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(file), Format);
            if (settings is { TargetFrameRate: >= 1 and <= 1000 }) return settings;
            problem = settings is null ? "it must hold a JSON object" : "targetFrameRate must be between 1 and 1000";
        }
        catch (JsonException exception)
        {
            string place = exception.Path is ['$', _, .. var key]
                ? $"\"{key.Trim('\'', ']')}\" is not a setting, or its value is wrong" : "this is not valid JSON";
            problem = $"in line {exception.LineNumber + 1}, {place}";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            problem = exception.Message.TrimEnd('.');
        }
        throw new StartupException($"{file} cannot be used: {problem}. Correct the file, or delete it to play with the usual settings.");
    }
}
