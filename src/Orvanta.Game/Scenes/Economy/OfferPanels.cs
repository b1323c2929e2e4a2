/*
 * Defines two popup templates, for petals and for stamina, that share one Build and differ in
 * button name, title, icon and texts. TopBar passes them to the coin and stamina managers.
 */
namespace Orvanta.Scenes;

/// <summary>The two popups that trade a video for petals or stamina.</summary>
internal static class OfferPanels
{
    /// <summary>
    /// The amount is read from the stage's CoinManager when the panel is built, not when this field
    /// is initialised. With no CoinManager on the stage the text ends at the plus sign.
    /// </summary>
    public static readonly Template Coins = new("Get_coin_UI", panel =>
        Build(panel, "Get_coin_btn", "拾取花瓣", "petal",
            $"花瓣 +{panel.Stage.Find<CoinManager>()?.GetCoinPanelAmount}", "花瓣可以升级豆子、换取道具"));

    public static readonly Template Stamina = new("Get_tiLi_UI", panel =>
        Build(panel, "Get_tiLi_btn", "补充体力", "stamina", $"体力 +{StaminaManager.VideoReward}", "每半小时恢复一点，补满为止"));

    private static void Build(Node panel, string buttonName, string title, string icon, string gain, string note)
    {
        panel.AsModal().Order = Layers.Popup;
        Node bg = panel.Sheet("bg", Surface.Panel, 0, 0, 560, 700).Node;
        bg.Heading(title, 258);
        bg.Picture("rays", "particles/rays", 0, 62, 340).Color = Palette.Gold.WithAlpha(0.8f);
        bg.Picture("glow", "particles/glow", 0, 62, 240).Color = Palette.Gold.WithAlpha(0.5f);
        bg.Picture("left", $"icons/{icon}", -84, 36, 80).Node.Angle = 34;
        bg.Picture("right", $"icons/{icon}", 84, 36, 80).Node.Angle = -30;
        bg.Picture("icon", $"icons/{icon}", 0, 68, 140);
        bg.Text("gain", gain, 44, 0, -84).Color = Palette.Cinnabar;
        bg.Text("note", note, 26, 0, -142).Color = Palette.PaleInk;

        Node watch = panel.TextButton(buttonName, "观看领取", Surface.MainButton, 0, -238, width: 320, height: 88).Node;
        // Moves the caption right to make room for the video icon at -82. It relies on TextButton
        // naming its label "text".
        watch.Find("text")!.X = 28;
        watch.Picture("ad_", "icons/video", -82, 0, 48).Color = Palette.Paper;
        // This button and the close button are children of the panel, not of the sheet, so each is
        // given the sheet explicitly.
        watch.Add(new PopupFront { Bg = bg });
        panel.IconButton("close", "close", 256, 326).Node.Add(new PopupFront { Bg = bg });
    }
}
