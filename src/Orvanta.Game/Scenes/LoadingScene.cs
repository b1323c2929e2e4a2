/*
 * Builds the loading screen and gives its bar, start button and white sheet to a
 * LoadingController, whose StartGame runs on the button's click.
 */
namespace Orvanta.Scenes;

internal static class LoadingScene
{
    public static void Build(Node root)
    {
        Node canvas = root.CanvasSpace("Canvas");
        canvas.Backdrop("backdrop", "loading");
        Slider bar = canvas.ProgressBar("progress", 0, -430, 420);
        bar.Node.Text("text", "研墨展卷", 28, 0, -48).WithHalo(Palette.Paper);
        // Shares its centre with the bar, so the two overlap if both are visible.
        Button start = canvas.TextButton("startButton", "开 卷", Surface.MainButton, 0, -430, width: 300, height: 92);
        Image white = canvas.Screen("whiteBG").Add(new Image());
        start.Clicked += root.Add(new LoadingController { Scrollbar = bar, StartButton = start.Node, WhiteBG = white.Node }).StartGame;
    }
}
