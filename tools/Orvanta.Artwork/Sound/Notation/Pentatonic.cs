namespace Orvanta.Artwork.Sound;

/// <summary>
/// The five notes that all music and effects share: D E F♯ A B, written 1 2 3 5 6. Pitches are counted in steps of this scale
/// from the D above middle C.
/// </summary>
public static class Pentatonic
{
    public const string Digits = "12356";
    public const int Octave = 5;

    private const int SemitonesFromConcertA = -7;

    private static ReadOnlySpan<int> Semitones => [0, 2, 4, 7, 9];

    public static double Hertz(int step)
    {
        int octave = (int)Math.Floor((double)step / Octave);
        return 440 * Math.Pow(2, octave + (Semitones[step - octave * Octave] + SemitonesFromConcertA) / 12.0);
    }
}
