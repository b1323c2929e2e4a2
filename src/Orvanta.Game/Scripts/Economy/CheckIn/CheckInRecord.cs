using System.Globalization;

namespace Orvanta;

/// <summary>The saved sign-ins, and what they allow on the day on which they were read.</summary>
public sealed class CheckInRecord
{
    public const int TotalDays = 7;
    public const string LastDateKey = "CheckInLastDate";
    public const string StreakKey = "CheckInStreak";
    public const string CyclesKey = "CheckInCyclesCompleted";

    /// <summary>How older saves marked a completed cycle.</summary>
    public const string CompletedKey = "CheckInCompleted";

    public const string GotDay3AvatarKey = "CheckInGotDay3Avatar";

    private readonly Prefs prefs;
    private DateOnly? lastCheckInDate;

    public CheckInRecord(Prefs prefs, DateOnly today)
    {
        this.prefs = prefs;
        Progress = Math.Clamp(prefs.GetInt(StreakKey), 0, TotalDays);
        CyclesCompleted = Math.Max(prefs.GetInt(CyclesKey), prefs.GetInt(CompletedKey) == 1 ? 1 : 0);
        if (DateTime.TryParse(prefs.GetString(LastDateKey), CultureInfo.InvariantCulture, out DateTime last))
            lastCheckInDate = DateOnly.FromDateTime(last);
        RefreshCheckInState(today);
    }

    /// <summary>Days signed in this cycle. A complete cycle stays on show until the next day.</summary>
    public int Progress { get; private set; }

    public int CyclesCompleted { get; private set; }
    public bool CanCheckInToday { get; private set; }

    /// <summary>A day was missed, so today's sign-in is a make-up that costs a video.</summary>
    public bool NeedsAd { get; private set; }

    public int TodayIndex => CanCheckInToday ? Math.Min(Progress, TotalDays - 1) : -1;
    public bool IsSecondCycleOrLater => CyclesCompleted > 0;

    public static DateOnly Today(TimeProvider calendar) => DateOnly.FromDateTime(calendar.GetLocalNow().DateTime);

    public static string Format(DateOnly? date) => date?.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) ?? "";

    /// <returns>The day of the cycle that was signed, from 0.</returns>
    public int Sign(DateOnly today)
    {
        int day = Math.Min(Progress, TotalDays - 1);
        (Progress, lastCheckInDate) = (day + 1, today);
        if (Progress == TotalDays) CyclesCompleted = Amounts.Add(CyclesCompleted, 1);
        Save();
        RefreshCheckInState(today);
        return day;
    }

    private void RefreshCheckInState(DateOnly today)
    {
        int daysSince = today.DayNumber - lastCheckInDate?.DayNumber ?? 1;
        (CanCheckInToday, NeedsAd) = (daysSince >= 1, daysSince >= 2);
        if (daysSince == 0 || Progress < TotalDays) return;
        Progress = 0;
        Save();
    }

    private void Save()
    {
        prefs.SetString(LastDateKey, Format(lastCheckInDate));
        prefs.SetInt(StreakKey, Progress);
        prefs.SetInt(CyclesKey, CyclesCompleted);
        prefs.SetInt(CompletedKey, 0);
    }
}
