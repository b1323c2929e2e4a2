namespace Orvanta.Artwork.Flowers;

/// <summary>
/// One ring of petals. Lengths are fractions of the head's radius. A petal leaves the flower's axis at <paramref name="Rise"/> degrees
/// and ends at <paramref name="Fall"/>: 0 is along the axis, 90 lies flat, more is bent back and less than 0 curls over the heart.
/// </summary>
internal sealed record Whorl(int Count, float Length, float Width, float Rise, float Fall)
{
    /// <summary>Where along its length a petal is widest.</summary>
    public float Belly { get; init; } = 0.62f;

    /// <summary>0 for a round tip, 1 for a sharp one.</summary>
    public float Point { get; init; }

    public float Notch { get; init; }

    public float Ruffle { get; init; } = 0.04f;

    /// <summary>How far the sides of a petal turn up, in radians.</summary>
    public float Cup { get; init; } = 0.55f;

    /// <summary>How unlike one another the petals are.</summary>
    public float Disorder { get; init; } = 1;

    /// <summary>The heading of the first petal; by default it falls between two of the ring before.</summary>
    public float? Phase { get; init; }

    /// <summary>The degrees that the ring is spread over.</summary>
    public float Arc { get; init; } = 360;

    /// <summary>If set, the petals are joined into one bell, cut between its lobes by this fraction of the length.</summary>
    public float? Joined { get; init; }

    /// <summary>Colours in place of the head's own.</summary>
    public Tint? Tint { get; init; }

    /// <summary>A blaze up the middle of each petal.</summary>
    public uint? Streak { get; init; }

    public uint? Freckles { get; init; }

    /// <summary>Rings that step evenly from this one to <paramref name="inner"/>, for a double flower.</summary>
    public Whorl[] Inwards(int rings, Whorl inner) => [.. Enumerable.Range(0, rings).Select(i => Towards(inner, i / (rings - 1f)))];

    private Whorl Towards(Whorl other, float t) => this with
    {
        Count = (int)MathF.Round(float.Lerp(Count, other.Count, t)),
        Length = float.Lerp(Length, other.Length, t),
        Width = float.Lerp(Width, other.Width, t),
        Rise = float.Lerp(Rise, other.Rise, t),
        Fall = float.Lerp(Fall, other.Fall, t),
    };
}
