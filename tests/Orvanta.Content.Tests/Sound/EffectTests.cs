/*
 * Checks the rendered effect files by their measured peaks and lengths. Both tests load through
 * Read, which also fails any file that is not 48 kHz, mono and 16 bit.
 */
using NWaves.Audio;
using Orvanta.Artwork.Sound;

namespace Orvanta.Content.Tests.Sound;

public class EffectTests
{
    [Fact]
    public void EffectsAreAudibleLeaveHeadroomAndEndWithoutAPop() => Assert.All(EffectRenderer.Effects, effect =>
    {
        float[] sound = Read(effect.Name);
        Assert.InRange(Signal.Decibels(sound.Peak()), -20, -8);
        // The last 16 samples, a third of a millisecond, must be nearly silent, since a cut from a
        // louder level is heard as a pop.
        Assert.InRange(sound[^16..].Peak(), 0, 0.001);
    });

    [Theory]
    [InlineData("clickAccent")]
    [InlineData("clickWeak")]
    public void ClicksStartAtOnceAndDieWithin80Milliseconds(string name)
    {
        float[] click = Read(name);
        Assert.NotEqual(0, click[0]);
        // A click that swells slowly fails here.
        Assert.True(click[..Signal.Samples(0.001)].Peak() > click.Peak() / 2);
        Assert.InRange(Signal.Seconds(click.Length), 0.02, 0.08);
    }

    private static float[] Read(string name)
    {
        using FileStream file = File.OpenRead(Path.Combine(EffectRenderer.Folder, name + ".wav"));
        WaveFile wave = new(file);
        Assert.Equal((48_000, 1, 16), (wave.WaveFmt.SamplingRate, wave.WaveFmt.ChannelCount, wave.WaveFmt.BitsPerSample));
        return wave.Signals[0].Samples;
    }
}
