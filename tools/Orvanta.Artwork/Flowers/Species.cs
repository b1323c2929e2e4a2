namespace Orvanta.Artwork.Flowers;

/// <summary>All that tells one flower of the garden from another.</summary>
internal sealed record Species(Shoot[] Habit, Stem Stem, Seed Seed, Head Head)
{
    public Foliage? Foliage { get; init; }

    public Blades? Blades { get; init; }

    public Truss? Truss { get; init; }

    /// <summary>If set, flowers stud the shoots at this spacing as well as ending them.</summary>
    public float? Studding { get; init; }

    /// <summary>Whether it flowers on bare wood, and so has leaves only while it is young.</summary>
    public bool Bare { get; init; }

    public bool Mirrored { get; init; }

    /// <summary>Whether it stands in water; with no other leaves it has pads.</summary>
    public bool Aquatic { get; init; }

    /// <summary>Whether its lowest flowers have set fruit.</summary>
    public bool Fruiting { get; init; }

    /// <summary>Canes for it to climb.</summary>
    public Shoot[] Supports { get; init; } = [];
}
