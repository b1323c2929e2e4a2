namespace Orvanta.Artwork.Sound;

/// <summary>Coloured noise, for breath, wind and the moment at which two things touch. Every result peaks at 1.</summary>
public static class Noise
{
    /// <summary>A band of noise around a moving centre; a higher <paramref name="focus"/> is narrower and more like a pitch.</summary>
    public static float[] Band(Random random, double seconds, Func<double, double> hertzAt, double focus)
    {
        float[] sound = new float[Signal.Samples(seconds)];
        for (int i = 0; i < sound.Length; i++) sound[i] = random.NextSingle() * 2 - 1;
        return sound.BandPass(hertzAt, focus).BandPass(hertzAt, focus).Normalise();
    }

    /// <summary>A burst that starts at once and dies away.</summary>
    public static float[] Burst(Random random, double seconds, double hertz, double focus = 0.7) =>
        Band(random, seconds, _ => hertz, focus).Shape(t => Envelope.Decay(t, seconds)).Normalise();
}
