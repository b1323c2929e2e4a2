/*
 * Runs one catch attempt from the first swing to the result panels. StartQTE draws a speed and a
 * zone and starts the swing; OnUpdate moves the pointer, and StopAndJudge tests a tap and starts
 * Hold. After the hold, a hit short of the goal moves the zone and the swing goes on, the last hit
 * raises OnSuccess, and a miss raises OnFail and offers a retry. IsActive, stopped and holding
 * together decide whether the pointer moves and taps count.
 */
namespace Orvanta;

/// <summary>The catch minigame: a pointer swings over a dial, and three taps in a row inside the zone catch the butterfly.</summary>
public sealed class QTEController : Component
{
    private const float HandShowDuration = 0.4f;
    private const float LightFadeSeconds = 0.5f;
    private const float PanelAlphaSeconds = 0.25f;
    private const float PanelBgSeconds = 0.35f;

    private readonly RoutineSlot hold = new();
    private readonly RoutineSlot lightFade = new();

    /// <summary>The phase of the swing, in degrees.</summary>
    private float swingTime;

    /// <summary>
    /// Set by a miss or by the last hit needed, and kept until Rewind. Unlike holding, it does not
    /// end with the hold.
    /// </summary>
    private bool stopped;
    private bool holding;
    private bool wasInCatchZone;
    private double handHideAt;
    private int consecutiveHits;

    public event Action? OnSuccess;
    public event Action? OnFail;

    /// <summary>The pointer.</summary>
    public Node? RotateTarget { get; init; }

    /// <summary>Holds the pointer and the zone, and turns both by a random angle for each attempt.</summary>
    public Node? RandomRot { get; init; }

    /// <summary>The butterfly icon that rides the pointer. Unturned, it faces the way of smaller angles.</summary>
    public Node? HuDie { get; init; }

    /// <summary>Shown in place of <see cref="HdObj"/> while the pointer holds after a tap.</summary>
    public Node? LineObj { get; init; }

    public Node? HdObj { get; init; }
    public Node? HandObj { get; init; }
    public AlphaGroup? LightBG { get; init; }
    public CatchHint? Tips { get; init; }

    /// <summary>The caught panel.</summary>
    public ResultPanel? GetedUI { get; init; }

    /// <summary>The retry offer.</summary>
    public ResultPanel? GetAgainUI { get; init; }

    public JudgeZone Zone { get; init; } = new();
    public AudioClip? CatchClip { get; init; }
    public AudioClip? MissClip { get; init; }
    public float CatchClipVolume { get; init; } = 1;
    public float MissClipVolume { get; init; } = 1;
    public float CenterAngle { get; init; }
    public float SwingAmplitude { get; init; } = 60;
    public float RandomRotMaxDegrees { get; init; } = 30;
    public float CatchHoldSeconds { get; init; } = 1;
    public int HitsRequiredToCatch { get; init; } = 3;

    public int Rarity { get; set; } = 1;
    public float SwingSpeed { get; private set; } = 100;
    public bool IsActive { get; private set; }
    public float CurrentAngle { get; private set; }

    /// <summary>Whether a tap would be judged now.</summary>
    public bool IsSwinging => IsActive && !stopped && !holding;

    private GameControl? Game => Stage.Find<GameControl>();

    public void ResetQTE()
    {
        HideAllResultPanelsImmediate();
        Rewind();
        IsActive = false;
        lightFade.Stop();
        // Stopping the fade first matters: left running, it would switch the light off again once
        // it ended.
        SetLightBgActive(true);
        Tips?.Hide();
    }

    public void ConfigureJudgeZoneVisuals()
    {
        // In degrees of phase a second: 130 to 195 for rarity 3, 115 to 172.5 for 2, and 100 to
        // 150 for the rest. At 100, a full swing there and back takes 3.6 seconds.
        SwingSpeed = Random.Range(1, 1.5f) * Rarity switch { 3 => 130, 2 => 115, _ => 100 };
        RandomRot?.Angle = Random.Range(-1, 1) * MathF.Max(0, RandomRotMaxDegrees);
        consecutiveHits = 0;
        Zone.PlaceForFirstHit(CenterAngle, Random);
    }

    public void BeginSwingMotion()
    {
        Rewind();
        IsActive = true;
        // The condition leaves out holding, so the hint blinks on through the pause after a hit
        // and ends with a miss or the catch.
        Tips?.RefreshButterflyTipsOnQteStart(() => IsActive && !stopped);
    }

    public void StartQTE()
    {
        ConfigureJudgeZoneVisuals();
        BeginSwingMotion();
    }

    public void StopAndJudge()
    {
        // Taps during a hold or after the end are dropped, so a double tap cannot count twice.
        if (!IsSwinging) return;
        // Rewind leaves the pointer at the end of its arc, whatever the phase. Setting it from the
        // phase here makes the angle judged match the swing even before the first update.
        PointAtSwing();
        bool hit = Zone.Contains(CurrentAngle);
        consecutiveHits = hit ? consecutiveHits + 1 : 0;
        // With three hits required, the first two leave this false and the third sets it. Hold
        // reads it after its wait to tell the two cases apart.
        stopped = !hit || consecutiveHits >= HitsRequiredToCatch;
        Stage.Audio.PlayOneShot(hit ? CatchClip : MissClip, hit ? CatchClipVolume : MissClipVolume);
        hold.Start(this, Hold(hit));
    }

    public void ShowGetedUI()
    {
        GetedUI?.Show();
        // Fades from the present alpha, so a light that is already partly dimmed does not jump.
        if (LightBG is not { Alpha: var from } light) return;
        Wait fade = Tween.Over(LightFadeSeconds, Ease.Linear, t => light.Alpha = from * (1 - t));
        lightFade.Start(this, fade.Then(() => SetLightBgActive(false)));
    }

    public void BeginFadeOutGetedUI() => CloseGetedUI(PanelAlphaSeconds, PanelBgSeconds);

    public void BeginFadeOutGetedUIImmediate() => CloseGetedUI(0.06f, 0.1f);

    /// <summary>The caught panel's claim button.</summary>
    public void FadeOutGetedAlphaAndShrinkBg()
    {
        // With a GameControl, the claim flow takes the click and decides about closing; without
        // one, the panel just closes.
        if (Game is { } game) game.Catch.Claim.OnGetedClaimButtonClicked();
        else BeginFadeOutGetedUI();
    }

    /// <summary>The retry panel's petal button.</summary>
    public void FadeOutGetAgainAlphaAndShrinkBg() => Game?.Catch.Retry.ReplayButterflyFlyInAndRestartEasierQTE();

    public void FadeOutGetAgainAfterPaid() => GetAgainUI?.FadeOut(PanelAlphaSeconds, PanelBgSeconds);

    public void HideGetAgainUIImmediate() => GetAgainUI?.Hide();

    public void HideAllResultPanelsImmediate()
    {
        GetedUI?.Hide();
        GetAgainUI?.Hide();
    }

    /// <summary>
    /// Enabling the node drops any attempt, so StartQTE has to come after it.
    /// </summary>
    protected override void OnEnable() => ResetQTE();

    protected override void OnUpdate()
    {
        if (!IsSwinging) return;
        swingTime = (swingTime + SwingSpeed * Time.Delta) % 360;
        PointAtSwing();
        // X is positive while the angle grows, so the butterfly is turned round for that half of
        // the swing.
        HuDie?.Angle = Maths.Direction(swingTime).X >= 0 ? 180 : 0;

        bool inZone = Zone.Contains(CurrentAngle);
        // Only entering the zone starts the timer. The hand then stays for its full time, even if
        // the pointer leaves sooner.
        if (inZone && !wasInCatchZone) handHideAt = Time.Now + HandShowDuration;
        wasInCatchZone = inZone;
        HandObj?.Active = Time.Now < handHideAt;
    }

    private IEnumerator<Wait> Hold(bool hit)
    {
        SetHolding(true);
        // Real time, so the pause does not depend on the game's time scale.
        yield return Wait.RealSeconds(MathF.Max(CatchHoldSeconds, 0.01f));
        SetHolding(false);
        // An earlier hit falls through to the last branch. The hits so far are also the index of
        // the next one: after the first hit, the zone is drawn for index 1. The swing goes on from
        // the phase where it stopped.
        if (!hit) FailCurrentRound();
        else if (stopped) OnSuccess?.Invoke();
        else Zone.RelocateJudgeZoneRandom(consecutiveHits, CenterAngle, SwingAmplitude, Random);
    }

    private void FailCurrentRound()
    {
        // Listeners hear of the miss before the retry panel opens. Without that panel, the event
        // is all that happens.
        OnFail?.Invoke();
        if (GetAgainUI is null) return;
        Game?.Catch.Retry.ShowTopUiForButterflyReplay();
        GetAgainUI.Show();
    }

    private void CloseGetedUI(float alphaSeconds, float bgSeconds)
    {
        // The follow-up is handed to the panel as a callback, so the level summary waits for the
        // fade. With no panel it runs at once.
        Action closed = Game is { } game ? game.End.ShowLevelSummaryAfterGetedClosed : () => Node.Active = false;
        if (GetedUI is null) closed();
        else GetedUI.FadeOut(alphaSeconds, bgSeconds, closed);
    }

    private void Rewind()
    {
        // Ends a pending hold first, so that the result of an old tap cannot reach the new
        // attempt.
        hold.Stop();
        SetHolding(false);
        (stopped, consecutiveHits, swingTime) = (false, 0, 0);
        PointAt(CenterAngle - SwingAmplitude);
        HuDie?.Angle = 180;
    }

    /// <summary>
    /// Also forgets that the pointer was in the zone, so a pointer still inside when the hold ends
    /// counts as entering and shows the hand again.
    /// </summary>
    private void SetHolding(bool on)
    {
        (holding, wasInCatchZone, handHideAt) = (on, false, -1);
        HandObj?.Active = false;
        LineObj?.Active = on;
        HdObj?.Active = !on;
    }

    /// <summary>
    /// With a centre of 0 and an amplitude of 60, phase 90 gives 60, 180 gives 0 and 270 gives -60.
    /// </summary>
    private void PointAtSwing() => PointAt(CenterAngle + SwingAmplitude * Maths.Direction(swingTime).Y);

    private void PointAt(float angle) => (RotateTarget ?? Node).Angle = CurrentAngle = angle;

    private void SetLightBgActive(bool on)
    {
        LightBG?.Alpha = on ? 1 : 0;
        LightBG?.Node.Active = on;
    }
}
