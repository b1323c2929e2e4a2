namespace Orvanta.Artwork.Sound;

/// <summary>Something that can sound a note.</summary>
public interface IVoice
{
    /// <summary>The sound from its attack until it has died away, peaking near 1.</summary>
    float[] Play(Tone tone, Random random);
}
