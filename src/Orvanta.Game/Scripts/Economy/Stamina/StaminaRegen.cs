using System.Globalization;

namespace Orvanta;

/// <summary>The saved point of time from which stamina comes back, so that time with the game closed counts.</summary>
public sealed class StaminaRegen(Prefs prefs, TimeProvider calendar)
{
    public const string StaminaRegenStartKey = "StaminaRegenStartUtcTicks";

    private long Now => calendar.GetUtcNow().UtcTicks;

    /// <summary>The stamina once every point that is due has been added. The part of an interval already waited is kept.</summary>
    public int Apply(int stamina, int cap, float intervalMinutes)
    {
        if (stamina >= cap || intervalMinutes <= 0)
        {
            DeleteAnchor();
            return stamina;
        }
        long now = Now, interval = (long)((double)intervalMinutes * TimeSpan.TicksPerMinute);
        if (!long.TryParse(prefs.GetString(StaminaRegenStartKey), CultureInfo.InvariantCulture, out long anchor) || anchor <= 0)
            anchor = now;
        long due = interval < 1 ? 0 : Math.Max(0, now - anchor) / interval;
        if (due >= cap - stamina)
        {
            DeleteAnchor();
            return cap;
        }
        SaveAnchor(anchor + due * interval);
        return stamina + (int)due;
    }

    public void OnSpent(int before, int after, int cap)
    {
        if (after >= cap) DeleteAnchor();
        else if (before >= cap || !prefs.HasKey(StaminaRegenStartKey)) SaveAnchor(Now);
    }

    public void DeleteAnchor() => prefs.DeleteKey(StaminaRegenStartKey);

    private void SaveAnchor(long ticks) => prefs.SetString(StaminaRegenStartKey, ticks.ToString(CultureInfo.InvariantCulture));
}
