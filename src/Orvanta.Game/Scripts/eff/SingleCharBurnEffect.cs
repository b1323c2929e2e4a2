/*
 * Reveals a text by shrinking its mask's right padding from the full width to nothing, while spark
 * emitters follow the moving edge. StartSweep runs the routine Sweep in a slot, which ResetSweep
 * stops. The routine builds one set of sparks for each line of text, tweens the edge, switches the
 * mask off, reports completion and then lingers. Its finally block puts the padding back and
 * destroys the sparks.
 */
namespace Orvanta;

/// <summary>Writes a text in from left to right behind its node's mask, with sparks at the front of each line.</summary>
public sealed class SingleCharBurnEffect : Component
{
    private const float SparkLingerSeconds = 2;

    private readonly RoutineSlot sweep = new();
    private readonly List<(Rect Line, Node Sparks, List<ParticleEmitter> Emitters)> lineParticles = [];

    public float Speed { get; init; } = 300;

    /// <summary>Sweeps whenever the node is switched on.</summary>
    public bool PlayOnStart { get; init; }

    public float HitMargin { get; init; } = 10;
    public Template? EffectParticleTemplate { get; init; }
    public Action? OnSweepComplete { get; set; }

    /// <summary>
    /// At least 1, so that a node without width still gives a duration above zero.
    /// </summary>
    private float MaxPadding => MathF.Max(1, Node.Size.X);

    public float GetEstimatedDuration() => MaxPadding / MathF.Max(Speed, 0.01f);

    public void StartSweep()
    {
        if (Node.Get<RectMask>() is { } mask) sweep.Start(this, Sweep(mask));
    }

    public void ResetSweep() => sweep.Stop();

    protected override void OnEnable()
    {
        if (PlayOnStart) StartSweep();
    }

    private IEnumerator<Wait> Sweep(RectMask mask)
    {
        // Read before the tween overwrites it, so that the finally block can put it back.
        Padding initial = mask.Padding;
        try
        {
            mask.Enabled = true;
            CreateLineParticles();
            yield return Tween.Over(GetEstimatedDuration(), Ease.Linear, t =>
            {
                // For a width of 600, t = 0.25 leaves a padding of 450, so the front stands 150
                // from the left edge.
                mask.Padding = initial with { Right = MaxPadding * (1 - t) };
                float front = Node.Rect.Max.X - mask.Padding.Right;
                foreach ((Rect line, Node sparks, List<ParticleEmitter> emitters) in lineParticles)
                {
                    sparks.XY = new(front, line.Center.Y);
                    // At t = 1 the sparks go out even where a line reaches the right edge;
                    // otherwise they would go on emitting while the routine lingers.
                    bool onText = t < 1 && front >= line.Min.X - HitMargin && front <= line.Max.X + HitMargin;
                    foreach (ParticleEmitter emitter in emitters) emitter.EmissionEnabled = onText;
                }
            });
            // A mask that hides nothing would still cost a clip for every glyph of the poem.
            mask.Enabled = false;
            OnSweepComplete?.Invoke();
            // Particles already in the air get time to die before their emitters are destroyed.
            // The callback has run by now, so its receiver must not expect the sparks to be gone.
            yield return Wait.Seconds(SparkLingerSeconds);
        }
        finally
        {
            mask.Padding = initial;
            ClearLineParticles();
        }
    }

    private void CreateLineParticles()
    {
        foreach (Rect line in BuildLineInfo())
            if (EffectParticleTemplate?.Instantiate(Node) is { } sparks)
                lineParticles.Add((line, sparks, sparks.GetAllInChildren<ParticleEmitter>()));
    }

    private void ClearLineParticles()
    {
        lineParticles.ForEach(line => line.Sparks.Destroy());
        lineParticles.Clear();
    }

    /// <summary>The box of each line of the text in this node's space; the whole rectangle when there is no text.</summary>
    private IEnumerable<Rect> BuildLineInfo()
    {
        if (Node.GetInChildren<Label>() is not { } revealText) return [Node.Rect];
        // Blanks are left out, so spaces at the end of a line do not stretch its box. A text of
        // nothing but blanks yields no groups and falls back to the node's rectangle.
        return revealText.Characters.Where(each => !char.IsWhiteSpace(each.Character))
            .GroupBy(each => each.Line, each => new[] { Here(each.Box.Min), Here(each.Box.Max) })
            .Select(line => line.SelectMany(corners => corners))
            .Select(corners => new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)))
            .DefaultIfEmpty(Node.Rect);

        // The label may be placed or scaled differently from this node, so both corners go through
        // world space before the boxes are merged.
        Vector2 Here(Vector2 point) => Node.InverseTransformPoint(revealText.Node.TransformPoint(new(point, 0))).XY();
    }
}
