/*
 * Builds the bean strip and hands its parts to a BeanUpgradeUI, which runs it. Build lays out the
 * paper, the title and a horizontal scroll view with empty content. The cards are not made here:
 * BuildSlot and BuildTip are passed on as templates, and their blank texts and icon are left for
 * later. Names such as "cost" and "using_badge" are therefore the link between these builders and
 * the code that fills them.
 */
namespace Orvanta.Scenes;

/// <summary>The row of bean cards at the foot of the main menu.</summary>
internal static class BeanPanel
{
    public static void Build(Node menu)
    {
        Node panel = menu.Child("beanPanel", 0, -495, Stage.CanvasWidth, 290);
        // Gives the strip a pointer target of its own, over its full canvas width and not just
        // over the narrower paper.
        panel.Add(new PointerTarget());
        panel.Sheet("paper", Surface.Panel, 0, -50, 880, 390);
        panel.Text("title", "竹枪豆子 · 用花瓣升级，打虫更有力", 24, 0, 96);

        Node scroll = panel.Child("scroll", 0, -32, Stage.CanvasWidth, 210);
        Node viewport = scroll.Child("viewport", 0, 0, Stage.CanvasWidth, 210);
        // Starts with no width. With the pivot on the left edge, set below, the content grows to
        // the right as it is widened, and its first card stays in place.
        Node content = viewport.Child("content", 0, 0, 0, 210);
        content.Pivot = new(0, 0.5f);
        panel.Add(new BeanUpgradeUI
        {
            ScrollRect = scroll.Add(new ScrollView { Viewport = viewport, Content = content, Horizontal = true }),
            SlotTemplate = new("bean", BuildSlot),
            TipTemplate = new("petal_insufficient_tip", BuildTip),
            BeanSprites = [.. Enumerable.Range(0, BeanUpgradeProgress.BeanCount).Select(bean => menu.Art($"beans/{bean}"))],
            SlotSpacing = 8,
            UpgradeSuccessClip = menu.Sound("upgradeSuccess"),
            InsufficientPetalsClip = menu.Sound("insufficientPetals"),
        });
    }

    private static void BuildSlot(Node slot)
    {
        const float top = 40, foot = -58;
        slot.Size = new(320, 204);
        slot.Add(new Image { Sprite = slot.Art($"ui/{Surface.TintableCard.Art}"), Border = Surface.TintableCard.Border });
        slot.Sheet("leaf", Surface.Card, 0, top - 3, 308, 118);

        Node dish = slot.Picture("icon_bg", "ui/fan", -94, top - 3, 96).Node;
        // Has no sprite yet, because the template is the same for all beans.
        dish.Child("icon", 0, 0, 84, 84).Add(new Image());
        dish.Picture("lock", "icons/lock", 0, 0, 30).Color = Palette.Paper;
        slot.Text("name", "", 32, 20, top + 16);
        for (int i = 0; i < BeanUpgradeProgress.MaxStars; i++)
        {
            // For i = 0, 1, 2 the stars stand at x = -16, 20 and 56, centred on the name at 20.
            // Another MaxStars would put the row off centre.
            Image socket = slot.Picture($"star_{i}", "icons/star", 20 + 36 * (i - 1), top - 26, 32).Tinted(Palette.Ink.WithAlpha(0.18f));
            // The gold star is a child lying exactly over the dim socket, so hiding it alone
            // leaves an unearned star in view.
            socket.Node.Picture("label", "icons/star", 0, 0, 32).Color = Palette.Gold;
        }
        slot.Picture("using_badge", "ui/sealGold", 114, top - 3, 46, 76).Node.Text("text", "在用", 24).Upright();

        // The button is on the left, where it shows while the bean before is in the middle.
        slot.Sheet("damage_bg", Surface.TintableCard, 62, foot, 172, 52).Color = Color.Black.WithAlpha(0.88f);
        slot.Text("damage", "", 22, 62, foot);
        Node upgrade = slot.Sheet("upgrade_btn", Surface.MainButton, -88, foot, 124, 64).Node;
        upgrade.AsButton();
        upgrade.Picture("petal", "icons/petal", -30, 0, 30);
        upgrade.Text("cost", "", 26, 14, 0).Color = Palette.Paper;
    }

    private static void BuildTip(Node tip)
    {
        // Comes to -0.08 of the canvas height, which is a little below the middle when the parent
        // is centred.
        tip.Y = (0.42f - 0.5f) * Stage.CanvasHeight;
        tip.Add(new AlphaGroup());
        tip.Sheet("bg", Surface.TintableCard, 0, 0, 360, 72).Color = new(0.08f, 0.08f, 0.08f, 0.82f);
        tip.Text("text", "花瓣不足", 36).Color = Color.White;
    }
}
