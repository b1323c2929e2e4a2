using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Flowers;

/// <summary>A single flower: its whorls from the outermost in, its heart, and the bud that it opens from.</summary>
internal sealed record Head(float Radius, float Tilt, Tint Tint, params Whorl[] Whorls)
{
    public Heart? Heart { get; init; }

    public Bud Bud { get; init; } = new(0.62f, 0.6f);

    /// <summary>Paints the flower on the end of its stalk, turned to <paramref name="heading"/>; at no openness it is a bud.</summary>
    public void Paint(SKCanvas canvas, Vector2 place, float heading, float scale, float openness, Jitter jitter) =>
        canvas.Placed(place, heading, 1, () =>
        {
            // Small flowers are many, and look every way; any flower is seen more from the side while it is opening.
            float tilt = Math.Min(80, Tilt + jitter.Spread(Radius < 50 ? 22 : 11) + 55 * (1 - openness));
            if (openness <= 0) Bud.Paint(canvas, Radius * scale, Tint);
            else PaintOpen(canvas, new(Radius * scale, tilt, openness), jitter);
        });

    // The whorls are bowls one inside another: their faces are seen from the outermost in, then their backs from the innermost out.
    private void PaintOpen(SKCanvas canvas, Pose pose, Jitter jitter)
    {
        Petal[][] rings = [.. Whorls.Select((whorl, i) => Petals(whorl, i, pose, jitter).OrderBy(petal => petal.Depth).ToArray())];
        foreach (Petal petal in rings.SelectMany(ring => ring))
        {
            if (petal.Recurved) petal.Paint(canvas, face: false);
            petal.Paint(canvas, face: true);
        }
        Heart?.Paint(canvas, pose, jitter);
        foreach (Petal petal in rings.Reverse().SelectMany(ring => ring).Where(petal => !petal.Recurved)) petal.Paint(canvas, face: false);
    }

    private IEnumerable<Petal> Petals(Whorl whorl, int ring, Pose pose, Jitter jitter)
    {
        float step = whorl.Arc / whorl.Count, phase = whorl.Phase ?? (ring * step / 2 + jitter.Spread(step / 5));
        return Enumerable.Range(0, whorl.Joined is null ? whorl.Count : 1)
            .Select(i => new Petal(whorl, Tint, phase + i * step + jitter.Spread(4 * whorl.Disorder), pose, jitter));
    }
}
