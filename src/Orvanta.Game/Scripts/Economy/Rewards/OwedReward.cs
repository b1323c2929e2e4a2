namespace Orvanta;

/// <summary>
/// Petals or stamina that have been granted and have not yet reached their counter. They enter the save in the frame of the grant,
/// and each landing takes its share out again, so a game that ends before they land, however abruptly, can still pay them.
/// </summary>
internal sealed class OwedReward(Prefs prefs, string key)
{
    public int Amount => Math.Max(0, prefs.GetInt(key));

    public void Owe(int amount)
    {
        if (amount > 0) prefs.SetInt(key, Amounts.Add(Amount, amount));
    }

    /// <returns>What may be paid of that amount now: never more than is owed, so that nothing is paid twice.</returns>
    public int Take(int amount)
    {
        int taken = Math.Clamp(amount, 0, Amount);
        if (Amount - taken == 0) prefs.DeleteKey(key);
        else prefs.SetInt(key, Amount - taken);
        return taken;
    }
}
