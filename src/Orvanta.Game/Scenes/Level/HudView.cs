/*
 * Fills the gaming UI with the level seal, title, author, pause button and combo panel, hangs the
 * bullet base on the gun, and puts the two alarms on the play canvas. Build stores each piece that
 * changes during play in the controller concerned, such as game.Hud, game.ComboPanel or
 * game.Drain. Title and the two public heights are shared with EndSummaryPanel, so the summary's
 * title and author appear where they stood during play.
 */
namespace Orvanta.Scenes;

/// <summary>What the player reads during play: the level, the poem's title, the combo, the bullet base and the two alarms.</summary>
internal static class HudView
{
    public const float TitleY = 512;
    public const float AuthorY = 460;

    private const float TopY = 590;

    public static void Build(SceneFrame frame)
    {
        GameControl game = frame.Game;
        Node hud = frame.GamingUI.Node;
        game.Hud.GamingUI = frame.GamingUI;
        game.Hud.SelectBtn = frame.SelectButton;
        game.Hud.TextTitle = Title(hud, game);
        game.Hud.TextName = hud.Text("text_Name", "", 26, 0, AuthorY).Contrasted();
        hud.IconButton("pause_btn", "pause", 308, TopY, game.Pause.ShowPauseObject);

        AddLevelSeal(game, hud);
        AddCombo(game, hud);
        // The gun measures in world units, so the base gets a canvas-space node before anything is
        // laid out in it.
        AddBulletBase(game, frame.Gun.CanvasSpace("bulletBase"));
        AddAlarms(game, frame.PlayCanvas);
    }

    /// <summary>A long title shrinks, to keep clear of the bamboo and the sun.</summary>
    public static Label Title(Node parent, GameControl game) =>
        parent.Child("title", 0, TitleY, 420, 60).Add(new Label { FontSize = 44, Bold = true, ShrinkToFit = true }).Inked(game);

    private static void AddLevelSeal(GameControl game, Node hud)
    {
        Node seal = hud.Picture("levelSeal", "ui/seal", -314, TopY, 68).Node;
        game.Hud.CurrentLevelCountText =
            seal.Child("currentLevelCountText", 0, 0, 48, 48).Add(new Label { FontSize = 36, Color = Palette.Paper, ShrinkToFit = true });

        for (int i = 0; i < LevelNumbering.PoemsPerFlowerGroup; i++)
        {
            // Five places to a row: i = 7 is column 2 of row 1, at x -262 + 48 = -214 and y 590 +
            // 12 - 24 = 578.
            Image place = hud.Picture($"levelPlace_{i + 1}", "ui/ring", -262 + 24 * (i % 5), TopY + 12 - 24 * (i / 5), 14);
            Image marker = place.Node.Picture("marker", "ui/disc", 0, 0, 14);
            // As a child of the marker, the red disc is hidden along with it. It is left out of
            // InkedGraphics, so it stays red by day and night.
            marker.Node.Picture("current", "ui/disc", 0, 0, 17).Color = Palette.Cinnabar;
            game.DayNight.InkedGraphics.AddRange(place, marker);
            game.Hud.FlowerGroupLevelMarkers.Add(marker.Node);
        }
    }

    private static void AddCombo(GameControl game, Node hud)
    {
        // The panel's slide runs left to right; two mirrors bring it in from the right edge instead, still the right way round.
        Node anchor = hud.Child("comboAnchor", 268 + ComboPanel.ComboUIShownLocalX, -440);
        // Under the mirrored anchor a larger local x lies further left: the panel stands at 268 +
        // ComboUIShownLocalX - x, which is 268 once it is fully shown.
        Node panel = game.ComboPanel.ComboUI = anchor.Child("comboUI", ComboPanel.ComboUIHiddenLocalX);
        anchor.LocalScale = panel.LocalScale = new(-1, 1, 1);

        panel.Particles(
            "water", "particles/ripple", Color.Hex(0x6fc0cc), new() { Size = (110, 110), EndScale = 2.1f, Lifetime = (0.6f, 0.6f) })
            .Rate = 4;
        panel.Picture("plate", "ui/buttonRound", 0, 0, 140);
        panel.Text("caption", "连击", 24, 0, 34).Color = Palette.PaleInk;
        game.ComboPanel.ComboNum = panel.Text("combo_Num", "0", 60, 0, -14).Tinted(Palette.Cinnabar);
    }

    private static void AddBulletBase(GameControl game, Node root)
    {
        root.Order = Layers.Branch;
        Node number = root.Sheet("num_num", Surface.Card, -290, -410, 112, 92).Node;
        number.Text("caption", "装弹", 22, -18, 16).Color = Palette.PaleInk;
        game.BulletBase.CorrectHitBulletBaseText = number.Text("base", "1", 38, 26, 17).Tinted(Palette.Cinnabar);
        for (int i = 0; i < GameSpeed.MaxComboSentenceCount; i++)
        {
            // Gives -28, 0 and 28 for three sockets. The row is centred only for a count of three,
            // so another MaxComboSentenceCount needs another offset.
            float x = 28 * (i - 1);
            number.Picture($"socket_{i + 1}", "ui/ring", x, -20, 18).Color = Palette.PaleInk.WithAlpha(0.4f);
            number.Picture($"now_B_num{i + 1}", "beans/golden", x, -20, 36);
        }

        Node multiply = game.Hud.CorrectHitBulletMultiplyRoot = root.Picture("bulletMultiply", "ui/sealGold", -318, -490, 54).Node;
        game.Hud.CorrectHitBulletBonusText = multiply.Text("text", "", 28);
        Node doubled = game.Hud.DjX2Root = root.Picture("DJ_X2", "icons/bulletItem", -258, -488, 54).Node;
        doubled.Text("text", "x2", 24, 14, -20).Tinted(Palette.Cinnabar).WithHalo(Palette.Paper);
    }

    private static void AddAlarms(GameControl game, Node canvas)
    {
        // The extra 20 leaves 10 beyond each edge. The widest shake in LandscapeView moves the
        // camera by at most 9 canvas units, so the picture's border stays out of view.
        Node warning =
            canvas.Picture("waterDrainWarning", "play/warning", 0, 0, Stage.CanvasWidth + 20, Stage.CanvasHeight + 20).Node.Hidden();
        warning.Order = Layers.Hud - 1;
        game.Drain.WaterDrainWarningSpriteR = warning;

        Node wrong = canvas.Sheet("wrongObj", Surface.Panel, 0, 40, 500, 250).Node.Hidden();
        wrong.Order = Layers.Summary;
        wrong.Heading("水尽花枯", 44).Color = Palette.Cinnabar;
        wrong.Text("text", "莫急，再来一次", 30, 0, -52);
        // The node is inactive as well as grouped for fading, so raising the alpha alone does not
        // show it.
        game.Failure.WrongObj = wrong.Add(new AlphaGroup());
    }
}
