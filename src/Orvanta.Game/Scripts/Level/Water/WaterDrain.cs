/*
 * Takes water from the ledger for insects at the branch's end and for wrong taps; both go through
 * TakeShare. For insects, TryStartLevelWaterDrain runs a setup routine that waits for bullets,
 * then Activate turns on the warning and starts DrainLoop, which takes water at intervals until
 * the insects are gone or nothing is left to reveal. PulseWaterDrainWarning toggles the overlay
 * only while the drain is active. StopLevelWaterDrain ends the drain itself, and
 * AbortLevelWaterDrain also cancels a setup still waiting.
 */
namespace Orvanta;

/// <summary>The two thieves of water: insects at the end of the branch, and wrong taps.</summary>
public sealed class WaterDrain(GameControl game) : LevelMember(game)
{
    private const float LevelWaterDrainIntervalSeconds = 2;
    private const float WaterDrainWarningDoubleBlinkProgressThreshold = 0.4f;

    private readonly RoutineSlot levelWaterDrainSetupCoroutine = new();
    private readonly RoutineSlot levelWaterDrainRoutine = new();
    private readonly RoutineSlot waterDrainWarningHalfBeatCoroutine = new();
    private int wrongAnswerCountThisLevel;

    /// <summary>The red warning overlay.</summary>
    public Node? WaterDrainWarningSpriteR { get; set; }

    public AudioClip? WaterDrainWarningHeartbeatClip { get; set; }
    public float WaterDrainWarningHeartbeatVolume { get; set; } = 1;
    public AudioClip? InsectWaterDrainClip { get; set; }
    public float InsectWaterDrainVolume { get; set; } = 1;
    public string WaterDrainRedCameraClipName { get; set; } = "cam_shake_red";

    public bool IsLevelWaterDrainActive { get; private set; }
    public bool IsInLevelWaterDrainPhase => IsLevelWaterDrainActive || levelWaterDrainSetupCoroutine.IsRunning;

    /// <summary>The share of the budget that an insect takes at each tick, by its spawn tier.</summary>
    private static ReadOnlySpan<float> InsectWaterDrainPercents => [0.03f, 0.04f, 0.05f, 0.06f, 0.07f, 0.08f, 0.09f, 0.10f];

    /// <summary>For the first, second, third and every later wrong tap of a run.</summary>
    private static ReadOnlySpan<float> WrongAnswerWaterDropPenaltyPercents => [0.05f, 0.15f, 0.4f, 1f];

    private bool IsInsectDrinking =>
        !Game.IsGameEnded && Spawner is { IsActiveAndEnabled: true } spawner && spawner.IsAnyInsectAtEndForDrain();
    /// <summary>
    /// Without a board the comparison with false still holds, so the insects may drink.
    /// </summary>
    private bool ShouldDrain => IsInsectDrinking && Board?.HasRemainingUnrevealedCharacters() != false;
    private BambooBulletShooter? ArmedShooter =>
        Game.IsGunEnabledForCurrentLevel && Shooter is { IsActiveAndEnabled: true } gun ? gun : null;

    public void TryStartLevelWaterDrain()
    {
        if (!IsInLevelWaterDrainPhase && ShouldDrain) levelWaterDrainSetupCoroutine.Start(Game, Wait.For(WaitForBullets()).Then(Activate));
    }

    public void EnsureBulletsFiringBeforeWaterDrain() => ArmedShooter?.EnsureForceFireAllPending();

    public void AbortLevelWaterDrain()
    {
        // The setup goes first, as it could otherwise activate a new drain later.
        levelWaterDrainSetupCoroutine.Stop();
        StopLevelWaterDrain();
    }

    public void StopLevelWaterDrain()
    {
        IsLevelWaterDrainActive = false;
        levelWaterDrainRoutine.Stop();
        waterDrainWarningHalfBeatCoroutine.Stop();
        WaterDrainWarningSpriteR?.Active = false;
    }

    /// <summary>
    /// The count is raised after use: taps one to four take 5, 15, 40 and 100 percent of the
    /// budget, and later ones stay at the last share.
    /// </summary>
    public void OnWrongAnswerFeedback() => TakeShare(WrongAnswerWaterDropPenaltyPercents, wrongAnswerCountThisLevel++);

    /// <summary>A beat listener that blinks the warning, twice as fast when little water is left.</summary>
    public void PulseWaterDrainWarning(BeatTickInfo beatInfo)
    {
        if (!IsLevelWaterDrainActive) return;
        ToggleWarning();
        if (Game.Water.CurrentLevelWaterDropProgress < WaterDrainWarningDoubleBlinkProgressThreshold)
            ScheduleWaterDrainWarningHalfBeatPulse((float)beatInfo.SecondsPerBeat / 2);
    }

    public void PlayWaterDrainRedCameraAnimation() => Game.Feedback.PlayCameraAnimationOnce(WaterDrainRedCameraClipName);

    internal void ResetForNewRun()
    {
        AbortLevelWaterDrain();
        wrongAnswerCountThisLevel = 0;
    }

    private void ScheduleWaterDrainWarningHalfBeatPulse(float delay) =>
        waterDrainWarningHalfBeatCoroutine.Start(Game, Wait.Seconds(delay).Then(ToggleWarning));

    private void ToggleWarning() => WaterDrainWarningSpriteR?.Active = !WaterDrainWarningSpriteR.Active;

    /// <summary>The gun has its chance first: nothing is lost while a bullet could still knock the insect back.</summary>
    private IEnumerator<Wait> WaitForBullets()
    {
        // A pause holds the wait without firing. Otherwise it ends as soon as the insects leave or
        // the gun has no active bullets.
        while (Game.Pause.IsPaused || (IsInsectDrinking && ArmedShooter is { HasActiveBullets: true }))
        {
            if (!Game.Pause.IsPaused) EnsureBulletsFiringBeforeWaterDrain();
            yield return Wait.NextFrame;
        }
    }

    private void Activate()
    {
        // The insect may have been knocked back, or the last character revealed, during the wait.
        if (!ShouldDrain) return;
        // Set while the setup routine is still running, so IsInLevelWaterDrainPhase has no gap in
        // which a second drain could start.
        IsLevelWaterDrainActive = true;
        WaterDrainWarningSpriteR?.Active = true;
        PlayWaterDrainRedCameraAnimation();
        Game.PlayEffect(WaterDrainWarningHeartbeatClip, WaterDrainWarningHeartbeatVolume);
        Game.Feedback.TriggerGlassWrongFlash();
        levelWaterDrainRoutine.Start(Game, DrainLoop());
    }

    private IEnumerator<Wait> DrainLoop()
    {
        while (ShouldDrain)
        {
            // Bullets get their chance before each bite, and the insects are checked again because
            // the wait can last many frames.
            yield return Wait.For(WaitForBullets());
            if (!IsInsectDrinking) break;
            Game.PlayEffect(InsectWaterDrainClip, InsectWaterDrainVolume);
            // Each insect bites for itself: with a budget of 38, spawn tiers 0 and 2 take 3 and 5
            // percent, rounded up to 2 drops each.
            Spawner?.ForEachInsectAtEndForDrain(insect => TakeShare(InsectWaterDrainPercents, insect.SpawnTierIndex));
            yield return Game.Pause.UnpausedSeconds(LevelWaterDrainIntervalSeconds, endsEarly: () => !IsInsectDrinking);
        }
        StopLevelWaterDrain();
    }

    /// <summary>
    /// Steps outside the table use its nearest end, so a high spawn tier or tap count can't overrun
    /// it.
    /// </summary>
    private void TakeShare(ReadOnlySpan<float> shares, int step) =>
        Game.Water.ApplyLevelWaterDecreaseByTotalPercent(shares[Math.Clamp(step, 0, shares.Length - 1)]);
}
