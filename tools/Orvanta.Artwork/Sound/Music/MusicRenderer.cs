namespace Orvanta.Artwork.Sound;

/// <summary>Plays every score, mixes it in stereo and writes it to <c>audio/music</c>.</summary>
public static class MusicRenderer
{
    /// <summary>The game adds the clicks and several effects at once to the music, so it leaves them more than half of the range.</summary>
    private const double CeilingDecibels = -7.5;

    private const double LoudnessDecibels = -21;

    /// <summary>At top speed the music sounds almost an octave higher, where anything above this would hiss or alias.</summary>
    private const double HighestHertz = 8500;

    private const double RoomSeconds = 2.1;
    private const double RingOutSeconds = 3.5;

    public static IReadOnlyList<Score> Scores =>
    [
        SpringCourtyard.Score, RiverBoat.Score, MoonOverThePass.Score, RainOnTheTerraces.Score, MountainRoad.Score, LanternFair.Score,
        OpenAlbum.Menu, OpenAlbum.Intro,
    ];

    public static string Folder => Path.Combine(Folders.Resources, "audio", "music");

    public static void RenderAll()
    {
        Directory.CreateDirectory(Folder);

        // A piece takes some hundreds of megabytes while it is mixed.
        ParallelOptions few = new() { MaxDegreeOfParallelism = 3 };
        Parallel.ForEach(Scores, few, score => OggFile.Write(Path.Combine(Folder, score.Name + ".ogg"), Render(score)));
    }

    private static float[][] Render(Score score)
    {
        int written = Signal.Samples(score.Beats * score.SecondsPerBeat);
        float[][] channels = Mix(score, written + Signal.Samples(RingOutSeconds));
        for (int side = 0; side < channels.Length; side++)
        {
            float[] sound = channels[side].HighPass(45).LowPass(HighestHertz).LowPass(HighestHertz).FadeOut(RingOutSeconds / 2);
            channels[side] = score.Loops ? sound[..written].Mix(sound[written..]) : sound;
        }

        double gain = Signal.Gain(LoudnessDecibels - Loudness.Of(channels));
        foreach (float[] channel in channels) channel.Scale(gain);
        Limiter.Hold(channels, Signal.Gain(CeilingDecibels));
        return channels;
    }

    private static float[][] Mix(Score score, int length)
    {
        float[] left = new float[length], right = new float[length], intoRoom = new float[length];
        foreach ((int seat, Role role) in score.Roles.Index())
        {
            float[] sound = new Tape(score.Bpm * 100 + seat).Play(role.Voice, score.LineOf(role), score.SecondsPerBeat).ToArray();

            // Balancing by loudness lets a flute take over a tune from a lute without a jump in level.
            sound.Scale(Signal.Gain(LoudnessDecibels + role.Decibels - Loudness.Of(sound)));
            (double toRight, double toLeft) = Math.SinCos((role.Pan + 1) * Math.PI / 4);
            left.Mix(sound, toLeft);
            right.Mix(sound, toRight);
            intoRoom.Mix(sound, role.Reverb * score.Reverb);
        }
        return [left.Mix(new Room(RoomSeconds, seed: 2).Echo(intoRoom)), right.Mix(new Room(RoomSeconds, seed: 3).Echo(intoRoom))];
    }
}
