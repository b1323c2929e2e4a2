namespace Orvanta.Scenes;

/// <summary>The two album leaves that end an attempt: the catch, and the offer of another try.</summary>
internal static class CatchPanels
{
    /// <summary>A panel's units are this many of the canvas's, which makes the floating reward tip large enough to read.</summary>
    private const float PanelScale = 4;

    public static ResultPanel Caught(Node screen, ButterflyCatchFlow flow)
    {
        Node panel = screen.Child("getedUI").Hidden();
        Node leaf = Leaf(panel, "捕到蝴蝶", 860, Palette.Gold);

        Node portrait = leaf.Child("hudie", 0, 140);
        portrait.Picture("glow", "catch/light", 0, 10, 400).Color = Palette.Gold;
        flow.Pictures.GetUIButterflyImage1 = portrait.Picture("get_Image", "butterflies/0", 0, 0, 300);
        leaf.Text("name", "", 48, 0, -120);
        leaf.Text("degree_T", "", 28, 0, -172).Color = Palette.Malachite;
        leaf.Picture("petal", "icons/petal", -42, -230, 48);
        leaf.Text("coin_reward", "", 38, 24, -230);

        // The reward tip rises from this bar, so only the picture lies above it.
        Node bar = leaf.ProgressBar("bt_Slider", -6, -36, 250).Node;
        bar.Text("caption", "本章", 26, -166, 0).Color = Palette.PaleInk;
        Node count = bar.Child("hudie", 156, 0);
        flow.Pictures.GetUIButterflyImage2 = count.Picture("icon", "butterflies/0", 0, -2, 52);
        count.Text("num", "", 24, 0, -34);

        leaf.TextButton("get_btn", "收下", Surface.MainButton, 0, -326, () => flow.QteController?.FadeOutGetedAlphaAndShrinkBg());
        leaf.Child("get_lot", 0, -326).Hidden().Add(new Button());
        flow.Claim.Panel = panel.Add(new CaughtPanel());
        return panel.Add(new ResultPanel());
    }

    public static ResultPanel Retry(Node screen, GameControl game)
    {
        Node panel = screen.Child("getAgainUI").Hidden();
        Node leaf = Leaf(panel, "蝴蝶飞走了", 760, Palette.Paper.WithAlpha(0.5f));
        ButterflyCatchFlow flow = game.Catch;

        Image escaped = leaf.Picture("escaped", "butterflies/0", 70, 130, 190);
        escaped.Node.Angle = -28;
        flow.Pictures.QteButterflyImage2 = escaped;
        leaf.Picture("net", "catch/net", -90, 80, 170);
        leaf.Text("offer", "再试一次，金色区域会更宽", 30, 0, -52);

        // The petal button comes first, because the payment flies to the panel's first button.
        Offer(leaf, "coin_btn", $"{CatchRetry.ButterflyReplayCoinCost} 花瓣再试", Surface.MainButton, -150, "petal", Color.White)
            .Clicked += () => flow.QteController?.FadeOutGetAgainAlphaAndShrinkBg();
        Offer(leaf, "video_btn", "看视频再试", Surface.GoldButton, -256, "video", Palette.Ink)
            .Clicked += flow.Retry.ReplayButterflyByRewardVideo;
        leaf.IconButton("close", "close", 262, 362, () => game.End.DismissQTEAndShowLevelSummary());
        return panel.Add(new ResultPanel());
    }

    private static Button Offer(Node leaf, string name, string text, Surface look, float y, string icon, Color tint)
    {
        Button button = leaf.TextButton(name, text, look, 0, y, width: 360);
        button.Node.Find("text")!.X = 28;
        button.Node.Picture("icon", $"icons/{icon}", -108, 0, 46).Color = tint;
        return button;
    }

    /// <summary>The part that fades, in canvas units. Its veil lies behind the rays of "BG", and its paper in front of them.</summary>
    private static Node Leaf(Node panel, string title, float height, Color rays)
    {
        (panel.UniformScale, panel.Order) = (PanelScale, Layers.Catch + 2);
        panel.Picture("BG", "catch/light", 0, 0, 2100 / PanelScale).Color = rays;
        Node leaf = panel.Child("alpha");
        leaf.UniformScale = 1 / PanelScale;
        leaf.Add(new AlphaGroup());
        leaf.Modal("veil", Layers.Catch + 1);
        leaf.Sheet("paper", Surface.Panel, 0, 0, 560, height);
        leaf.Heading(title, height / 2 - 84);
        return leaf;
    }
}
