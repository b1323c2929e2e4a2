/*
 * Builds the screen where a level is picked, along with the panel that unlocks hidden levels.
 * Build places ten fixed slots, three petal gifts and the title, then gives them to a
 * LevelSelectUI with its PetalRewards, LevelPaths and HiddenLevelPanel. The slots hold only
 * scenery, lock, number and name; the flower button comes from the BuildButton template. The back
 * button is made after the LevelSelectUI because it calls a method on it.
 */
namespace Orvanta.Scenes;

/// <summary>A chapter's garden: seven plots that wind up to the moon gate, and three hidden ones off to the right.</summary>
internal static class LevelMapScreen
{
    /// <summary>
    /// Height of the ground in a slot. Plot, flowers, lock and number stone are all set relative to
    /// it.
    /// </summary>
    private const float Soil = -18;

    /// <summary>
    /// The position in this list gives the slot number, less one. Index() is taken before the sort
    /// in Build, so drawing order does not disturb the numbers: slot 7 at y 278 is added first and
    /// slot 1 at -462 last.
    /// </summary>
    private static readonly Vector2[] Plots =
    [
        new(-218, -462), new(15, -420), new(-222, -215), new(0, -178), new(-212, 32), new(10, 66), new(-110, 278),
        new(238, -455), new(226, -212), new(236, 36),
    ];

    /// <summary>
    /// One gift button is made for each entry, in this order, and named from 1 upward.
    /// </summary>
    private static readonly Vector2[] Gifts = [new(150, -376), new(-316, 150), new(128, 160)];

    public static void Build(SceneFrame frame)
    {
        // The map fades in from, and out to, the landscape of the main menu.
        Node ground = frame.Canvas.Backdrop("levelUI_ground", "chapters").Node.Hidden();
        // The ground is a sibling of the map one layer below it, not a child, so the map's alpha
        // group does not fade it. Being in EnableOnLevelUI, like the map itself, it is switched on
        // along with it.
        ground.Order = Layers.LevelMap - 1;
        frame.Manager.EnableOnLevelUI.Add(ground);

        Node map = frame.LevelMap;
        map.Backdrop("bg", "levels");
        Node viewport = map.Screen("Viewport");
        Node container = viewport.Child("buttonContainer");
        // Far plots come first, so that a tall flower stands in front of what lies behind it.
        foreach ((int index, Vector2 place) in Plots.Index().OrderByDescending(plot => plot.Item.Y)) AddSlot(container, index + 1, place);

        Node coins = viewport.Child("coin");
        Node title = map.Sheet("title", Surface.Card, 190, 318, 210, 76).Node;
        LevelSelectUI screen = map.Add(new LevelSelectUI
        {
            CanvasGroup = map.Add(new AlphaGroup()),
            ButtonContainer = container,
            ButtonTemplate = new("level_btn", BuildButton),
            FlowerGroupNameText = title.Text("text", "", 44),
            UnlockHideUi = BuildUnlockPanel(map),
            Petals = coins.Add(new PetalRewards { PetalRewardButtons = [.. Gifts.Select((place, i) => AddGift(coins, i + 1, place))] }),
            Paths = map.Add(new LevelPaths
            {
                PathLineSprite = map.Art("ui/path"),
                PathLineColor = Color.White,
                PathLineThickness = 30,
                PathCompleteClip = map.Sound("pathComplete"),
                PathCompleteHiddenClip = map.Sound("pathCompleteHidden"),
                PathCompletePopClip = map.Sound("pathPop"),
            }),
        });
        map.IconButton("back_btn", "back", -308, 590, screen.BackToChapterSelect);
        map.AddSettingsButton(frame);
    }

    /// <summary>
    /// The slot is named by its bare number, and its parts by fixed names, so renaming one can
    /// break a lookup elsewhere.
    /// </summary>
    private static void AddSlot(Node container, int number, Vector2 place)
    {
        Node slot = container.Child($"{number}", place.X, place.Y);
        slot.Picture("glow", "play/charGlow", 0, Soil + 34, 210).Alpha = 0.65f;
        slot.Picture("plot", "ui/plot", 0, Soil, 160);
        slot.Child("promise").RootedFlower(Soil, 140).Alpha = 0.26f;
        // A slot gets either a plain lock picture or, from HiddenSlotMin up, a lock that is a
        // button. The two have different names, and no slot has both.
        if (number < LevelSelectUI.HiddenSlotMin) slot.Picture("lock", "icons/lock", 0, Soil + 6, 34).Color = Palette.Paper;
        else slot.IconButton("hide_BTN", "lock", 0, Soil + 18, size: 68);

        Node stone = slot.Picture("number", "ui/buttonRound", -72, Soil + 4, 46).Node;
        // Lifts the number one layer above the map, so a neighbouring plot's tall flower does not
        // cover it.
        stone.Order = Layers.LevelMap + 1;
        stone.Picture("waiting", "ui/seal", 0, 0, 50);
        // The string has ten characters, so it serves numbers 1 to 10. An eleventh plot would
        // index past its end.
        stone.Text("text", $"{"一二三四五六七八九十"[number - 1]}", 26);

        Node name = slot.Child("name", 0, Soil - 38);
        name.Sheet("tag", Surface.Card, 0, 0, 0, 0);
        Label title = name.Paragraph("text", "", 22, 0, 0, 180, 0);
        (title.Align, title.HangsFromTop, title.LineSpacing) = (TextAlign.Center, true, 1.15f);
    }

    /// <summary>
    /// Template for the flower that is pressed to enter a level. The pivot at 0.3 of a height of
    /// 140 makes the press area reach from 42 below the origin to 98 above it, over the flower more
    /// than the soil. Soil / 1.3f is about -13.8, which meets the slot's ground at -18 when the
    /// button stands at scale 1.3.
    /// </summary>
    private static void BuildButton(Node button)
    {
        (button.Size, button.Pivot) = (new(130, 140), new(0.5f, 0.3f));
        button.AsButton();
        button.Add(new LevelButton
        {
            Flower = button.Child("Image").RootedFlower(Soil / 1.3f, 172),
            ButtonSpawnClip = button.Sound("levelButtonPop"),
        });

        // The two seals share place and size, so the gold one hides the other when both are
        // active.
        Node grade = button.Child("lv_T", 58, 4);
        grade.Picture("BG", "ui/seal", 0, 0, 30, 50);
        grade.Picture("BG2", "ui/sealGold", 0, 0, 30, 50);
        grade.Text("T", "", 18).Upright();
    }

    /// <summary>
    /// Returns the button without an action; PetalRewards receives them all as a list. The tag
    /// reads its amount from PetalRewardAmount, so the label follows that constant.
    /// </summary>
    private static Button AddGift(Node coins, int number, Vector2 place)
    {
        Node gift = coins.Child($"coin_btn_{number}", place.X, place.Y, 72, 84);
        gift.Picture("dish", "ui/buttonRound", 0, 6, 62);
        gift.Picture("rim", "ui/avatarFrame", 0, 6, 66);
        gift.Picture("petal", "icons/petal", 0, 8, 42);
        gift.Sheet("tag", Surface.Card, 0, -34, 66, 32).Node.Text("amount", $"+{PetalRewards.PetalRewardAmount}", 24).Color = Palette.Rouge;
        return gift.AsButton();
    }

    private static HiddenLevelPanel BuildUnlockPanel(Node map)
    {
        // Stands above the number stones, which are at LevelMap + 1, so they do not show through
        // the open panel.
        Node panel = map.Modal("Unlock_hide_UI", Layers.LevelMap + 5).Hidden();
        Node sheet = panel.Sheet("bg", Surface.Panel, 0, 0, 600, 680).Node;
        sheet.Heading("隐藏关卡", 250);
        sheet.Picture("plot", "ui/plot", 0, 62, 190);
        sheet.Picture("seal", "ui/seal", 0, 116, 88).Node.Text("text", "极品", 32).Color = Color.White;
        sheet.Text("offer", "也可以看一段视频，现在就开启。", 25, 0, -134).Color = Palette.PaleInk;

        Button unlock = panel.TextButton("AD_Unlock", "立即开启", Surface.MainButton, 0, -226, width: 300);
        // Shifts the caption right to make room for the icon at -82. This relies on TextButton
        // naming its label "text".
        unlock.Node.Find("text")!.X = 28;
        unlock.Node.Picture("icon", "icons/video", -82, 0, 46).Color = Palette.Paper;
        return panel.Add(new HiddenLevelPanel
        {
            Condition = sheet.Text("condition", "", 30, 0, -42),
            AdUnlockButton = unlock,
            UnlockHideCloseButton = panel.IconButton("close", "close", 276, 316),
        });
    }
}
