/*
 * Sums the weighted power of all channels in steps of 0.1 seconds, averages it over overlapping
 * blocks of 0.4 seconds, and takes the mean of the blocks that pass two gates.
 */
using NWaves.Filters.BiQuad;

namespace Orvanta.Artwork.Sound;

/// <summary>Loudness as broadcasters measure it (ITU-R BS.1770): weighted like the ear, and not counting the rests.</summary>
public static class Loudness
{
    private const int StepSamples = Signal.Rate / 10;
    private const int StepsPerBlock = 4;
    private const double Silence = 1e-7;

    /// <summary>The loudness in LUFS.</summary>
    public static double Of(params float[][] channels)
    {
        double[] steps = new double[channels[0].Length / StepSamples];
        foreach (float[] channel in channels)
        {
            // These coefficients belong to 48 kHz, so they are tied to Signal.Rate.
            BiQuadFilter head = new(1.53512486, -2.69169619, 1.19839281, 1, -1.69065929, 0.73248077);
            BiQuadFilter rumble = new(1, -2, 1, 1, -1.99004745, 0.99007225);
            for (int i = 0; i < steps.Length * StepSamples; i++)
            {
                float weighted = rumble.Process(head.Process(channel[i]));
                steps[i / StepSamples] += weighted * weighted / StepSamples;
            }
        }

        // At least one block must exceed Silence, as Average throws on an empty sequence.
        double[] blocks = [.. Enumerable.Range(0, steps.Length - StepsPerBlock + 1)
            .Select(first => steps[first..(first + StepsPerBlock)].Average()).Where(power => power > Silence)];
        // A tenth of the mean power is 10 dB below it.
        double gate = blocks.Average() / 10;
        return 10 * Math.Log10(blocks.Where(power => power > gate).Average()) - 0.691;
    }
}
