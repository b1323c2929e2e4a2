/*
 * Wires the level controller: Build copies the settings, links the scene's nodes, loads music and
 * sounds, and then lets each view build its share of the play screen. The views receive the same
 * frame and store what they make in frame.Game. The label and button extensions below serve those
 * views, so that text on the backdrop and stamina costs look alike everywhere.
 */
namespace Orvanta.Scenes;

/// <summary>The level controller's settings, sounds and share of the play screen.</summary>
internal static class LevelScene
{
    private static ReadOnlySpan<float> TrackTempos => [80, 84, 76, 88, 92, 96];

    public static void Build(SceneFrame frame)
    {
        GameControl game = frame.Game;
        game.WheelTextMode = frame.Settings.WheelTextMode;
        game.Combo.ComboSpeedEnabled = frame.Settings.ComboSpeedEnabled;
        game.DayNight.EnableDayNightHotkey = frame.Settings.TestControls;
        game.Music.UseLegacyBackgroundMusic = frame.Settings.UseLegacyBackgroundMusic;
        game.Slides.GamingObj = frame.GamingObj;
        game.Slides.Gun = frame.Gun;
        game.Shop.BuyDjPanel = frame.Shop;
        // Must be set before LandscapeView.Build, which hangs the target's backing on
        // game.End.Target and skips it when that is null.
        game.Feedback.RedRectTran = game.End.Target = frame.Root.FindDeep("redRect");

        AddMusic(game, frame.Root);
        AddSounds(game, frame.Root);
        LandscapeView.Build(frame);
        BallView.Build(frame);
        GaugeView.Build(frame);
        HudView.Build(frame);
        PausePanel.Build(frame);
        LevelSummaryPanel.Build(frame);
        EndSummaryPanel.Build(frame);
    }

    /// <summary>A text that lies straight on the backdrop, and so changes colour with day and night.</summary>
    public static Label Inked(this Label label, GameControl game)
    {
        // Registering here is what lets DayNight recolour the label. Text with a colour of its
        // own, or held in a DayNight field, calls Contrasted alone.
        game.DayNight.InkedGraphics.Add(label);
        return label.Contrasted();
    }

    /// <summary>A text keeps its old colour while the sky changes; its halo keeps it legible meanwhile.</summary>
    public static Label Contrasted(this Label label)
    {
        label.HaloWidth = 0.045f;
        label.Node.Add(new ContrastHalo(label));
        return label;
    }

    /// <summary>Shows that a button costs one stamina.</summary>
    public static Button CostingStamina(this Button button)
    {
        // The button needs a child "text", as TextButton makes; without one this throws. On a
        // button 260 wide the icon is centred at 130 - 48 = 82, and the text moves left to make
        // room.
        button.Node.Find("text")!.X = -22;
        button.Node.Picture("stamina", "icons/stamina", button.Node.Size.X / 2 - 48, 0, 48);
        return button;
    }

    private static void AddMusic(GameControl game, Node root)
    {
        for (int i = 0; i < TrackTempos.Length; i++)
        {
            AudioClip? clip = root.Music($"level{i + 1}");
            // A missing clip still takes its place here, so index i stays with track i + 1. The
            // playlist takes only clips that exist, so its indexes can differ.
            game.Music.LevelMusicTracks.Add(new(clip, TrackTempos[i]));
            if (clip is not null) game.Music.Playlist.BackgroundMusicClips.Add(clip);
        }
    }

    private static void AddSounds(GameControl game, Node root)
    {
        game.Session.FirstEnterGameplayClip = root.Sound("firstPlay");
        game.Transitions.NextClip = root.Sound("nextLevel");
        game.Transitions.NewLevelStartClip = root.Sound("levelStart");
        // One sound fewer than there are tiers, since the first tier is not reached by an upgrade.
        // The sound for step 1 is at index 0.
        for (int step = 1; step < FlowerTier.MaxFlowerTier; step++) game.Flower.FlowerTierUpgradeClips.Add(root.Sound($"tierUp{step}"));
        game.Ball.ExceedBestWaterProgressClip = root.Sound("bestBeaten");
        game.Drain.WaterDrainWarningHeartbeatClip = root.Sound("heartbeat");
        game.Drain.InsectWaterDrainClip = root.Sound("drain");
        game.BulletBase.BulletBaseNumIncreaseClip = root.Sound("bulletBaseUp");
        game.BulletBase.BulletBaseNumDecreaseClip = root.Sound("bulletBaseDown");
        game.End.EndClip = root.Sound("levelEnd");
        game.End.EndSequenceButterflyQteClip = root.Sound("butterflyAppear");
        game.Summaries.ContinueAfterLevelEndClip = root.Sound("summaryContinue");
    }
}
