/*
 * Checks the metronome to the sample by looking at the audio it produces, and its beat events by
 * their timestamps. The clips are single-sample impulses whose height tells accent from weak
 * click; Run renders the mixer frame by frame, turns impulses into entries of clicks, and steps
 * the stage after each frame. Tests that need only the beats step the stage directly. A beat is
 * half a second long at the 120 BPM set for each test.
 */
namespace Orvanta.Tests;

public class MetronomeTests
{
    private const int Accent = 2, Weak = 1;

    private readonly BareStage bare = new(withSound: true);
    private readonly MetronomeManager clock;
    private readonly List<BeatTickInfo> beats = [];
    private readonly List<(long Sample, int Kind)> clicks = [];

    public MetronomeTests()
    {
        clock = bare.Add(new MetronomeManager { Clicks = { BeatClipA = Impulse(Weak), BeatClipB = Impulse(Accent) } });
        clock.OnBeatUpdate += beats.Add;
        clock.SetBPM(120, keepPhase: false);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(100)]
    public void EveryClickOfTenMinutesStartsWithinOneSampleOfItsTime(int framesPerSecond)
    {
        clock.SetBPM(97.3f, keepPhase: false);
        clock.SetAudioOffsetMilliseconds(25);
        clock.StartMetronome();
        Run(600.4, framesPerSecond);
        // The first click falls at 0.175 seconds, a lead of 0.15 plus the offset of 0.025. Beats
        // of 60 / 97.3 seconds then leave room for 974 in 600.4 seconds.
        Assert.Equal(974, clicks.Count);
        Assert.All(clicks, (click, beat) =>
        {
            Assert.InRange(click.Sample - (0.175 + beat * 60.0 / 97.3f) * Mixer.SampleRate, -1, 1);
            Assert.Equal(beat % 2 == 0 ? Accent : Weak, click.Kind);
        });
    }

    [Fact]
    public void ALongFrameLosesNoBeatAndAPauseShiftsTheLaterOnes()
    {
        clock.StartMetronome();
        bare.Step(0.14);
        Assert.Empty(beats);
        // This single frame covers the beats at 0.15, 0.65, 1.15 and 1.65 seconds, and all four
        // must be reported.
        bare.Step(1.76);
        clock.PauseMetronome();
        bare.Step(10);
        clock.ResumeMetronome();
        Assert.Equal(1.75, clock.GetSongTime(), 1e-6);
        bare.Step(0.25);
        Assert.Equal([0, 1, 2, 3, 4], beats.Select(beat => beat.BeatIndex));
        // Beat 4 was due at 2.15 seconds and the pause of 10 moves it to 12.15.
        Assert.Equal(12.15, beats[4].DspTimestamp, 1e-6);
    }

    [Fact]
    public void ATempoChangeKeepsThePlaceInTheBeatEvenFromInsideAListener()
    {
        clock.StartMetronome();
        bare.Step(5.4);
        // At 5.4 seconds the song is at beat 10.5. The remaining half beat takes 0.125 seconds at
        // 240 BPM, so beat 11 comes at 5.525.
        Assert.True(clock.SetBPM(240, keepPhase: true));
        Assert.False(clock.SetBPM(240.0001f, keepPhase: true));
        clock.OnBeatUpdate += _ => clock.SetBPM(500, keepPhase: true);
        bare.Step(0.125);
        Assert.Equal(Enumerable.Range(0, 12), beats.Select(beat => beat.BeatIndex));
        Assert.Equal(5.525, beats[11].DspTimestamp, 1e-6);
        // The listener asked for 500, but the tempo is held to 300.
        Assert.Equal(300, clock.BPM);
    }

    [Theory]
    [InlineData(MetronomeOffBeatPattern.None, 0, "2121")]
    [InlineData(MetronomeOffBeatPattern.AfterWeakOnly, -100, "211211")]
    [InlineData(MetronomeOffBeatPattern.EveryBeat, 100, "21112111")]
    public void ATempoThatChangesEveryFrameNeitherDropsNorDoublesAClick(MetronomeOffBeatPattern pattern, int offset, string expected)
    {
        clock.SetOffBeatPattern(pattern);
        clock.SetAudioOffsetMilliseconds(offset);
        clock.StartMetronome();
        Run(0.15, 100);
        // An offset moves the clicks against the song, so one frame per 10 milliseconds is added
        // or taken away and each row hears the same 1.85 seconds of song.
        for (int frame = 0; frame < 185 + offset / 10; frame++)
        {
            clock.SetBPM(120 + frame * 0.01f, keepPhase: true);
            Run(0.01, 100);
        }
        Assert.Equal(expected, string.Concat(clicks.Select(click => click.Kind)));
    }

    [Fact]
    public void ANewPatternSoundsTheVeryNextOffBeat()
    {
        clock.StartMetronome();
        Run(0.3, 100);
        // The first off-beat is due at 0.4 seconds, only 0.1 after this change, and must already
        // sound.
        clock.SetOffBeatPattern(MetronomeOffBeatPattern.EveryBeat);
        Run(0.4, 100);
        Assert.Equal([Accent, Weak, Weak], clicks.Select(click => click.Kind));
    }

    private static AudioClip Impulse(int height) => new("click", [(short)(height * 8192)], Mixer.SampleRate, 1);

    private void Run(double seconds, int framesPerSecond)
    {
        float[] samples = new float[2 * Mixer.SampleRate / framesPerSecond];
        for (int frame = 0; frame < Math.Round(seconds * framesPerSecond); frame++)
        {
            // Rendering advances this count, so it is read first to give the position of the
            // buffer's first sample.
            long first = bare.Mixer!.FramesRendered;
            bare.Mixer.Render(samples);
            for (int i = 0; i < samples.Length; i += 2)
                if (samples[i] != 0) clicks.Add((first + i / 2, Maths.RoundToInt(samples[i] * 4)));
            bare.Step(1.0 / framesPerSecond);
        }
    }
}
