/*
 * Builds the two counters at the top of the screen and the managers that own them. Counter makes a
 * pill with an icon and a number, and the managers receive those two nodes as display and as the
 * place things fly from. Both also receive an offer panel, with the canvas as its parent.
 */
namespace Orvanta.Scenes;

/// <summary>The petal and stamina counters, their stores, and what flies to and from them.</summary>
internal static class TopBar
{
    private const float IconSize = 58;

    public static void Build(SceneFrame frame)
    {
        Node bar = frame.Canvas.Child("topUI", 60, 590);
        bar.Order = Layers.TopBar;
        Node petals = Counter(bar, "coin", "petal", -92), gourds = Counter(bar, "tiLi", "stamina", 104);

        // The lookups here and for stamina below depend on the child names "num" and "icon" that
        // Counter gives.
        frame.Root.Child("CoinManager").Add(new CoinManager
        {
            CoinPrefab = new("coin_fly", BuildCoin),
            CoinNumUi = petals.Find<Label>("num"),
            SpendFlySpawnPoint = petals.Find("icon"),
            GetCoinPanelPrefab = OfferPanels.Coins,
            PopupParent = frame.Canvas,
            CoinArriveClip = bar.Sound("coinArrive"),
            CoinSpendClip = bar.Sound("coinSpend"),
        });
        frame.Root.Child("OwedRewards").Add(new OwedRewards());
        bar.Child("StaminaManager").Add(new StaminaManager
        {
            无限体力 = frame.Settings.无限体力,
            CountText = gourds.Find<Label>("num"),
            FlySpawnPoint = gourds.Find("icon"),
            StaminaFlyPrefab = new("tiLi_fly", icon => icon.Picture("icon", "icons/stamina", 0, 0, 36)),
            GetTiLiPanelPrefab = OfferPanels.Stamina,
            PopupParent = frame.Canvas,
        });
    }

    private static Node Counter(Node bar, string name, string icon, float x)
    {
        Node pill = bar.Sheet(name, Surface.Pill, x, 0, 168, 52).Node;
        pill.Picture("icon", $"icons/{icon}", -66, 2, IconSize);
        // The number's box spans -34 to 70 and the icon ends at -37, so a long number shrinks to
        // fit and does not run over the icon.
        Label number = pill.Text("num", "", 30, 18);
        (number.Node.Size, number.ShrinkToFit) = (new(104, 40), true);
        return pill;
    }

    /// <summary>
    /// The scale lets the sizes below be written in canvas units although the coin itself flies in
    /// world units. Its order puts it just above the bar.
    /// </summary>
    private static void BuildCoin(Node coin)
    {
        (coin.Order, coin.UniformScale) = (Layers.TopBar + 1, 1 / Stage.CanvasUnits);
        coin.Picture("glow", "particles/glow", 0, 0, 96).Color = Palette.Gold.WithAlpha(0.7f);
        coin.Picture("coin", "icons/petal", 0, 0, 50);
    }
}
