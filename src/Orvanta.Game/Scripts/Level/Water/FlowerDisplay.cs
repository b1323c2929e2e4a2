/*
 * Turns the ledger's water into the flower's tier and shows it. SyncFlowerStateFromLevelWater
 * compares the new tier with the stored one to decide on the effect, then hands over to ShowTier,
 * which stores the tier and refreshes picture, counts and markers. ResetRuntimeFlowerToSeed goes
 * back to tier 1 without sound or effect.
 */
namespace Orvanta;

/// <summary>The flower's live tier, and what shows it: the picture, the drop counts, the stage markers and the tier-up effect.</summary>
public sealed class FlowerDisplay(GameControl game) : LevelMember(game)
{
    public FlowerStateController? CurrentFlowerStateController { get => field ??= Stage.Find<FlowerStateController>(); set; }
    public Label? AllWaterDropCountText { get; set; }
    public Label? NowWaterDropCountText { get; set; }

    /// <summary>For tiers 2 to 8, as are the clips.</summary>
    public List<Node> FlowerStageMarkers { get; } = [];

    public List<AudioClip?> FlowerTierUpgradeClips { get; } = [];
    public float FlowerTierUpgradeVolume { get; set; } = 1;

    /// <summary>The plaque behind the name of the stage reached.</summary>
    public Node? FlowerNowStateBG { get; set; }

    /// <summary>The tier-up effect.</summary>
    public Node? EffUp { get; set; }

    /// <summary>The water's surface.</summary>
    public Node? WaterFlat { get; set; }

    public int CurrentLevelFlowerTier { get; private set; } = 1;

    public void SyncFlowerStateFromLevelWater()
    {
        int tier = Game.Water.CurrentWaterDropProgressTier;
        // Must be compared before ShowTier overwrites the stored tier. A jump from 1 to 3 plays
        // one clip, at index 1; a fall is silent, and climbing back sounds again.
        if (tier > CurrentLevelFlowerTier)
        {
            Game.PlayEffect(FlowerTierUpgradeClips.ElementAtOrDefault(tier - 2), FlowerTierUpgradeVolume);
            RestartEffUp();
        }
        ShowTier(tier);
    }

    public void SyncFlowerWaterDisplayBeforeLevelEndDrips()
    {
        // The sound check reads the shown progress, so the snap has to come first.
        Game.Ball.SnapDisplayedFlowerWaterProgress();
        Game.Ball.SoundOnceIfBestIsBeaten();
    }

    public Vector3 GetEffUpWorldPosition() => EffUp?.WorldPosition ?? Game.Ball.GetFlowerBallCenterWorldPosition();

    internal void ResetRuntimeFlowerToSeed()
    {
        // ShowTier alone is not enough: SetState skips a state that is already current, while
        // ResetToSeed redraws regardless and so brings in a newly activated chapter's flower.
        CurrentFlowerStateController?.ResetToSeed();
        ShowTier(1);
    }

    internal void ShowTier(int tier)
    {
        CurrentLevelFlowerTier = tier;
        CurrentFlowerStateController?.SetState(tier);
        AllWaterDropCountText?.Text = $"{Game.Water.CurrentLevelWaterDropTotal}";
        NowWaterDropCountText?.Text = $"{Game.Water.CurrentLevelWaterDropCount}";
        RefreshFlowerStageMarkers();
    }

    internal void RestartEffUp()
    {
        if (EffUp is null) return;
        List<ParticleEmitter> emitters = EffUp.GetAllInChildren<ParticleEmitter>();
        // With no emitters to restart, the node is switched off and on instead.
        if (emitters.Count == 0) EffUp.Active = false;
        EffUp.Active = true;
        foreach (ParticleEmitter emitter in emitters) emitter.Restart();
    }

    private void RefreshFlowerStageMarkers()
    {
        // Tier 2 is index 0. At tier 1 the index is -1, so no marker shows and the plaque hides
        // too.
        for (int i = 0; i < FlowerStageMarkers.Count; i++) FlowerStageMarkers[i].Active = i == CurrentLevelFlowerTier - 2;
        if (FlowerNowStateBG is not { } plaque) return;
        Node? text = FlowerStageMarkers.ElementAtOrDefault(CurrentLevelFlowerTier - 2)?.FindDeep("text");
        plaque.Active = text is not null;
        if (text is not null) plaque.XY = (plaque.Parent?.InverseTransformPoint(text.WorldPosition) ?? text.WorldPosition).XY();
    }
}
