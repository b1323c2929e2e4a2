namespace Orvanta.Scenes;

/// <summary>Everything after the loading screen: menus, play and panels, switched by the game phase.</summary>
internal static class GameScene
{
    /// <summary>Beats a minute, within the range of the level music, which the class's own 300 is far beyond.</summary>
    private const float PlaylistTempo = 84;

    public static void Build(Node root, GameSettings settings)
    {
        SceneFrame frame = new(root, settings);
        AddServices(frame);
        TrackScene.Build(frame);
        CreatureScene.Build(frame);
        LevelScene.Build(frame);
        MenuScene.Build(frame);
        EconomyScene.Build(frame);
        ButterflyScene.Build(frame);
        IntroPanel.Build(frame);
    }

    private static void AddServices(SceneFrame frame)
    {
        Node root = frame.Root;
        // The tables come first in the tree, so that they are read before anything asks for a poem.
        Node tables = root.Child("Tables");
        tables.SiblingIndex = 0;
        tables.Add(new PoemLoader());
        tables.Add(new LyricLoader());

        MetronomeManager clock = root.Child("Metronome").Add(new MetronomeManager
        {
            Clicks = { BeatClipA = root.Sound("clickWeak"), BeatClipB = root.Sound("clickAccent"), OffBeatVolume = 0.6f },
        });
        // The playlist mode has no music to follow and plays at the clock's own tempo; music on the beat sets its own.
        clock.SetBPM(PlaylistTempo, keepPhase: false);
        if (frame.Settings.TestControls) clock.Node.Add(new MetronomeTester());

        frame.Canvas.Add(new AudioSource { Clip = root.Music("menu"), Loop = true, PlayOnEnable = true });

        Node white = frame.Canvas.Screen("whiteBG", Layers.WhiteFade);
        white.Add(new Image());
        root.Child("UI_show_hide").Add(new UI_show_hide { WhiteBG = white.Add(new AlphaGroup()) });
    }
}
