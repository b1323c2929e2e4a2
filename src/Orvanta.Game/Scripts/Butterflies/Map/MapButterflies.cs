/*
 * Places a butterfly at a level's flower for each recorded catch that has a sprite.
 * TrySpawnCaughtButterfly reads the kinds, builds nodes from the template and hands them to
 * LevelSelectButterflyOrbit, at once with a pop-in or, for the newest catch, after FlyIn has
 * carried it across the screen. The spawned nodes, the pop-in routines and the single fly-in slot
 * are shared state. Clear and BeginShrink both stop the routines before they touch the nodes.
 */
namespace Orvanta;

/// <summary>The caught butterflies of the level map. Each circles its level's flower; the one just caught flies in first.</summary>
public sealed class MapButterflies : Component
{
    private const string NamePrefix = "caught_bf_";
    private const float ButterflyScalePopDuration = 0.35f;

    private readonly List<Node> spawnedButterflies = [];
    private readonly List<Routine> popIns = [];
    private readonly RoutineSlot flyIn = new();

    /// <summary>Builds a butterfly with its <see cref="ZenButterflyController"/>.</summary>
    public required Template DisplayTemplate { get; init; }

    public float CaughtButterflyScale { get; init; } = 0.35f;
    public float CaughtButterflyOrbitSpeed { get; init; } = 0.38f;
    public Vector2 CaughtButterflyOrbitRadius { get; init; } = new(100, 72);
    public float CaughtButterflyOrbitZ { get; init; } = -16;
    public float CaughtButterflyFlyInDuration { get; init; } = 1.5f;
    public float CaughtButterflyFlyInStartScaleMultiplier { get; init; } = 10;

    /// <summary>Where the flight starts, as a share of the screen from its bottom left.</summary>
    public Vector2 CaughtButterflyFlyInScreenAnchor { get; init; } = new(0.5f, 0.65f);

    public AudioClip? CaughtButterflyFlyInClip { get; init; }
    public float CaughtButterflyFlyInVolume { get; init; } = 1;

    public void TrySpawnCaughtButterfly(Node slot, int levelIndex)
    {
        // The slot's children are the record of what has been spawned, so a repeated call leaves a
        // populated slot alone. This relies on the name prefix given below.
        bool populated = slot.Children.Any(child => child.Exists() && child.Name.StartsWith(NamePrefix, StringComparison.Ordinal));
        if (populated || ButterflyProgress.FindConfigured(Stage) is not { } collection) return;
        Span<int> kinds = stackalloc int[ButterflyProgress.MaxCatchesPerLevel];
        // The call fills the buffer and returns how many entries it wrote; the span is cut to
        // those.
        kinds = kinds[..collection.GetCaughtKindsForLevel(levelIndex, kinds)];
        if (kinds.IsEmpty) return;

        int newSlot = -1;
        // The queued catch is taken only once the level is known to have kinds, because taking it
        // also clears it. The last match is the newest: kind 2 in [2, 2] gives slot 1. A kind that
        // is not in the list falls back to the last slot.
        if (Stage.Shared<ButterflyHandOver>().TryConsumeLevelSelectButterflyFly(levelIndex, out int newKind))
            newSlot = kinds.Contains(newKind) ? kinds.LastIndexOf(newKind) : kinds.Length - 1;

        for (int catchSlot = 0; catchSlot < kinds.Length; catchSlot++)
        {
            if (collection.GetKindSprite(kinds[catchSlot]) is not { } sprite) continue;
            Node butterfly = CreateCaughtButterflyObject(slot, $"{NamePrefix}{levelIndex + 1}_{catchSlot}", sprite);
            float size = ButterflyKinds.GetDisplayScale(kinds[catchSlot]) * MathF.Max(CaughtButterflyScale, 0.01f);
            // Catches of one level start π apart and neighbouring levels 0.7 apart, so level index
            // 2 with catch slot 1 starts at 1.4 + 3.14 = 4.54.
            Perch perch = new(slot, size, levelIndex * 0.7f + catchSlot * MathF.PI);
            if (catchSlot == newSlot) flyIn.Start(this, FlyIn(butterfly, perch));
            else AttachCaughtButterflyOrbit(butterfly, perch, popIn: true);
        }
    }

    public void Clear()
    {
        // The routines write to the butterflies every frame, so they must end before the nodes are
        // destroyed.
        StopAnimations();
        foreach (Node butterfly in spawnedButterflies) butterfly.Destroy();
        spawnedButterflies.Clear();
    }

    /// <summary>As the map fades out: records every butterfly's size, and returns what shrinks them by a progress of 0 to 1.</summary>
    public Action<float> BeginShrink()
    {
        // A running pop-in or flight would set the scale against the shrink. One that is cut short
        // shrinks from the size it had reached.
        StopAnimations();
        List<(Node, Vector3)> sizes = spawnedButterflies.ConvertAll(butterfly => (butterfly, butterfly.LocalScale));
        return progress =>
        {
            foreach ((Node butterfly, Vector3 size) in sizes) butterfly.LocalScale = size * (1 - progress);
        };
    }

    private void StopAnimations()
    {
        flyIn.Stop();
        foreach (Routine popIn in popIns) popIn.Stop();
        popIns.Clear();
    }

    private Node CreateCaughtButterflyObject(Node slot, string name, Sprite sprite)
    {
        // Created inactive, so that the controller, particles and sounds are switched off before
        // the node goes live.
        Node butterfly = DisplayTemplate.Instantiate(slot, active: false);
        ZenButterflyController controller = butterfly.Get<ZenButterflyController>()!;
        // The disabled controller no longer runs the butterfly, but its Burn and Wings are still
        // used from here and by the orbit.
        controller.Enabled = false;
        controller.Burn.ResetVisuals();
        foreach (ParticleEmitter emitter in butterfly.GetAllInChildren<ParticleEmitter>()) emitter.Node.Active = false;
        foreach (AudioSource source in butterfly.GetAllInChildren<AudioSource>()) source.Enabled = false;
        controller.Burn.SetButterflySprite(sprite);
        (butterfly.Name, butterfly.Active) = (name, true);
        spawnedButterflies.Add(butterfly);
        return butterfly;
    }

    private void AttachCaughtButterflyOrbit(Node butterfly, Perch perch, bool popIn)
    {
        butterfly.SetParent(perch.Slot, keepWorldPose: false);
        // Divides out the slot's own scale so that the butterfly is seen at WorldSize: a size of
        // 0.35 in a slot scaled 0.5 needs a local scale of 0.7. A slot scale near zero, or below
        // it, is treated as 1.
        float scale = perch.WorldSize / (perch.Slot.WorldScale.X < 0.0001f ? 1 : perch.Slot.WorldScale.X);
        (butterfly.UniformScale, butterfly.Order) = (scale, Layers.LevelMap + 1);
        butterfly.GetOrAdd<LevelSelectButterflyOrbit>().Bind(
            perch.Slot, butterfly.Get<ZenButterflyController>()?.Wings, perch.StartPhase,
            CaughtButterflyOrbitSpeed, CaughtButterflyOrbitRadius, CaughtButterflyOrbitZ, Node.Get<AlphaGroup>());
        if (popIn)
            popIns.Add(StartRoutine(Tween.OverReal(ButterflyScalePopDuration, Ease.SmoothStep, t => butterfly.UniformScale = scale * t)));
    }

    private IEnumerator<Wait> FlyIn(Node butterfly, Perch perch)
    {
        // Without a parent, the scale set during the flight is the world size itself, and the
        // slot's transform does not bend the path.
        butterfly.SetParent(null, keepWorldPose: false);
        butterfly.Order = Layers.LevelMap + 2;
        Vector3 start = new(Stage.WorldBounds.Min + Stage.WorldBounds.Size * CaughtButterflyFlyInScreenAnchor, 0);
        Vector3 end = perch.Slot.WorldPosition, way = end - start;
        // A vector at right angles to the way. The sign makes its Y zero or negative whichever
        // side the flight starts from, so flights from the left and the right bend as mirror
        // images.
        Vector3 side = new Vector3(-way.Y, way.X, 0) * (start.X > end.X ? 1 : -1);
        (Vector3 first, Vector3 second) = (start + 0.12f * way + 0.22f * side, end - 0.18f * way - 0.1f * side);
        float startSize = perch.WorldSize * MathF.Max(CaughtButterflyFlyInStartScaleMultiplier, 1);

        Stage.Audio.PlayOneShot(CaughtButterflyFlyInClip, CaughtButterflyFlyInVolume);
        yield return Tween.OverReal(MathF.Max(CaughtButterflyFlyInDuration, 0.05f), Ease.Linear, progress =>
        {
            float t = Ease.SmoothStep(progress);
            butterfly.WorldPosition = Curve(t);
            // The turn to the front takes up the last 18% of the curve: it is halfway at t = 0.91
            // and complete at 1. By then the look-ahead below has shrunk to zero and gives no
            // direction.
            float blendToFront = Ease.SmoothStep(Maths.Clamp01((t - 0.82f) / 0.18f));
            ButterflyPose.ApplyFacing(butterfly, Curve(MathF.Min(t + 0.04f, 1)) - Curve(t), blendToFront);
            // Size follows the raw progress and shrinks early: with a multiplier of 10, halfway
            // through the time it is already down to about 2.1 times the final size.
            butterfly.UniformScale = float.Lerp(startSize, perch.WorldSize, Ease.OutCubic(progress));
        });
        yield return Wait.NextFrame;
        // Either node may have been destroyed during the flight. The butterfly has already reached
        // its final size, so it needs no pop-in.
        if (butterfly.Exists() && perch.Slot.Exists()) AttachCaughtButterflyOrbit(butterfly, perch, popIn: false);

        Vector3 Curve(float t) => Maths.Bezier(start, first, second, end, t);
    }

    /// <summary>Where a butterfly belongs on the map, and how large it is there.</summary>
    private readonly record struct Perch(Node Slot, float WorldSize, float StartPhase);
}
