/*
 * Drives one level's flower from the real-time clock. Plant hides the button and fixes its turn,
 * then BeginSpawn or BeginDeferredButtonSpawn sets the moment it springs up. From there
 * OnLateUpdate works out size, tier and breathing from the time elapsed, so no state has to be
 * stepped forward. PopFlower is the exception: its routine takes over the flower's scale while
 * isPopping is set.
 */
namespace Orvanta;

/// <summary>An open level's flower on the map. It springs up, grows tier by tier to the level's best, and breathes.</summary>
public sealed class LevelButton : Component
{
    private const string LvTPath = "lv_T";
    private const int ExtremeFlowerTier = 7;
    private const int PerfectFlowerTier = FlowerTier.MaxFlowerTier;
    private const float ButtonSpawnStagger = 0.1f;
    private const float ButtonSpawnPopStartScale = 0.5f;
    private const float FlowerTierStepDuration = 0.1f;

    private int slotIndex;
    private int flowerId;
    private int targetTier;
    private int displayedTier;
    private double turnComesAt;
    /// <summary>
    /// Infinity keeps the button at scale 0 until a spawn call sets a real time.
    /// </summary>
    private double springsUpAt = double.PositiveInfinity;
    private bool owesSpawnSound;
    private bool isPopping;

    public required Image Flower { get; init; }
    public float FlowerButtonScale { get; init; } = 1.3f;
    public float ButtonSpawnPopDuration { get; init; } = 0.5f;
    public AudioClip? ButtonSpawnClip { get; init; }
    public float ButtonSpawnVolume { get; init; } = 1;

    private Button Button => Node.Get<Button>()!;

    /// <summary>Sets the seed. The button stays out of sight until one of the two spawn calls.</summary>
    public void Plant(int levelIndex, int tier, Action onClick)
    {
        (flowerId, slotIndex) = Math.DivRem(levelIndex, LevelSelectUI.SlotsPerChapter);
        // Flower ids count from 1: with ten slots, level index 23 gives slot 3 and flower 3.
        flowerId++;
        (targetTier, turnComesAt) = (tier, Time.RealNow + ButtonSpawnStagger * slotIndex);
        (Node.UniformScale, Button.Interactable) = (0, false);
        Button.SetListener(onClick);
        if (!ShowTier(1)) Log.Warning($"[LevelSelectUI] 关{levelIndex + 1} 花{flowerId} 档{tier} 图未找到");
    }

    /// <summary>Springs up in its turn among the chapter's buttons.</summary>
    public void BeginSpawn() => (springsUpAt, owesSpawnSound, Button.Interactable) = (turnComesAt, true, true);

    /// <summary>Springs up now, and silently.</summary>
    public void BeginDeferredButtonSpawn() => (springsUpAt, Button.Interactable) = (Time.RealNow, true);

    /// <summary>
    /// A peak below 1 is raised to 1 and the whole pop lasts at least 0.05 seconds, half for each
    /// way.
    /// </summary>
    public void PopFlower(float peakScale, float duration) => StartRoutine(Pop(MathF.Max(peakScale, 1), MathF.Max(duration, 0.05f) / 2));

    public Vector3 GetButtonSpawnLocalScale(float elapsed)
    {
        // Also catches a duration of zero before the division below.
        if (elapsed >= ButtonSpawnPopDuration) return new(FlowerButtonScale, FlowerButtonScale, 1);
        float t = elapsed / ButtonSpawnPopDuration;
        float smooth = Ease.SmoothStep(t);
        // A damped spring, less the smooth curve it rides on, so at t = 0 it adds nothing. The
        // sine's factor is 2.8 / 9, which lets the spring start from rest.
        float overshoot = 1 - MathF.Exp(-2.8f * t) * (MathF.Cos(9 * t) + 0.3111111f * MathF.Sin(9 * t)) - smooth;
        // The last factor raises the size from 0 within 0.12 seconds; without it the button would
        // jump from hidden to half scale.
        float size = Maths.Lerp(ButtonSpawnPopStartScale, FlowerButtonScale, smooth + 0.65f * overshoot)
            * Ease.SmoothStep(Maths.Clamp01(elapsed / 0.12f));
        // Widens X by what it takes from Y: a squash of 0.1 gives 1.1 by 0.9. It fades over the
        // last 12 percent, so the button ends undistorted.
        float squash = 0.16f * overshoot * (1 - Ease.SmoothStep(Maths.Clamp01((t - 0.88f) / 0.12f)));
        return new(size * (1 + squash), size * (1 - squash), 1);
    }

    protected override void OnLateUpdate()
    {
        double now = Time.RealNow;
        if (now >= springsUpAt)
        {
            // Owed only after BeginSpawn and paid once; a deferred button stays silent here.
            if (owesSpawnSound) Stage.Audio.PlayOneShot(ButtonSpawnClip, ButtonSpawnVolume, Random.Range(0.5f, 1));
            owesSpawnSound = false;
            Node.LocalScale = GetButtonSpawnLocalScale((float)(now - springsUpAt));
        }
        // A pop holds back the tiers too. They follow the clock, so they catch up once it ends.
        if (isPopping) return;
        // One tier per 0.1 seconds from the button's turn: 0.25 seconds in gives floor(2.5) + 1 =
        // 3, if the target is that high. Before the turn, or with a target below 1, it is 1. A
        // deferred button counts from the same turn, so it may appear already grown.
        int tier = (int)Math.Clamp(Math.Floor((now - turnComesAt) / FlowerTierStepDuration) + 1, 1, Math.Max(targetTier, 1));
        if (tier != displayedTier) ShowTier(tier);
        Flower.Node.UniformScale = MapFlower.RestScale(tier) * MapFlower.Pulse(now, slotIndex);
    }

    private bool ShowTier(int tier)
    {
        displayedTier = tier;
        ApplyLevelFlowerGradeLabel(tier);
        return Flower.ShowFlower(flowerId, tier);
    }

    /// <summary>
    /// Below tier 7 the label is hidden; from there the first wording shows until the highest tier
    /// swaps both text and background.
    /// </summary>
    private void ApplyLevelFlowerGradeLabel(int tier)
    {
        if (Node.Find(LvTPath) is not { } grade) return;
        bool perfect = tier >= PerfectFlowerTier;
        grade.Active = tier >= ExtremeFlowerTier;
        grade.Find("BG")?.Active = !perfect;
        grade.Find("BG2")?.Active = perfect;
        if ((grade.Find<Label>("T") ?? grade.GetInChildren<Label>()) is { } text)
            (text.Text, text.Color) = perfect ? ("绝品", Color.Black) : ("极品", Color.White);
    }

    private IEnumerator<Wait> Pop(float peak, float half)
    {
        // Read once: while isPopping is set OnLateUpdate leaves the tier alone, so the rest size
        // stays right.
        float rest = MapFlower.RestScale(displayedTier);
        isPopping = true;
        yield return Tween.OverReal(half, Ease.SmoothStep, t => Flower.Node.UniformScale = rest * float.Lerp(1, peak, t));
        yield return Tween.OverReal(half, Ease.SmoothStep, t => Flower.Node.UniformScale = rest * float.Lerp(peak, 1, t));
        isPopping = false;
    }
}
