namespace Orvanta;

internal static class Amounts
{
    /// <summary>A sum that stops at the largest int, since a save may hold any number.</summary>
    public static int Add(int held, int gain) => int.CreateSaturating((long)held + gain);
}
