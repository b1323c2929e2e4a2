/*
 * Draws a CheckInManager's current record onto the panel, finding each part by its path. Refresh
 * fills the seven day slots first, then the first-cycle decorations, the close button and the sign
 * button. It keeps no state, so the manager calls it again after each change of the record or of
 * MayClose.
 */
namespace Orvanta;

/// <summary>Shows the sign-in record on the panel. Parts that the panel lacks are skipped.</summary>
internal static class CheckInView
{
    public const string SignButton = "bg/sign_btn";
    public const string CloseButton = "bg/close";

    public static void Refresh(Node panel, CheckInManager checkIn)
    {
        CheckInRecord record = checkIn.Record;
        for (int day = 0; day < CheckInRecord.TotalDays; day++)
            if (Slot(panel, day) is { } slot) new DaySlotView(slot).Refresh(day, checkIn);
        // CyclesCompleted rises with the seventh sign-in itself, so both decorations vanish on
        // that day and not on the next.
        panel.Find("bg/days/day_3/head")?.Active = !record.IsSecondCycleOrLater;
        panel.Find("bg/days/day_7/BT")?.Active = !record.IsSecondCycleOrLater;
        panel.Find(CloseButton)?.Active = checkIn.MayClose;

        if (panel.Find<Button>(SignButton) is not { } sign) return;
        sign.Interactable = record.CanCheckInToday;
        sign.Node.Find("ad_")?.Active = record.NeedsAd;
        // The order of the tests matters. A full cycle keeps Progress at 7 for the rest of its
        // last day, and NeedsAd implies CanCheckInToday, so it has to be asked first.
        sign.Node.GetInChildren<Label>()?.Text =
            record.Progress == CheckInRecord.TotalDays ? "本轮完成" : record.NeedsAd ? "补签" : record.CanCheckInToday ? "签到" : "已签到";
    }

    /// <summary>Where that day's coins fly from.</summary>
    public static Node? RewardSource(Node panel, int day) =>
        Slot(panel, day) is { } slot ? slot.Find("pic") ?? slot : panel.Find(SignButton);

    /// <summary>
    /// Days count from 0 in code and from 1 in the node names: day 0 is day_1.
    /// </summary>
    private static Node? Slot(Node panel, int day) => panel.Find($"bg/days/day_{day + 1}");

    private sealed class DaySlotView(Node slot)
    {
        public void Refresh(int day, CheckInManager checkIn)
        {
            // TodayIndex is -1 when nothing can be signed, so no slot matches. With Progress 2 and
            // a sign-in due, slots 0 and 1 are claimed, 2 is today and 3 to 6 are covered.
            bool claimed = day < checkIn.Record.Progress, today = day == checkIn.Record.TodayIndex;
            int coins = checkIn.GetDayReward(day), stamina = checkIn.GetDayStaminaReward(day);
            slot.Find<Label>("t")?.Text = $"第{day + 1}天";
            slot.Find<Label>("num")?.Text = stamina > 0 ? $"{coins}\n+{stamina}体力" : $"{coins}";
            slot.Find<Label>("st")?.Text = claimed ? "已领" : today && checkIn.Record.NeedsAd ? "补签" : "";
            slot.Find("cover")?.Active = !claimed && !today;
            slot.Find("pic")?.Active = !claimed;
            slot.Find("num")?.Active = !claimed;
            slot.Find("stamp")?.Active = claimed;
            slot.Find("today")?.Active = today;
        }
    }
}
