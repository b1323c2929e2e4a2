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

        CoinManager wallet = frame.Root.Child("CoinManager").Add(new CoinManager
        {
            CoinPrefab = new("coin_fly", BuildCoin),
            CoinNumUi = petals.Find<Label>("num"),
            SpendFlySpawnPoint = petals.Find("icon"),
            GetCoinPanelPrefab = OfferPanels.Coins,
            PopupParent = frame.Canvas,
            CoinArriveClip = bar.Sound("coinArrive"),
            CoinSpendClip = bar.Sound("coinSpend"),
        });
        StaminaManager meter = bar.Child("StaminaManager").Add(new StaminaManager
        {
            无限体力 = frame.Settings.无限体力,
            CountText = gourds.Find<Label>("num"),
            FlySpawnPoint = gourds.Find("icon"),
            StaminaFlyPrefab = new("tiLi_fly", icon => icon.Picture("icon", "icons/stamina", 0, 0, 36)),
            GetTiLiPanelPrefab = OfferPanels.Stamina,
            PopupParent = frame.Canvas,
        });
        bar.Add(new TopBarShortcuts { MoreCoins = Plus(petals, wallet.OpenGetCoin), MoreStamina = Plus(gourds, meter.OpenGetTiLi) });
    }

    private static Node Counter(Node bar, string name, string icon, float x)
    {
        Node pill = bar.Sheet(name, Surface.Pill, x, 0, 168, 52).Node;
        pill.Picture("icon", $"icons/{icon}", -66, 2, IconSize);
        Label number = pill.Text("num", "", 30, 3);
        (number.Node.Size, number.ShrinkToFit) = (new(76, 40), true);
        return pill;
    }

    private static Node Plus(Node pill, Action open)
    {
        // It is drawn with the bar but pressed in the menu's layer, so that an open popup shields it.
        Node button = pill.Child("more_btn", 66, 0, 64, 72);
        button.Order = Layers.MainMenu + 5;
        button.AsButton(open);
        Node seal = button.Picture("seal", "ui/disc", 0, 0, 38).Tinted(Palette.Malachite).Node;
        seal.Order = Layers.TopBar;
        seal.Picture("plus", "icons/close", 0, 0, 24).Tinted(Palette.Paper).Node.Angle = 45;
        return button;
    }

    private static void BuildCoin(Node coin)
    {
        (coin.Order, coin.UniformScale) = (Layers.TopBar + 1, 1 / Stage.CanvasUnits);
        coin.Picture("glow", "particles/glow", 0, 0, 96).Color = Palette.Gold.WithAlpha(0.7f);
        coin.Picture("coin", "icons/petal", 0, 0, 50);
    }
}
