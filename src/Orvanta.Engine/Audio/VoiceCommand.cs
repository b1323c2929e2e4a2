namespace Orvanta.Engine;

/// <summary>The whole wanted state of one voice. With a clip it starts the voice; without, it changes a running one.</summary>
internal readonly record struct VoiceCommand(int Id, Playhead Playhead, float Volume, bool Stop = false)
{
    public AudioClip? Clip { get; init; }
    public DecodedMusic? Music { get; init; }
    public bool Loop { get; init; }
}
