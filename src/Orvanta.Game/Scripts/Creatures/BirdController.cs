/*
 * Flies the bird through entry, waiting and attack, with one routine slot for whichever flight is
 * under way. A combo that reaches the threshold puts it at its start off screen, and the entry
 * begins once the combo display is fully shown. At home it flaps on the beat, until an insect's
 * exit turn sends it to attack and back. ReadyToAttack is true only while it waits at home, and a
 * combo below the threshold sends it away.
 */
namespace Orvanta;

/// <summary>The bird that joins a player who keeps a combo, and swoops on any insect that turns toward the water.</summary>
public sealed class BirdController : Component
{
    public static readonly Vector2 HomePos = new(-150, -130);
    public static readonly Vector2 AttackPos = new(50, -160);
    public static readonly Vector2 SpawnPos = new(-550, 500);

    private const float MoveDuration = 0.5f;
    private const float MoveArcPeak = 200;
    private const int ComboThreshold = 3;

    private readonly RoutineSlot flight = new();
    private MetronomeManager? clock;
    private ChameleonSpawner? spawner;
    private int lastCombo;

    public required AnimationPlayer BirdAnimation { get; init; }
    public string RunClipName { get; init; } = "insect_run";
    public float RunClipLength { get; init; } = 0.5f;
    public string AttackClipName { get; init; } = "attack";
    public float EntryDescendSeconds { get; init; } = 1;
    public AudioClip? BirdEntryClip { get; init; }
    public float BirdEntryVolume { get; init; } = 1;
    public bool ReadyToAttack { get; private set; }

    private int Combo => Stage.Find<WheelCharacterManager>()?.GetCombo() ?? 0;

    public void OnComboChanged(int combo)
    {
        if (combo < ComboThreshold) ResetHome();
        else if (lastCombo < ComboThreshold) (ReadyToAttack, Node.XY) = (false, SpawnPos);
        lastCombo = combo;
    }

    public void OnComboUIFullyShown()
    {
        // ReadyToAttack is false during an attack as well as before the entry, so the flight has
        // to be checked too, or the bird would enter again in mid-attack.
        if (Combo >= ComboThreshold && !ReadyToAttack && !flight.IsRunning) flight.Start(this, Enter());
    }

    /// <summary>Sends the bird off screen at once.</summary>
    public void ResetHome()
    {
        // Stopped first, or a flight in progress could move the bird back and mark it ready.
        flight.Stop();
        (ReadyToAttack, lastCombo, Node.XY) = (false, 0, SpawnPos);
    }

    protected override void OnCreate() => ResetHome();

    protected override void OnStart() => lastCombo = Combo;

    /// <summary>
    /// The managers found here are kept, so that OnDisable unsubscribes from the same ones.
    /// </summary>
    protected override void OnEnable()
    {
        (clock, spawner) = (Stage.Find<MetronomeManager>(), Stage.Find<ChameleonSpawner>());
        clock?.OnBeatUpdate += OnBeat;
        spawner?.OnExitRotateStarted += OnInsectTurns;
    }

    protected override void OnDisable()
    {
        clock?.OnBeatUpdate -= OnBeat;
        spawner?.OnExitRotateStarted -= OnInsectTurns;
    }

    private void OnBeat(BeatTickInfo beat)
    {
        // Fits one clip to one beat: a 0.5 s clip at 0.4 s a beat plays at speed 1.25.
        if (ReadyToAttack && clock is { IsPaused: false }) BirdAnimation.Play(RunClipName, RunClipLength / (float)beat.SecondsPerBeat);
    }

    private void OnInsectTurns()
    {
        if (ReadyToAttack && Combo >= ComboThreshold) flight.Start(this, Attack());
    }

    private IEnumerator<Wait> Enter()
    {
        Node.XY = SpawnPos;
        Stage.Audio.PlayOneShot(BirdEntryClip, BirdEntryVolume);
        yield return MoveTo(HomePos, EntryDescendSeconds, arcPeak: 0);
        ReadyToAttack = true;
    }

    private IEnumerator<Wait> Attack()
    {
        ReadyToAttack = false;
        yield return MoveTo(AttackPos, MoveDuration, MoveArcPeak);
        BirdAnimation.Play(AttackClipName);
        Stage.Find<GameControl>()?.Feedback.OnInsectJudgementHit(AnchorHitJudgement.Good, fromBird: true);
        yield return Wait.Until(() => !BirdAnimation.IsPlaying(AttackClipName));
        yield return MoveTo(HomePos, MoveDuration, MoveArcPeak);
        ReadyToAttack = true;
    }

    private Wait MoveTo(Vector2 target, float seconds, float arcPeak)
    {
        Vector2 start = Node.XY;
        return Tween.Over(seconds, Ease.Linear, u =>
        {
            // The added height is 0 at both ends and arcPeak halfway: a peak of 200 gives 150 at u
            // = 0.25 and 200 at u = 0.5.
            Node.XY = Vector2.Lerp(start, target, u) + Vector2.UnitY * (4 * arcPeak * u * (1 - u));
            // On the wing it beats as fast as it needs to, not in time.
            if (!BirdAnimation.IsPlaying()) BirdAnimation.Play(RunClipName, speed: 2);
        });
    }
}
