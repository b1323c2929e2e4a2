/*
 * Measures the recordings against the scores they carry: attacks on the beat, pitch, loudness, the
 * seam of the menu loop and the size of the audio folder. Expected times come from beats and
 * tempo, and what is heard comes from the recording's own analysis.
 */
using Orvanta.Artwork.Sound;

namespace Orvanta.Content.Tests.Sound;

public class MusicTests
{
    [Theory]
    [InlineData("level1", 80)]
    [InlineData("level2", 84)]
    [InlineData("level3", 76)]
    [InlineData("level4", 88)]
    [InlineData("level5", 92)]
    [InlineData("level6", 96)]
    public void EveryBeatOfALevelTrackHasAnAttackOnTheGrid(string name, int bpm)
    {
        Recording music = Recording.All[name];
        Assert.True(music.Score.Beats >= 256);
        Assert.All(Enumerable.Range(0, music.Score.Beats), beat =>
        {
            (double seconds, double rise) = music.OnsetNear(beat * 60.0 / bpm);
            // At 80 beats a minute, beat 4 is due at 3 seconds, give or take 5 milliseconds.
            Assert.Equal(beat * 60.0 / bpm, seconds, tolerance: 0.005);
            Assert.True(rise > 4, $"The attack is only {rise:F1} dB.");
        });
    }

    [Fact]
    public void HeldNotesAreInTune() => Assert.All(Recording.All.Values, music =>
    {
        Score score = music.Score;
        // The notes of all pitched roles are pooled, so that the vibrato check below sees across
        // roles.
        Note[] notes = [.. score.Roles.Where(role => role.Voice is not Percussion).SelectMany(role => score.LineOf(role).Notes)];
        Assert.All(notes.Where(note => note.Beats >= 1), note =>
        {
            // Skips the attack, and for longer where the note slides in from another pitch.
            double settling = note.SlideFrom == 0 ? 0.03 : 0.15;
            // The window closes before a glide begins or the note ends. Two beats of 0.75 seconds
            // without slide or glide leave 1.5 - 0.03 = 1.47 seconds.
            double held = Math.Min(1.5, (note.Glide?.AfterBeats ?? note.Beats) * score.SecondsPerBeat - settling);
            // A vibrato on the same step close in time would disturb the reading, whichever role
            // plays it. The note itself is in the list, so its own vibrato counts too.
            bool wavering = notes.Any(other => other.Vibrato && other.Step == note.Step && Math.Abs(other.Beat - note.Beat) < other.Beats);
            Assert.InRange(music.CentsFrom(note.Hertz, note.Beat * score.SecondsPerBeat + settling, held, wavering), -10, 10);
        });
    });

    [Fact]
    public void PiecesAreEquallyLoudAndLeaveRoomForTheEffects()
    {
        Assert.All(Recording.All.Values, music => Assert.InRange(music.Lufs, -22, -20));
        Assert.All(Recording.All.Values, music => Assert.InRange(music.PeakDecibels, -12, -6.5));
    }

    [Fact]
    public void TheMenuLoopsInTimeAndWithoutAStep()
    {
        Recording menu = Recording.All["menu"];
        Assert.All(menu.Channels, channel =>
        {
            // A channel longer or shorter than its beats would put the loop out of time at each
            // pass.
            Assert.Equal(Signal.Samples(menu.Score.Beats * menu.Score.SecondsPerBeat), channel.Length);
            // The last sample runs straight into the first, so a larger jump would click.
            Assert.Equal(channel[^1], channel[0], tolerance: 0.003);
            Assert.True(channel[^Signal.Samples(0.01)..].Peak() > 0.003, "The last notes should ring on across the seam.");
        });
    }

    [Fact]
    public void AllAudioIsUnder25Megabytes()
    {
        // The parent folder is taken so that audio beside the music counts as well.
        DirectoryInfo audio = Directory.GetParent(MusicRenderer.Folder)!;
        Assert.InRange(audio.EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length), 1, 25_000_000);
    }
}
