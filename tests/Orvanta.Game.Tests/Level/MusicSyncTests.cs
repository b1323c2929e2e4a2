/*
 * Measures how far the music's beats stray from the metronome's clicks while the speed rises and
 * ten pauses interrupt the run. Record plays the scripted run and returns its left channel with
 * the beat times, and Onset finds a sound's start near a beat after subtracting the bare run. The
 * subtraction goes sample by sample, so the runs must place their effects at the same positions.
 */
using Xunit.Abstractions;

namespace Orvanta.Tests;

/// <summary>
/// Listens to the mixed output. One run is played three times, and taking one mix from another leaves the music or the clicks
/// alone.
/// </summary>
public class MusicSyncTests(ITestOutputHelper output)
{
    private const int Pauses = 10;
    /// <summary>
    /// Seconds searched on either side of a beat.
    /// </summary>
    private const double Reach = 0.1;
    /// <summary>
    /// A two-hundredth of a second, 5 ms of samples.
    /// </summary>
    private const int Window = Mixer.SampleRate / 200;

    [Fact]
    public void TheMusicsBeatsStayOnTheClicksThroughSpeedChangesAndTenPauses()
    {
        (List<float> effects, List<double> beats) = Record(withMusic: false, withClicks: false);
        List<float> music = Record(withMusic: true, withClicks: false).Samples, clicks = Record(withMusic: false, withClicks: true).Samples;
        // Positive errors mean that the music sounds later than the click.
        double[] errors = [.. beats.Select(beat => 1000 * (Onset(music, effects, beat) - Onset(clicks, effects, beat)))];

        (double early, double late) = (errors[..10].Average(), errors[^10..].Average());
        output.WriteLine(
            $"{errors.Length} beats, {errors.Min():F1} to {errors.Max():F1} ms; first ten {early:F1} ms, last ten {late:F1} ms");
        Assert.True(errors.Length > 50);
        Assert.All(errors, error => Assert.InRange(error, -20, 20));
        // A slow drift could stay within 20 ms, so the two ends of the run are compared as well.
        Assert.InRange(late - early, -5, 5);
    }

    /// <returns>The left channel, and the times of the beats that no pause cuts into.</returns>
    private static (List<float> Samples, List<double> Beats) Record(bool withMusic, bool withClicks)
    {
        (List<float> samples, List<double> beats, List<double> cuts) = ([], [], []);
        DriverOptions options = Saves.InLevel(2);
        using Driver driver = Driver.Open(options with
        {
            Save = options.Save + (prefs => prefs.SetFloat(LevelMusic.MusicVolumePrefsKey, withMusic ? 1 : 0)),
            Listen = stereo =>
            {
                for (int i = 0; i < stereo.Length; i += 2) samples.Add(stereo[i]);
            },
        });
        MetronomeManager clock = driver.Get<MetronomeManager>();
        clock.Clicks.EnableClickSound = withClicks;
        clock.OnBeatUpdate += beat => beats.Add(beat.DspTimestamp);

        for (int pause = 0; pause < Pauses; pause++)
        {
            double until = driver.Seconds + 3.17;
            driver.PlayUntil(() => driver.Seconds > until);
            foreach (string button in new[] { "pause_btn", "resume_btn" })
            {
                driver.Tap(button);
                cuts.Add(driver.Stage.Audio.Now);
                // Pauses last from 0.3 s to 0.93 s, so the resumes do not repeat one length.
                if (button == "pause_btn") driver.Wait(0.3 + 0.07 * pause);
            }
        }
        driver.PlayUntil(() => !driver.Get<PoemDisplay>().HasRemainingUnrevealedCharacters());
        cuts.Add(driver.Stage.Audio.Now);
        // Without a real speed-up the run would prove nothing about speed changes.
        Assert.True(clock.BPM > 1.5f * driver.Game.Music.BaseBPM);
        // Beats within 0.15 s of a cut go, since Onset looks 0.1 s back and one window further.
        return (samples, [.. beats.Where(beat => cuts.All(cut => Math.Abs(beat - cut) > 1.5 * Reach))]);
    }

    /// <summary>The time near a beat at which the treble of the difference between two mixes rises most steeply.</summary>
    private static double Onset(List<float> mix, List<float> rest, double near)
    {
        // Differences between neighbouring samples weaken the bass and keep the treble, where
        // attacks stand out.
        double Energy(int from) =>
            Enumerable.Range(from, Window).Sum(i => Math.Pow(mix[i] - rest[i] - (mix[i - 1] - rest[i - 1]), 2));

        const int Step = Mixer.SampleRate / 1000;
        int first = (int)((near - Reach) * Mixer.SampleRate);
        // 200 steps of 1 ms run from 100 ms before the beat to 99 ms after it.
        return Enumerable.Range(0, (int)(2000 * Reach)).Select(step => first + step * Step)
            .MaxBy(at => Energy(at) - Energy(at - Window)) / (double)Mixer.SampleRate;
    }
}
