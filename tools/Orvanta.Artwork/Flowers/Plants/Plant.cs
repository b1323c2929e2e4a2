/*
 * Composes a whole plant by tier. Paint resolves the shoots to spines and seeds once, then works
 * from back to front: supports, blades, rear leaves, stems, pads, front leaves and at last the
 * flowers or fruit at the places that Sites yields. PaintLeaves and Sites both start a jitter from
 * the shoot's seed, so their choices repeat from call to call. Because of that, adding, removing
 * or reordering a draw changes what follows it.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Flowers;

/// <summary>A species at one tier from the third, in leaf, upwards. It is painted with its foot at the origin.</summary>
internal sealed class Plant(Species species, int tier, int seed)
{
    private const int LeafTier = 3;
    private const int BudTier = 4;
    private const int FruitTier = 6;

    /// <summary>
    /// This table and the next are indexed by tier - 3, so they serve tiers 3 to 8; another tier
    /// throws on construction.
    /// </summary>
    private static readonly float[] ScaleByTier = [0.62f, 0.77f, 0.84f, 0.9f, 0.93f, 0.95f];
    private static readonly float[] OpenShareByTier = [0, 0, 0.33f, 0.58f, 0.7f, 0.8f];

    private readonly float scale = ScaleByTier[tier - LeafTier];

    private Vector2 Stretch => new(species.Mirrored ? -scale : scale, -scale);

    public void Paint(SKCanvas canvas)
    {
        foreach (Shoot cane in species.Supports.Where(cane => cane.Tier <= tier))
        {
            Stem.Cane.Paint(canvas, cane.Spine(Stretch), cane.Width, 0);
        }
        species.Blades?.Paint(canvas, tier, Math.Max(scale, 0.72f));

        // Each shoot has a seed of its own, so that it stays the same shoot from tier to tier. A bare stalk waits for its bud.
        var shoots = species.Habit.Select((shoot, i) => (Shoot: shoot, Spine: shoot.Spine(Stretch), Seed: seed * 100 + i))
            .Where(each => each.Shoot.Tier <= Math.Max(tier, BudTier) && (tier > LeafTier || species.Foliage != null))
            .Reverse().ToArray();
        // Stems are painted between the two passes, so that the leaves with i % 3 == 1 cross in
        // front of them.
        foreach (var each in shoots) PaintLeaves(canvas, each.Spine, each.Seed, front: false);
        foreach (var each in shoots) species.Stem.Paint(canvas, each.Spine, each.Shoot.Width * scale, each.Seed);
        if (species is { Aquatic: true, Blades: null }) Pads.Paint(canvas, tier, Math.Max(scale, 0.72f));
        foreach (var each in shoots) PaintLeaves(canvas, each.Spine, each.Seed, front: true);
        if (tier == LeafTier) return;

        // Buds go first and open flowers lie over them; equal openness keeps the shoots' order, as
        // OrderBy is stable.
        foreach (Site site in shoots.SelectMany(each => Sites(each.Shoot, each.Spine, each.Seed)).OrderBy(site => site.Openness))
        {
            Jitter jitter = new(site.Seed);
            if (species.Fruiting && tier >= FruitTier && site.Place.Y > -140) Pomegranate.Paint(canvas, site, jitter);
            else if (species.Truss is { } truss) truss.Paint(canvas, species.Head, site, jitter);
            else species.Head.Paint(canvas, site.Place, site.Heading, site.Scale, site.Openness, jitter);
        }
    }

    private void PaintLeaves(SKCanvas canvas, Spline spine, int shootSeed, bool front)
    {
        if (species.Foliage is not { } foliage || (species.Bare && tier > LeafTier)) return;
        // Both passes replay this sequence, so the draws must also be made for leaves that are
        // then skipped; otherwise front and back would disagree.
        Jitter jitter = new(shootSeed);
        // A spine 200 long with Spacing 46 and scale 0.84 gives 160 / 38.64, so 4 leaves; a short
        // one still gets 1.
        int along = species.Bare ? 1 : Math.Max(1, (int)(spine.Length * 0.8f / (foliage.Spacing * Math.Max(scale, 0.75f))));
        int collar = tier == LeafTier ? 3 : foliage.Collar;
        for (int i = 0; i < along + collar; i++)
        {
            float t = i < along ? 0.2f + 0.72f * (i + 0.5f) / along : 1;
            // Leaves along the shoot alternate sides; the collar fans evenly, 3 leaves over 160
            // degrees standing at about -53, 0 and 53.
            float turn = i < along
                ? ((i + shootSeed) % 2 * 2 - 1) * jitter.Between(38, 74)
                : ((i - along + 0.5f) / collar - 0.5f) * (tier == LeafTier ? 160 : 220);
            float heading = spine.Direction(t).Degrees() + turn + jitter.Spread(10), size = jitter.Between(0.82f, 1.1f);
            size *= MathF.Sqrt(scale) * (tier == LeafTier && i >= along ? Math.Min(1.05f, 66 / foliage.Reach) : 1);
            while (size > 0.5f && !FlowerPictures.Holds(spine.At(t) + Heading.Of(heading) * foliage.Reach * size)) size *= 0.92f;
            Jitter own = new(jitter.NextSeed());
            bool fits = FlowerPictures.Holds(spine.At(t) + Heading.Of(heading) * foliage.Reach * size);
            if (fits && front == (i % 3 == 1)) foliage.Paint(canvas, spine.At(t), heading, size, own);
        }
    }

    private IEnumerable<Site> Sites(Shoot shoot, Spline spine, int shootSeed)
    {
        Jitter jitter = new(shootSeed);
        if (species.Studding is not { } spacing)
        {
            // The square root keeps buds from shrinking as fast as flowers: a product of 0.64
            // becomes 0.92.
            float openness = shoot.Openness(tier), size = openness > 0 ? shoot.Flower * scale : 1.15f * MathF.Sqrt(shoot.Flower * scale);
            yield return new(spine.At(1), spine.Direction(1).Degrees() * 0.8f, size, openness, shootSeed);
            yield break;
        }
        float first = shoot.Course[1] == 0 ? 0.38f : 0.25f;
        // Dividing by scale keeps the count steady as the plant grows: an unscaled length of 200,
        // first 0.25 and spacing 40 give 3.75, so 4 flowers, placed from the tip down.
        int count = (int)(spine.Length / scale * (1 - first) / spacing) + 1;
        for (int i = 0; i < count; i++)
        {
            // Steps of the golden ratio scatter early and late flowers evenly. Bunches are few, so none of them is very late.
            float lateness = 0.618f * (i + 2 * shootSeed) % 1 * (species.Truss is null ? 1 : 0.75f);
            float t = 1 - (1 - first) * i / count, ripeness = OpenShareByTier[tier - LeafTier];
            float heading = spine.Direction(t).Degrees() + (i == 0 ? 0 : (i % 2 * 2 - 1) * jitter.Between(45, 90));
            // At tier 5 the ripeness is 0.33: lateness below about 0.257 is open, from there to
            // 0.33 partly open, and beyond that a bud.
            float openness = lateness >= ripeness ? 0 : lateness > ripeness * 0.78f ? 0.68f : 1;
            float standOff = openness == 1 && i > 0 && species.Truss is null ? species.Head.Radius * 0.35f : 2;
            Vector2 place = spine.At(t) + Heading.Of(heading) * standOff;
            Site site = new(place, heading, jitter.Between(0.8f, 1.08f), openness, jitter.NextSeed());
            // A flower whose head would reach a point that Holds rejects stays a bud.
            yield return FlowerPictures.Holds(place + Heading.Of(heading) * species.Head.Radius * 0.6f) ? site : site with { Openness = 0 };
        }
    }
}
