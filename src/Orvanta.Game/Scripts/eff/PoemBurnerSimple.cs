namespace Orvanta;

/// <summary>Burns the poem away: a mask's left edge crosses it, and each row sheds ash while the edge is on one of its glyphs.</summary>
public sealed class PoemBurnerSimple : Component
{
    private readonly List<Line> lines = [];
    private float currentLeftPadding;

    public RectMask? Mask
    {
        get;
        init => (field, InitialPadding) = (value, value?.Padding ?? default);
    }

    /// <summary>An emitter, whose child emitters run at twice its rate.</summary>
    public Template? AshParticles { get; init; }

    public float Speed { get; init; } = 500;
    public bool PlayOnStart { get; init; } = true;
    public bool BurnsOnSpaceKey { get; init; }
    public float AshEmissionRate { get; init; } = 30;
    public float WordHitWidth { get; init; } = 60;

    /// <summary>Called once, by the next burn to complete.</summary>
    public Action? OnBurnComplete { get; set; }

    public bool IsBurning { get; private set; }

    private Padding InitialPadding { get; init; }
    private float MaxLimit => Mask is null ? 0 : MathF.Max(1, Mask.Node.Size.X + MathF.Abs(InitialPadding.Left));

    public float GetEstimatedBurnDuration() => MaxLimit / MathF.Max(Speed, 0.01f);

    /// <summary>The edge goes on from where it is; only a reset takes it back.</summary>
    public void StartBurn()
    {
        if (Mask is null) return;
        RebuildLineParticles(Mask.Node);
        IsBurning = true;
    }

    public void ResetBurn()
    {
        PutOut();
        currentLeftPadding = 0;
        Mask?.Padding = InitialPadding;
    }

    protected override void OnStart()
    {
        if (PlayOnStart) StartBurn();
    }

    protected override void OnUpdate()
    {
        if (BurnsOnSpaceKey && Stage.Keyboard.WasPressed(' ')) StartBurn();
        if (!IsBurning || Mask is null) return;
        currentLeftPadding += Speed * Time.Delta;
        Mask.Padding = InitialPadding with { Left = InitialPadding.Left + currentLeftPadding };
        foreach (Line line in lines) Smoulder(line, Mask.Node, Mask.Node.Rect.Min.X + Mask.Padding.Left);
        if (currentLeftPadding <= MaxLimit) return;
        PutOut();
        (Action? complete, OnBurnComplete) = (OnBurnComplete, null);
        complete?.Invoke();
    }

    private static Node? GetLineRoot(Node? node) =>
        node is null || node.Name.StartsWith(PoemRows.RowPrefix, StringComparison.Ordinal) ? node : GetLineRoot(node.Parent);

    /// <summary>The glyphs under the mask, by row.</summary>
    private static IEnumerable<IGrouping<Node, Node>> CacheDetectedTexts(Node mask) => mask.GetAllInChildren<Label>()
        .Where(text => !string.IsNullOrWhiteSpace(text.Text))
        .Where(text => text.Node.Name.Contains(PoemRows.WordName, StringComparison.OrdinalIgnoreCase))
        .GroupBy(text => GetLineRoot(text.Node) ?? text.Node.Parent!, text => text.Node);

    private void RebuildLineParticles(Node mask)
    {
        PutOut();
        if (AshParticles is null) return;
        foreach (IGrouping<Node, Node> row in CacheDetectedTexts(mask))
        {
            Node ash = AshParticles.Instantiate(mask);
            lines.Add(new Line(row.Key, [.. row], ash, ash.GetAllInChildren<ParticleEmitter>()));
        }
    }

    /// <returns>Whether the edge is on one of the row's glyphs.</returns>
    private bool TryGetLineEmissionPosition(Line line, Node space, float cut, out Vector2 position)
    {
        position = new(cut, space.InverseTransformPoint(line.Row.WorldPosition).Y);
        foreach (Node word in line.Words)
            if (word.IsActiveInHierarchy && MathF.Abs(space.InverseTransformPoint(word.WorldPosition).X - cut) <= WordHitWidth / 2)
                return true;
        return false;
    }

    private void Smoulder(Line line, Node space, float cut)
    {
        bool onGlyph = TryGetLineEmissionPosition(line, space, cut, out Vector2 position);
        line.Ash.XY = position;

        // On top of the steady rate, a puff for every particle owed thickens the ash right at the edge.
        float rate = onGlyph ? MathF.Max(0, AshEmissionRate) : 0;
        line.Owed = onGlyph ? line.Owed % 1 + rate * Time.Delta : 0;
        foreach (ParticleEmitter emitter in line.Emitters)
        {
            int factor = emitter.Node == line.Ash ? 1 : 2;
            emitter.Rate = rate * factor;
            emitter.Emit((int)line.Owed * factor);
        }
    }

    private void PutOut()
    {
        IsBurning = false;
        foreach (Line line in lines) line.Ash.Destroy();
        lines.Clear();
    }

    private sealed record Line(Node Row, Node[] Words, Node Ash, List<ParticleEmitter> Emitters)
    {
        public float Owed { get; set; }
    }
}
