/*
 * Turns a judged tap into its consequences for the level, the effects, the poem and the blocks.
 * HandleClickResult serves both modes: they share the counting, the effects and the flight, then
 * lyric beat refills the one slot, while classic lays out the slots anew and fires bullets.
 * HandleWrongTap breaks the combo in both modes, but sounds, drains and flashes only in classic.
 */
namespace Orvanta;

/// <summary>What follows from a tap on a character. The level must count the hit before the poem and the slots move on.</summary>
public sealed class HitResults(WheelCharacterManager wheel)
{
    private const float WrongColorSeconds = 0.5f;
    private const float FatalWrongColorSeconds = 2;

    public AudioClip? WrongHitClip { get; set; }
    public float WrongHitVolume { get; set; } = 1;

    public static int GetWaterDropCountForJudgement(AnchorHitJudgement judgement) => judgement switch
    {
        AnchorHitJudgement.Good => 2,
        AnchorHitJudgement.Perfect => 3,
        AnchorHitJudgement.SuperPerfect => 4,
        _ => 0,
    };

    public void HandleClickResult(WheelSlot slot, AnchorHitJudgement judgement)
    {
        GameControl? game = wheel.Game;
        bool classic = !wheel.IsLyricBeatMode;
        Vector3 position = slot.Text.Node.WorldPosition;
        game?.Feedback.RecordJudgementCount(judgement);
        if (!classic) game?.Feedback.OnInsectJudgementHit(judgement, fromBird: false);
        game?.Feedback.TriggerGlassWaveSpeedPulse();
        game?.Water.AddWaterDropCount(GetWaterDropCountForJudgement(judgement));
        game?.Combo.OnBlankFilled();

        // The character and the text are used while the slot still shows the answer; the refill or
        // new layout below replaces them.
        wheel.Effects.ShowCorrectAnswerChar(slot.Shown);
        wheel.Effects.PlayJudgementEffect(judgement);
        wheel.StartRoutine(wheel.Flights.PopBurst(slot.Text));
        if (judgement >= AnchorHitJudgement.Perfect) game?.Feedback.PlayPerfectHitFeedback(judgement);

        (bool last, bool sentenceChanged) = wheel.Flights.Launch(slot.Text, judgement);
        if (!classic)
        {
            wheel.Lyric.Refill(slot);
            if (sentenceChanged) wheel.Shop.ClearSentenceBulletMultiply();
            return;
        }

        slot.SetTextAlpha(0);
        // Launch has advanced the poem by now, so this asks for the following blank. The tapped
        // block fades back in only within a sentence; a new sentence brings its characters in by
        // its own transition.
        if (!last && wheel.Classic.GenerateNextChar(slot.Index, sentenceChanged) && !sentenceChanged)
            wheel.StartRoutine(slot.FadeInAnchorDelayed());
        // Comes before the clearing below, so that the hit that ends a sentence still uses that
        // sentence's factor and combo: a base of 3 with a factor of 2 queues 6 bullets.
        ProcessCorrectHitBullets(judgement, position);
        if (sentenceChanged)
        {
            wheel.Shop.ClearSentenceBulletMultiply();
            wheel.Combo.FinishSentence();
        }
        if (last) wheel.Slots.HideWheelSlots();
    }

    public void HandleWrongTap(WheelSlot slot)
    {
        wheel.Combo.BreakOnWrongTap();
        if (wheel.IsLyricBeatMode) return;
        wheel.Stage.Audio.PlayOneShot(WrongHitClip, WrongHitVolume);
        wheel.Game?.Drain.OnWrongAnswerFeedback();
        wheel.Game?.Feedback.OnInsectWrongHit();
        // Read after the drain: if the game has ended by then, the wrong colour is asked for 2
        // seconds instead of 0.5.
        slot.FlashWrong(wheel.Game is { IsGameEnded: true } ? FatalWrongColorSeconds : WrongColorSeconds);
    }

    private void ProcessCorrectHitBullets(AnchorHitJudgement judgement, Vector3 worldPosition)
    {
        if (wheel.Game is not { IsGunEnabledForCurrentLevel: true } game) return;
        EnqueueComboBulletsOnCorrectHit(judgement, worldPosition);
        game.Feedback.OnInsectJudgementHit(judgement, fromBird: false);
    }

    private void EnqueueComboBulletsOnCorrectHit(AnchorHitJudgement judgement, Vector3 worldPosition) =>
        wheel.Shooter?.Enqueue(GetBaseComboBulletCount() * wheel.Shop.HitBulletFactor, judgement, worldPosition);

    private int GetBaseComboBulletCount() => wheel.Game?.Combo.GetComboSentenceBulletBase() ?? 1;
}
