namespace Orvanta.Scenes;

/// <summary>The collection, the level's butterfly, the minigame with its panels, the codex, and the butterflies of the map.</summary>
internal static class ButterflyScene
{
    private static readonly string[] KindNames =
        ["菜粉蝶", "黄粉蝶", "蓝灰蝶", "红蛱蝶", "豹纹蝶", "青斑蝶", "孔雀蛱蝶", "玉带凤蝶", "青凤蝶", "碧凤蝶", "中华虎凤蝶", "金裳凤蝶", "金斑喙凤蝶"];

    public static void Build(SceneFrame frame)
    {
        Node collection = frame.Root.Child("ButterflyProgress");
        collection.Add(new ButterflyProgress
        {
            Sprites = [.. KindNames.Select((_, kind) => collection.Art($"butterflies/{kind}"))],
            KindNames = KindNames,
        });

        Node air = frame.World.Child("butterflyAir");
        (air.UniformScale, air.Order) = (ButterflyTemplate.AirScale, Layers.Butterfly);
        ButterflyCatchFlow flow = frame.Game.Catch;
        flow.ZenButterfly = ButterflyTemplate.Butterfly.Instantiate(air, active: false).Get<ZenButterflyController>();
        flow.ButterflyCatchSuccessClip = air.Sound("butterflyCaught");
        // Long enough for a missed butterfly to drift out of sight.
        flow.ButterflyResetAfterCatchJudgeSeconds = 8;

        CatchDial.Build(frame);
        CodexPanel.Build(frame);
        frame.MainMenu.FindDeep("codex_btn")?.Add(new OpenCodexButton());
        frame.LevelMap.Add(new MapButterflies
        {
            DisplayTemplate = ButterflyTemplate.Butterfly,
            CaughtButterflyFlyInClip = air.Sound("butterflyFlyIn"),
        });
    }
}
