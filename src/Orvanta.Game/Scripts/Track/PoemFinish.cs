/*
 * Ends a level once the last right character has landed. The two fly callbacks must be called in
 * pairs, because they share a count of characters in the air: the last character's start queues
 * the end, and the landing that empties the air calls FinishPoemLevel. That commits progress at
 * once, then runs a routine on the wheel that waits for bullets, insects, water and coins in turn
 * before HandOver ends the game. Reset stops the routine and clears the count.
 */
namespace Orvanta;

/// <summary>
/// From the last answer to the level's end: the characters land, the bullets fly, the insects leave and their water drips in.
/// </summary>
public sealed class PoemFinish(WheelCharacterManager wheel)
{
    private const float BulletGraceSeconds = 0.5f;

    private readonly RoutineSlot levelEndRoutine = new();
    private int activeCorrectFlies;
    private bool poemEndQueued;

    public float LevelEndBambooAngle { get; set; } = 40;
    public float LevelEndBambooTiltSeconds { get; set; } = 0.5f;

    private Stage Stage => wheel.Stage;

    public void Reset()
    {
        levelEndRoutine.Stop();
        (activeCorrectFlies, poemEndQueued) = (0, false);
    }

    public void OnCorrectCharFlyStarted(bool isLastChar)
    {
        activeCorrectFlies++;
        if (!isLastChar) return;
        poemEndQueued = true;
        // The drain stops when the last character takes off, not when it lands, so its flight
        // costs no level water.
        wheel.Game?.Drain.StopLevelWaterDrain();
        wheel.Game?.Catch.TrySpawnButterflyForLevel();
    }

    public void OnCorrectCharFlyFinished()
    {
        // The clamp keeps a landing reported after Reset from leaving -1, which would make the
        // next run's first start count as 0.
        activeCorrectFlies = Math.Max(0, activeCorrectFlies - 1);
        // Landing order does not matter: with two in the air, the first landing leaves 1 and
        // returns, the second leaves 0 and ends the level.
        if (activeCorrectFlies > 0 || !poemEndQueued) return;
        poemEndQueued = false;
        FinishPoemLevel();
    }

    public void FinishPoemLevel()
    {
        // A second call while the routine runs is turned away, so one finish commits progress and
        // owes coins once.
        if (wheel.Game is not { IsGameEnded: false } game || levelEndRoutine.IsRunning) return;
        // Committed before the routine starts, so abandoning the run during the closing waits does
        // not lose the clear.
        game.End.CommitLevelClearProgress();
        Stage.Find<ChameleonSpawner>()?.Drops.OweLevelEndCoins();
        game.Catch.TrySpawnButterflyForLevel();
        levelEndRoutine.Start(wheel, FinishPoemLevelRoutine(game));
    }

    private IEnumerator<Wait> FinishPoemLevelRoutine(GameControl game)
    {
        // Characters fly and coins count in real time, but the level must not end behind the pause panel.
        Wait unpaused = Wait.Until(() => Stage.Time.Scale > 0);
        yield return unpaused;
        if (wheel.Shooter is { } shooter)
        {
            yield return Wait.For(shooter.ForceFireAllPendingRoutine());
            // Bounds the wait: even if the shooter keeps reporting active bullets, the level moves
            // on half a second after the longest bullet lifetime.
            double deadline = Stage.Time.Now + shooter.BulletMaxLifetime + BulletGraceSeconds;
            yield return Wait.Until(() => !shooter.HasActiveBullets || Stage.Time.Now >= deadline);
        }

        BeginPoemEndEnvironment(game);
        if (Stage.Find<ChameleonSpawner>() is { } spawner)
        {
            spawner.RetreatAliveChameleons();
            if (spawner.BambooParent is { } branch && LevelEndBambooTiltSeconds > 0) yield return Tilt(branch);
            yield return Wait.For(spawner.PlayLevelEndWaterDrips(game));
        }
        if (Stage.Find<CoinManager>() is { } wallet) yield return Wait.For(wallet.WaitForPendingLevelCoinEffects());
        // Asked again because the player may have paused during the waits above.
        yield return unpaused;
        game.Catch.TrySpawnButterflyForLevel();
        HandOver(game);
    }

    private void BeginPoemEndEnvironment(GameControl game)
    {
        wheel.Shop.ClearSentenceBulletMultiply();
        wheel.Slots.HideWheelSlots();
        game.Music.StopLevelMusicOnPoemEnd();
        Stage.Find<MetronomeManager>()?.StopMetronome();
    }

    private Wait Tilt(Node branch)
    {
        (Quaternion from, Quaternion to) = (branch.LocalRotation, Rotations.AboutZ(LevelEndBambooAngle));
        return Tween.Over(LevelEndBambooTiltSeconds, Ease.Linear, t => branch.LocalRotation = Quaternion.Lerp(from, to, t));
    }

    private void HandOver(GameControl game)
    {
        // The game may have ended some other way during the waits; returning here keeps the end
        // from being triggered twice.
        if (game.IsGameEnded)
        {
            Stage.Log.Warning("[Butterfly] FinishPoemLevel：IsGameEnded 已为 true，跳过 TriggerGameEndOnce");
            return;
        }
        wheel.Effects.HideCorrectAnswerDisplay();
        wheel.Slots.ClearWheelText();
        Stage.Find<WaterWheelController>()?.StopRotation();
        game.StartGamingObjExitAnimation();
        game.End.TriggerGameEndOnce();
    }
}
