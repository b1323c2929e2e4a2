/*
 * Keeps the combo multiplier and the clean-sentence bonus, and joins them with the level and the
 * water's progress into one speed. Changes made here end in ApplyGameSpeed, which sets the music's
 * pitch and the clock's tempo together. The multiplier climbs frame by frame in a routine, while a
 * short or broken combo returns it to 1 at once. The sentence count, from 0 to 3, also gives the
 * bullet base, so it is changed before that display is refreshed.
 */
namespace Orvanta;

/// <summary>Follows the answer combo and the count of clean sentences, and turns them into the game speed and the bullet base.</summary>
public sealed class ComboAndSpeed(GameControl game) : LevelMember(game)
{
    private const float RampPerSecond = 0.03f;
    private const float RampSnap = 0.001f;

    private readonly RoutineSlot ramp = new();
    private int lastComboForSentenceSpeed;
    private float sentenceComboSpeedBonus;
    /// <summary>
    /// Ramp reads this afresh on each pass, so a growing combo redirects a ramp that is already
    /// running.
    /// </summary>
    private float comboSpeedTarget = 1;
    private bool speedAwaitsResume;

    public bool ComboSpeedEnabled { get; set; }
    public int ComboSentenceCount { get; private set; }
    public float CurrentSpeedMultiplier { get; private set; } = 1;

    /// <summary>The bullets that a correct tap loads.</summary>
    public int GetComboSentenceBulletBase() => Game.IsGunEnabledForCurrentLevel ? ComboSentenceCount + 1 : 1;

    public float GetEffectiveSpeedMultiplier(float comboMultiplier) =>
        GameSpeed.For(Game.CurrentLevelIndex, sentenceComboSpeedBonus, Game.Water.CurrentLevelWaterDropProgress, comboMultiplier);

    /// <summary>A paused clock cannot keep its place through a change of tempo, so there the change waits for the resume.</summary>
    public void ApplyGameSpeed(float comboMultiplier)
    {
        // Several changes during a pause come down to one application on resume, worked out from
        // the values of that moment.
        speedAwaitsResume = Clock is { IsPaused: true };
        if (speedAwaitsResume) return;
        float speed = GetEffectiveSpeedMultiplier(comboMultiplier);
        // The music goes first: a beat that the new tempo brings on may change the speed again.
        if (Game.Music.Source is { IsPlaying: true } music) music.Pitch = speed;
        // Without a positive base tempo there is nothing to scale, and the clock is left as it is.
        if (Game.Music.BaseBPM > 0) Clock?.SetBPM(speed * Game.Music.BaseBPM, keepPhase: true);
    }

    public void OnBlankFilled()
    {
        Game.Water.CurrentLevelFilledBlankCount++;
        ReapplyGameSpeed();
    }

    /// <summary>
    /// Zero is a break only after a combo above zero: 5 then 0 costs a clean sentence, a further 0
    /// costs nothing.
    /// </summary>
    public void UpdateComboDisplay(int comboCount) => ShowCombo(comboCount, broken: comboCount == 0 && lastComboForSentenceSpeed > 0);

    /// <summary>
    /// A break even when the combo is already zero, so each wrong answer costs a clean sentence
    /// while any are left.
    /// </summary>
    public void NotifyWrongAnswerComboBreak() => ShowCombo(0, broken: true);

    public void ResetComboDisplaySilent()
    {
        Game.ComboPanel.Show(0);
        // Sets the sentence count to 0 before the bullet base below is drawn from it.
        ResetSpeed();
        Game.Music.BulletBaseVolume.ResetBulletBaseMusicVolumeState();
        Game.BulletBase.DropPendingSounds();
        Game.BulletBase.ApplyBulletBaseVisuals(playChangeFeedback: false);
    }

    public void OnComboSentenceFinished()
    {
        // At the cap a further sentence brings no rise and no sound. The count must not pass 3,
        // because SentenceBonus slices a table of three steps.
        if (ComboSentenceCount == GameSpeed.MaxComboSentenceCount) return;
        ComboSentenceCount++;
        RefreshSentenceComboSpeedBonus();
        if (!Game.IsGunEnabledForCurrentLevel) return;
        Game.BulletBase.UpdateCorrectHitBulletDisplay();
        Game.Music.BulletBaseVolume.Rise();
    }

    internal void ReapplyGameSpeed() => ApplyGameSpeed(CurrentSpeedMultiplier);

    internal void OnClockResumed()
    {
        if (speedAwaitsResume) ReapplyGameSpeed();
    }

    internal void ResetSpeed()
    {
        lastComboForSentenceSpeed = ComboSentenceCount = 0;
        sentenceComboSpeedBonus = 0;
        ResetMultiplier();
    }

    private void ShowCombo(int combo, bool broken)
    {
        lastComboForSentenceSpeed = combo;
        // The sentence is dropped before the bullet display is updated, so that it shows the
        // lowered base.
        if (broken) OnComboBrokenDropSentenceSpeed();
        Game.ComboPanel.Show(combo);
        ApplyComboSpeed(combo);
        if (!Game.IsGunEnabledForCurrentLevel) return;
        Game.BulletBase.UpdateCorrectHitBulletDisplay();
        if (broken) Game.Music.BulletBaseVolume.Break();
    }

    private void OnComboBrokenDropSentenceSpeed()
    {
        if (ComboSentenceCount == 0) return;
        ComboSentenceCount--;
        RefreshSentenceComboSpeedBonus();
    }

    private void RefreshSentenceComboSpeedBonus()
    {
        sentenceComboSpeedBonus = GameSpeed.SentenceBonus(ComboSentenceCount);
        ReapplyGameSpeed();
    }

    private void ApplyComboSpeed(int combo)
    {
        bool ramps = ComboSpeedEnabled && !Game.IsLyricBeatMode;
        // ResetMultiplier assigns exactly 1, so this comparison needs no tolerance.
        if (!ramps && CurrentSpeedMultiplier == 1) return;
        comboSpeedTarget = GameSpeed.ComboTarget(combo);
        if (!ramps || combo < GameSpeed.MinCombo) ResetMultiplier();
        else if (!ramp.IsRunning) ramp.Start(Game, Ramp());
    }

    private void ResetMultiplier()
    {
        ramp.Stop();
        CurrentSpeedMultiplier = comboSpeedTarget = 1;
        ApplyGameSpeed(1);
    }

    /// <summary>
    /// Going from 1 to the 1.03 of combo 3 takes about a second at 0.03 per second. During a pause
    /// the step is 0, so the routine keeps its place and carries on afterwards.
    /// </summary>
    private IEnumerator<Wait> Ramp()
    {
        while (MathF.Abs(comboSpeedTarget - CurrentSpeedMultiplier) >= RampSnap)
        {
            float step = Game.Pause.IsPaused ? 0 : RampPerSecond * Time.RealDelta;
            CurrentSpeedMultiplier = Maths.MoveTowards(CurrentSpeedMultiplier, comboSpeedTarget, step);
            ReapplyGameSpeed();
            yield return Wait.NextFrame;
        }
        // Closes the last gap of less than 0.001, so the multiplier lands on the target itself.
        CurrentSpeedMultiplier = comboSpeedTarget;
        ReapplyGameSpeed();
    }
}
