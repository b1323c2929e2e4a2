/*
 * Rewrites the saved check-in keys and then opens the panel through CheckInManager, which reads a
 * fresh record from them. The saving has to come first, or the panel would show the old state.
 */
namespace Orvanta;

/// <summary>Test controls that put the check-in into the states that otherwise take days to reach.</summary>
public sealed class CheckInDebugTools : Component
{
    public void SimulateMissedDays(int days)
    {
        // Three days back makes the gap 3, and a gap of 2 or more turns the sign-in into a
        // make-up. One day back gives an ordinary sign-in.
        string last = CheckInRecord.Format(CheckInRecord.Today(Stage.Calendar).AddDays(-days));
        Prefs.SetString(CheckInRecord.LastDateKey, last);
        Log.Info($"[CheckInDebug] 模拟断签 {days} 天：上次签到={last}，当前进度={Prefs.GetInt(CheckInRecord.StreakKey)}。打开面板应显示「补签」。");
        Stage.Find<CheckInManager>()?.OpenCheckIn();
    }

    public void ResetCheckIn()
    {
        // With no last date to read, CheckInRecord takes the gap as one day, which allows a
        // sign-in without a video.
        Prefs.DeleteKey(CheckInRecord.LastDateKey);
        Prefs.DeleteKey(CheckInRecord.StreakKey);
        Prefs.DeleteKey(CheckInRecord.CyclesKey);
        Prefs.DeleteKey(CheckInRecord.CompletedKey);
        Prefs.DeleteKey(CheckInRecord.GotDay3AvatarKey);
        Log.Info("[CheckInDebug] 签到存档已重置（新玩家状态，首签免费）。");
        Stage.Find<CheckInManager>()?.OpenCheckIn();
    }

    protected override void OnCreate()
    {
        Node.Find<Button>("btn_miss")?.SetListener(() => SimulateMissedDays(3));
        Node.Find<Button>("btn_reset")?.SetListener(ResetCheckIn);
    }
}
