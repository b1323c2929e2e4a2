/*
 * Builds the seven-day check-in popup as a template that EconomyScene hands to CheckInManager.
 * Card lays down the sheets shared by all seven days, Reward adds the picture, amount, stamp and
 * state, and SmallDay and LastDay differ only in layout and extras. Texts for days, amounts and
 * the sign button are left empty here.
 */
namespace Orvanta.Scenes;

/// <summary>Six small cards and a wide one for the seventh day.</summary>
internal static class CheckInPanel
{
    public static readonly Template Template = new(CheckInManager.PanelName, Build);

    private static void Build(Node panel)
    {
        panel.AsModal().Order = Layers.Popup;
        Node bg = panel.Sheet("bg", Surface.Panel, 0, -30, 660, 1020).Node;
        bg.Heading("七日签到", 424);

        Node days = bg.Child("days");
        for (int day = 0; day < 6; day++) SmallDay(days, day);
        LastDay(days);
        // Must follow the loop above, which creates day_3; the null-forgiving Find would otherwise
        // end in a null reference. The avatar marks the third day's extra gift.
        Node head = days.Find("day_3")!.Child("head", 76, 96);
        head.Picture("avatar", "ui/avatarScholar", 0, 0, 66);
        head.Picture("frame", "ui/avatarFrame", 0, 0, 74);

        Node sign = bg.TextButton("sign_btn", "", Surface.MainButton, 0, -404, width: 300, height: 88).Node;
        sign.Picture("ad_", "icons/video", -78, 0, 48).Color = Palette.Paper;
        bg.IconButton("close", "close", 300, 484);
    }

    private static void SmallDay(Node days, int day)
    {
        // Days count from zero here but from one in the node names. Day 4 is the middle of the
        // second row, at x = 0 and y = 238 - 232 = 6, and is named day_5.
        Node slot = Card(days, day, 190 * (day % 3 - 1), 238 - 232 * (day / 3), 176, 218);
        slot.Text("t", "", 26, 0, 78);
        Reward(slot, new(0, 22), new(0, -38), new(0, -82));
    }

    private static void LastDay(Node days)
    {
        Node slot = Card(days, 6, 0, -226, 556, 218);
        slot.Text("t", "", 34, -180, 0);
        Reward(slot, new(0, 38), new(0, -28), new(0, -72));
        slot.Picture("BT", "butterflies/11", 170, 0, 170).Node.Angle = -14;
    }

    private static Node Card(Node days, int day, float x, float y, float width, float height)
    {
        Node slot = days.Sheet($"day_{day + 1}", Surface.Card, x, y, width, height).Node;
        // Ten units larger than the card, so that a red rim of five shows on each side of the
        // paler leaf laid over it.
        Node today = slot.Sheet("today", Surface.TintableCard, 0, 0, width + 10, height + 10).Tinted(Palette.Cinnabar).Node;
        today.Sheet("leaf", Surface.TintableCard, 0, 0, width, height).Color = Color.Lerp(Palette.Paper, Palette.Gold, 0.35f);
        slot.Sheet("cover", Surface.TintableCard, 0, 0, width, height).Color = Palette.Malachite.WithAlpha(0.16f);
        return slot;
    }

    private static void Reward(Node slot, Vector2 picture, Vector2 amount, Vector2 state)
    {
        slot.Picture("pic", "icons/petal", picture.X, picture.Y, 64);
        slot.Text("num", "", 25, amount.X, amount.Y).LineSpacing = 1.1f;
        // The stamp sits six units above the midpoint of picture and amount, so it follows either
        // layout: y = -2 on a small card, 11 on the wide one.
        Node stamp = slot.Picture("stamp", "ui/seal", 0, (picture.Y + amount.Y) / 2 + 6, 84).Node;
        stamp.Angle = 8;
        stamp.Picture("check", "icons/check", 0, 0, 54).Color = Palette.Paper;
        slot.Text("st", "", 24, state.X, state.Y).Color = Palette.Cinnabar;
    }
}
