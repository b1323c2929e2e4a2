namespace Orvanta.Artwork.Sound;

/// <summary>One clip of <c>audio/sfx</c>.</summary>
/// <param name="Name">The file's name.</param>
/// <param name="PeakDecibels">Its place in the mix. The more often a sound comes, and the longer it rings, the lower it sits.</param>
/// <param name="Record">Lays the sound onto an empty tape.</param>
/// <param name="Reverb">Level of the room. Sounds that come in quick runs stay dry.</param>
public sealed record Effect(string Name, double PeakDecibels, Action<Tape> Record, double Reverb = 0)
{
    /// <summary>The tail is cut where it is this far below the peak, so that it does not hold a voice of the mixer for nothing.</summary>
    private const double TailDecibels = -46;

    private static readonly Room Room = new(1.3, seed: 1);

    public float[] Render()
    {
        Tape tape = new(Name.Sum(letter => letter));
        Record(tape);
        if (Reverb > 0) tape.Add(Room.Echo(tape.ToArray()), Reverb);

        float[] sound = tape.ToArray().HighPass(35).Normalise();
        int length = Array.FindLastIndex(sound, sample => Math.Abs(sample) > Signal.Gain(TailDecibels)) + 1;
        return sound[..length].FadeOut(Signal.Seconds(length) / 5).Normalise(Signal.Gain(PeakDecibels));
    }
}
