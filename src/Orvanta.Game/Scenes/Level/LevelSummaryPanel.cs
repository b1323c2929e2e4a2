/*
 * Builds the hidden end-of-level screen on the play canvas and wires its three buttons. Build
 * hands the screen's alpha group to game.Summaries and the combo label to game.End, which hold
 * them from then on. The poem's own texts are not known at build time, so a handler on
 * Summaries.Opening copies them from the HUD and arranges the buttons.
 */
namespace Orvanta.Scenes;

/// <summary>Frames the finished poem and the enlarged flower with the best combo and the ways on.</summary>
internal static class LevelSummaryPanel
{
    private const float ButtonY = -560;
    private const float ButtonWidth = 216;
    private const float ButtonStep = 230;

    public static void Build(SceneFrame frame)
    {
        GameControl game = frame.Game;
        Node root = frame.PlayCanvas.Screen("lvShow", Layers.Summary).Hidden();
        game.Summaries.LvShow = root.Add(new AlphaGroup());
        Label title = HudView.Title(root, game);
        Label author = root.Text("author", "", 26, 0, HudView.AuthorY).Inked(game);

        Node combo = root.Picture("bestCombo", "ui/buttonRound", -268, -290, 150).Node;
        combo.Text("caption", "最高连击", 22, 0, 28).Color = Palette.PaleInk;
        game.End.ComboNumTotal = combo.Text("combo_Num_total", "0", 56, 0, -18).Tinted(Palette.Cinnabar);

        Node replay = Choice("replay", "重玩", Surface.PlainButton, game.Transitions.ReplayCurrentPoem).CostingStamina().Node;
        Node onward = Choice("continue_btn", "赏诗", Surface.PlainButton, game.Summaries.ContinueAfterLevelEnd).Node;
        Node next = Choice("next_btn", "下一关", Surface.MainButton, game.Transitions.LoadNextPoem).CostingStamina().Node;
        next.X = ButtonStep;

        game.Summaries.Opening += offersNext =>
        {
            (title.Text, author.Text) = (game.Hud.TextTitle!.Text, game.Hud.TextName!.Text);
            // The texts above are copied on each call, but the layout is left alone once the
            // screen is showing, so a repeated Opening cannot move the buttons under the player's
            // finger.
            if (root.Active) return;
            // With a next poem the three buttons stand at -230, 0 and 230. Without one, the
            // remaining two close up to -115 and 115, and onward takes the main button's look.
            next.Active = offersNext;
            (replay.X, onward.X) = offersNext ? (-ButtonStep, 0) : (-ButtonStep / 2, ButtonStep / 2);
            onward.Get<Image>()!.Sprite = root.Art($"ui/{(offersNext ? Surface.PlainButton : Surface.MainButton).Art}");
            onward.Find<Label>("text")!.Color = offersNext ? Palette.Ink : Palette.Paper;
        };

        Button Choice(string name, string text, Surface look, Action onClick) =>
            root.TextButton(name, text, look, 0, ButtonY, onClick, ButtonWidth);
    }
}
