/*
 * Mixes sound block by block without a device and examines the samples that come out. Mix renders
 * a block and then steps the stage, so mixer and game advance in turn, while Render alone puts the
 * mixer ahead of the game. The left channel of each block gathers in one list, which the tests
 * search for jumps, clipping, silence and the place the music has reached.
 */
namespace Orvanta.Tests;

public class MixerTests
{
    private const int Block = 480;

    private readonly BareStage bare = new(withSound: true);
    private readonly List<float> left = [];

    [Fact]
    public void StoppingFadesAndAPileOfSoundsNeverClips()
    {
        AudioClip loud = new("loud", [.. Enumerable.Repeat((short)20_000, Mixer.SampleRate)], Mixer.SampleRate, 1);
        AudioSource source = bare.Add(new AudioSource { Clip = loud });
        source.Play();
        Mix(5);
        source.Stop();
        Mix(5);
        Assert.Equal(0, left[^1]);
        // The clip holds one constant value, so a step between neighbouring samples comes from
        // fading; a hard stop would jump by far more than 0.01.
        Assert.InRange(left.Zip(left.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0.001f, 0.01f);

        for (int i = 0; i < 5; i++) source.PlayOneShot(loud);
        Mix(5);
        // One copy is about 0.61 of full scale, so five at full volume would add up to about 3.05
        // if nothing held them down.
        Assert.InRange(left.Max(), 0.8f, 0.9f);
    }

    [Fact]
    public void MusicStaysOnTheClockThroughLatePitchChangesAndPauses()
    {
        AudioSource music = bare.Add(new AudioSource { Clip = bare.Stage.Assets.Clip("audio/music/level1") });
        music.Play();
        Mix(1200);
        // The undisturbed music to compare with. The rounds below use about 465 blocks of it (150
        // at 1.9 and 150 at 1.2) and the ending 200, well within these 1200.
        float[] straight = [.. left];

        // From here on the mixer runs two blocks ahead of the clock, as it does with a real device.
        Render();
        Render();
        music.Play();
        for (int round = 0; round < 10; round++)
        {
            music.Pitch = round % 2 == 0 ? 1.9f : 1.2f;
            Mix(30);
            music.Pause();
            Mix(7);
            music.UnPause();
        }
        music.Pitch = 1;
        Mix(200);

        // The position follows the clock, so the last sample mixed should lie two blocks, or 960
        // samples, further on.
        int due = (int)(music.Position * Mixer.SampleRate) + 2 * Block;
        float[] tail = [.. left[^4800..]];
        // Slides the last 4800 samples along the undisturbed music and takes the end point with
        // the smallest total difference as the place really heard.
        int heard =
            Enumerable.Range(due - 2000, 4000).MinBy(end => tail.Select((sample, i) => MathF.Abs(sample - straight[end - 4800 + i])).Sum());
        Assert.InRange(heard - due, -2, 2);
    }

    [Theory]
    [InlineData("level1", false)]
    [InlineData("menu", true)]
    public void MusicPlaysOnPastWhatWasDecodedAheadAndThroughItsLoop(string name, bool loop)
    {
        // At pitch 8 the 2000 blocks run through 16,000 blocks' worth of music.
        bare.Add(new AudioSource { Clip = bare.Stage.Assets.Clip($"audio/music/{name}"), Loop = loop, Pitch = 8 }).Play();
        Mix(2000);
        Assert.All(left.Chunk(Mixer.SampleRate / 2), half => Assert.True(half.Max() > 0.01f));
    }

    [Fact]
    public void TheAudioThreadAllocatesNothing()
    {
        AudioSource music = bare.Add(new AudioSource { Clip = bare.Stage.Assets.Clip("audio/music/menu"), Pitch = 1.5f });
        music.Play();
        Mix(2);
        music.PlayOneShot(bare.Stage.Assets.Clip("audio/sfx/fire"));
        float[] samples = new float[2 * Block];
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Render is called directly, since the helper's sample array, list and decoding would
        // allocate on this thread too.
        for (int i = 0; i < 20; i++) bare.Mixer!.Render(samples);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void Mix(int blocks)
    {
        for (int i = 0; i < blocks; i++)
        {
            Render();
            bare.Step();
        }
    }

    private void Render()
    {
        float[] samples = new float[2 * Block];
        bare.Mixer!.Decoder.CatchUp();
        bare.Mixer.Render(samples);
        // Samples alternate left and right, so the even ones are the left channel.
        left.AddRange(samples.Where((_, i) => i % 2 == 0));
    }
}
