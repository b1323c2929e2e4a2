/*
 * Builds the hidden summary screen and gives game.Summaries a separate AlphaGroup for the whole,
 * the title, the scroll and the button, so that each can fade by itself. The labels for the
 * author, the story and the three counts start empty or at 0 and are stored where other code can
 * fill them.
 */
namespace Orvanta.Scenes;

/// <summary>
/// The finished poem stays on its board; its title goes above it, and a scroll with its story and the run's judgements below.
/// </summary>
internal static class EndSummaryPanel
{
    public static void Build(SceneFrame frame)
    {
        GameControl game = frame.Game;
        LevelSummaries summaries = game.Summaries;
        Node root = frame.PlayCanvas.Screen("endUI", Layers.Summary).Hidden();
        summaries.EndUI = root.Add(new AlphaGroup());

        Node heading = root.Child("titleUI");
        summaries.TitleUI = heading.Add(new AlphaGroup());
        Label title = HudView.Title(heading, game);
        // The title is copied each time the summary opens, not now, since the poem's title changes
        // after the scene is built.
        summaries.Opening += _ => title.Text = game.Hud.TextTitle!.Text;
        game.Hud.TextName2 = heading.Text("text_Name2", "", 26, 0, HudView.AuthorY).Contrasted();

        Node scroll = root.Sheet("introUI", Surface.Scroll, 0, -170, 660, 640).Node;
        summaries.IntroUI = scroll.Add(new AlphaGroup());
        scroll.Heading("诗 话", 212);
        // If the stage has no PoemDisplay, the right-hand side is not evaluated either, so the
        // paragraph is not even created. The display must therefore exist before this runs.
        frame.Root.Stage.Find<PoemDisplay>()?.AllTranText = scroll.Paragraph("allTranText", "", 28, 0, 20, 532, 270);
        scroll.Picture("lowerRule", "ui/divider", 0, -130, 320);
        game.Feedback.SuperPerfectCountText = Count(scroll, "superPerfect", "绝妙", -170, Color.Hex(0xb5831c));
        game.Feedback.PerfectCountText = Count(scroll, "perfect", "精妙", 0, Palette.Rouge);
        game.Feedback.GoodCountText = Count(scroll, "good", "不错", 170, Palette.Azurite);

        Node buttons = root.Child("btnUI", 0, -560);
        summaries.BtnUI = buttons.Add(new AlphaGroup());
        buttons.TextButton(
            "go_to_Level_btn", "返回花园", Surface.MainButton, 0, 0, game.Transitions.ReturnToLevelSelectFromEndSummary, width: 300);
    }

    private static Label Count(Node scroll, string name, string caption, float x, Color color)
    {
        Node column = scroll.Child(name, x, -196);
        column.Text("caption", caption, 24, 0, -30).Color = Palette.PaleInk;
        return column.Text("count", "0", 48, 0, 16).Tinted(color);
    }
}
