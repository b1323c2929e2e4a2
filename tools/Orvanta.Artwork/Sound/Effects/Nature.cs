namespace Orvanta.Artwork.Sound;

/// <summary>Sounds that no instrument makes: water, air and animals. Every one peaks at 1.</summary>
public static class Nature
{
    /// <summary>A bubble of air under water, whose pitch rises as it nears the surface.</summary>
    public static float[] Bubble(double hertz, double seconds, double rise = 1.5) =>
        new Oscillator(seconds, t => hertz * double.Lerp(1, rise, Envelope.Rise(t, seconds / 2))).AddHarmonics(1, 0.08).Output
            .Shape(t => Envelope.Rise(t, 0.002) * Envelope.Decay(t, seconds * 1.2)).FadeOut(seconds / 4).Normalise();

    /// <summary>Moving air or paper, sweeping from one colour to another.</summary>
    public static float[] Gust(Random random, double seconds, double fromHertz, double toHertz) =>
        Noise.Band(random, seconds, t => fromHertz * Math.Pow(toHertz / fromHertz, t / seconds), 1.2)
            .Shape(t => Envelope.Swell(t, seconds * 0.35, seconds)).Normalise();

    public static float[] Wings(Random random, double seconds, double flapsPerSecond, double hertz) =>
        Gust(random, seconds, hertz * 0.8, hertz * 1.2).Shape(t => Math.Pow(Math.Sin(Math.PI * flapsPerSecond * t), 4)).Normalise();

    /// <summary>One syllable of birdsong.</summary>
    public static float[] Chirp(double seconds, double fromHertz, double toHertz)
    {
        double HertzAt(double t) => double.Lerp(fromHertz, toHertz, Envelope.Rise(t, seconds)) * (1 + 0.02 * Math.Sin(Math.Tau * 70 * t));
        return new Oscillator(seconds, HertzAt).AddHarmonics(1, 0.12).Output
            .Shape(t => Envelope.Swell(t, seconds * 0.3, seconds)).Normalise();
    }

    /// <summary>A small throat: a train of pulses, each of which rings the mouth at <paramref name="mouthHertz"/> and bends it.</summary>
    public static float[] Croak(double seconds, double pulsesPerSecond, double mouthHertz, double bend)
    {
        float[] sound = new float[Signal.Samples(seconds)];
        for (double at = 0; at < seconds; at += 1 / pulsesPerSecond)
        {
            double hertz = mouthHertz * double.Lerp(1, bend, at / seconds);
            Oscillator pulse = new Oscillator(0.03, _ => hertz).Add(0.5, 0.4, 0.028).Add(1, 1, 0.028).Add(2.3, 0.45, 0.016);
            sound.Mix(pulse.Output, 1, Signal.Samples(at));
        }
        return sound.Shape(t => Envelope.Swell(t, seconds * 0.25, seconds)).Normalise();
    }
}
