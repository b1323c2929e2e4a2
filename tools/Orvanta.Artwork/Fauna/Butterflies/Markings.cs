using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Fauna.Butterflies;

internal delegate void Marking(SKCanvas canvas, Wing wing);

/// <summary>The kinds of mark that make up a wing's pattern. Colours are 0xRRGGBB; u and v are places on the <see cref="Wing"/>.</summary>
internal static class Markings
{
    public const uint Black = 0x29262a, White = 0xfbf6e6;

    public static Marking Patch(uint colour, string outline, float blur = 0.4f) =>
        (canvas, _) => canvas.Tint(outline, Palette.Rgb(colour), blur);

    public static Marking Stripe(uint colour, float width, string spine) => (canvas, _) =>
        canvas.Stroke(Sketch.Curve(spine), width, Palette.Rgb(colour), t => Taper.Tail(t * t) * (1 + 0.15f * float.SinPi(7 * t)));

    public static Marking Spots(uint colour, float radius, string places) => (canvas, _) =>
    {
        Jitter jitter = new(places.Length);
        foreach (Vector2 place in Sketch.Points(places))
        {
            canvas.Fill(Spline.Blob(place, radius * jitter.Between(0.85f, 1.15f), radius, jitter, 0.14f), Palette.Rgb(colour), 0.4f);
        }
    };

    /// <summary>Everything outside v, with an inner edge that arches from vein to vein.</summary>
    public static Marking Border(uint colour, float v, float arch = 0.03f, float blur = 0.5f) => (canvas, wing) =>
    {
        Vector2[] inner = [.. Sketch.Steps(96).Select(u => wing.At(u, v + arch * MathF.Abs(float.SinPi(u * Wing.Cells))))];
        Vector2[] outer = [.. Sketch.Steps(16).Select(u => wing.At(1 - u, 1) * 1.8f)];
        Vector2 before = inner[0] + inner[0].Right() * -0.1f, after = inner[^1] + inner[^1].Right() * 0.1f;
        canvas.Fill(Spline.Polygon([before, .. inner, after, .. outer]), Palette.Rgb(colour), blur);
    };

    /// <summary>A rounded pane in each space between the veins, its middle sliding from one v to another along the row.</summary>
    public static Marking Panes(uint colour, float fromV, float toV, float length, float width = 0.8f, int first = 0, int last = 7) =>
        (canvas, wing) =>
        {
            static float Squarish(float x) => MathF.CopySign(MathF.Pow(MathF.Abs(x), 0.7f), x);
            for (int cell = first; cell <= last; cell++)
            {
                float v = float.Lerp(fromV, toV, (cell - first) / Math.Max(1f, last - first)) + 0.012f * Noise.At(cell, (int)colour);
                using SKPath pane = Spline.Polygon(Sketch.Steps(32).Select(t => wing.At(
                    (cell + 0.5f + Squarish(float.CosPi(2 * t)) * width / 2) / Wing.Cells, v + Squarish(float.SinPi(2 * t)) * length / 2)));
                SKColor pigment = Palette.Rgb(colour);
                Wash wash = new(wing.At((cell + 0.5f) / Wing.Cells, v - length), wing.At((cell + 0.5f) / Wing.Cells, v + length),
                    pigment.Lighten(colour == Black ? 0 : 0.35f), pigment, pigment.Deepen(0.2f));
                (wash with { Line = 0, Pooling = 0, Mottle = 0 }).Paint(canvas, pane);
            }
        };

    /// <summary>A crescent in each space between the veins, its horns to the margin.</summary>
    public static Marking Crescents(uint colour, float v, float width, int first = 0, int last = 7) => (canvas, wing) =>
    {
        for (int cell = first; cell <= last; cell++)
        {
            Vector2 Place(float across, float along) => wing.At((cell + across) / Wing.Cells, v + along);
            canvas.Stroke(Spline.Through(Place(0.12f, 0.02f), Place(0.5f, -0.02f), Place(0.88f, 0.02f)), width, Palette.Rgb(colour));
        }
    };

    /// <summary>Rings of colour from the outside in, and a glint.</summary>
    public static Marking Eyespot(float x, float y, float radius, params uint[] rings) => (canvas, _) =>
    {
        for (int i = 0; i < rings.Length; i++)
        {
            float size = radius * (1 - i / (rings.Length + 1.2f));
            canvas.Fill(Spline.Blob(new(x, y), size, size * 1.06f, new(i), 0.04f), Palette.Rgb(rings[i]), i < 3 ? 0.3f : 1);
        }
        canvas.Dot(new(x - radius / 8, y - radius / 6), radius / 7, Palette.ShellWhite, 0.4f);
    };

    /// <summary>Glittering scales, thickest at v and thinning out to either side.</summary>
    public static Marking Dust(uint colour, float v, float reach, int count) => (canvas, wing) =>
    {
        Jitter jitter = new(count);
        for (int i = 0; i < count; i++)
        {
            float across = i % Wing.Cells + 0.5f + jitter.Spread(0.28f) + jitter.Spread(0.28f);
            Vector2 place = wing.At(across / Wing.Cells, v + jitter.Spread(reach / 2) + jitter.Spread(reach / 2));
            canvas.Dot(place, jitter.Between(0.25f, 0.6f), Palette.Rgb(colour).Fade(jitter.Between(0.4f, 1)));
        }
    };
}
