namespace Orvanta.Playtest;

public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;
    public int FramesPerSecond { get; init; } = 100;
    public GameSettings Settings { get; init; } = new();

    /// <summary>Plays in a real window, in real time, in place of the stepped clock.</summary>
    public bool InWindow { get; init; }

    /// <summary>In a window, taps go through the X server by way of xdotool.</summary>
    public bool TapThroughX { get; init; }

    /// <summary>Where the save lives; null keeps it in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Writes the save that the first launch finds.</summary>
    public Action<Prefs>? Save { get; init; }

    /// <summary>Runs at every launch, before the first frame.</summary>
    public Action<Stage>? BeforeLaunch { get; init; }

    /// <summary>When set, the sound is mixed, and each frame's interleaved stereo samples are handed here.</summary>
    public Action<ReadOnlySpan<float>>? Listen { get; init; }
}
