/*
 * Places several flowers from one site and has the head paint each at its own place, heading and
 * openness. Paint handles a bunch, whose stalks fan out, and hands a chain over to PaintChain,
 * which hangs flowers along a cord. In both, stalks go down before flowers, and the shared jitter
 * makes the order of draws part of the picture.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Flowers;

/// <summary>How several flowers are gathered on one stalk. <paramref name="Reach"/> is in radii of a head.</summary>
internal sealed record Truss(int Count, float Reach, float Fan)
{
    /// <summary>The heading that the flowers fan about; by default that of their stalk.</summary>
    public float? Towards { get; init; }

    /// <summary>Whether they hang in a tapering chain, opening from the top down.</summary>
    public bool Chain { get; init; }

    public uint Stalk { get; init; } = 0x7c9c54;

    public void Paint(SKCanvas canvas, Head head, Site site, Jitter jitter)
    {
        float reach = Reach * head.Radius * site.Scale;
        if (Chain)
        {
            PaintChain(canvas, head, site, reach * (0.6f + 0.4f * site.Openness), jitter);
            return;
        }

        // A bunch is still tight while in bud.
        float fan = site.Openness == 0 && Count <= 4 ? Fan * 0.5f : Fan;
        if (site.Openness == 0) reach *= 0.65f;
        // Three flowers with a fan of 60 stand at -20, 0 and 20 degrees from the centre heading.
        float[] headings = [.. Enumerable.Range(0, Count).Select(i => (Towards ?? site.Heading) + fan * ((i + 0.5f) / Count - 0.5f))];
        Vector2[] ends =
            [.. headings.Select((h, i) => site.Place + Heading.Of(h) * reach * jitter.Between(0.9f, 1.1f) * (1 - i % 2 * 0.4f))];
        foreach (Vector2 end in ends)
        {
            Vector2 bow = Vector2.Lerp(site.Place, end, 0.5f) - new Vector2(0, reach * 0.12f);
            canvas.Stroke(Spline.Through(site.Place, bow, end), 1 + head.Radius * 0.045f, Palette.Rgb(Stalk), Taper.Even);
        }
        // Odd flowers have stalks of about 0.6 of the reach, so they come last and lie in front.
        foreach (int i in Enumerable.Range(0, Count).OrderBy(i => i % 2))
        {
            bool late = Count > 3 && i == 0;
            head.Paint(canvas, ends[i], headings[i], site.Scale * jitter.Between(0.9f, 1.05f), late ? 0 : site.Openness, jitter);
        }
    }

    private void PaintChain(SKCanvas canvas, Head head, Site site, float length, Jitter jitter)
    {
        float sway = jitter.Spread(14);
        Spline cord = Spline.Through(site.Place, site.Place + new Vector2(sway * 0.2f, length / 2), site.Place + new Vector2(sway, length));
        canvas.Stroke(cord, 2.4f, Palette.Rgb(Stalk), Taper.To(0.5f));
        // A Count of 10 gives 5 flowers in bud and 10 when fully open.
        int count = (int)(Count * (0.5f + 0.5f * site.Openness));
        for (int i = count - 1; i >= 0; i--)
        {
            float t = (i + 1f) / count, side = MathF.Sin(i * 2.4f), girth = Fan * site.Scale * (1.05f - t) * (0.5f + 0.5f * site.Openness);
            // The open part grows from the top: at full openness it ends at 0.74 of the cord, and
            // in bud it is empty.
            bool open = t < 0.74f * site.Openness;
            Vector2 place = cord.At(t) + new Vector2(side * girth, 0);
            head.Paint(canvas, place, open ? side * 35 : 180 - side * 45, site.Scale * (1.1f - 0.45f * t), open ? 1 : 0, jitter);
        }
    }
}
