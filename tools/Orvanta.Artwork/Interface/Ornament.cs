/*
 * Adds motifs to SKCanvas as extension methods, which other pictures place by moving the canvas
 * first. Curl, Blossom and Seal are drawn about their own origin, and DryBrush follows a spline
 * given by the caller. Blossom and Seal are laid out at one fixed size and scaled to the one asked
 * for, so their line widths scale too. Fixed or passed seeds drive the irregularities.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;
using static Orvanta.Artwork.Interface.Drafting;

namespace Orvanta.Artwork.Interface;

/// <summary>Motifs that recur through the album.</summary>
public static class Ornament
{
    /// <summary>A cloud scroll: a tail along the x axis from <paramref name="length"/> that curls up at the origin.</summary>
    public static void Curl(this SKCanvas canvas, float radius, float length, float width, SKColor colour)
    {
        // Fifteen points, 35 degrees apart, wind inwards: the radius shrinks from full size to
        // 4/18 of it at the last point.
        IEnumerable<Vector2> spiral = Enumerable.Range(0, 15).Select(i => Heading.Of(180 + i * 35) * radius * (1 - i / 18f));
        Spline spine = Spline.Through([new(length, radius * 0.55f), new(length * 0.55f, radius * 0.6f), .. spiral]);
        // The stroke starts at a tenth of its width at the tail's end and is full by about t =
        // 0.41, before the spiral tightens.
        canvas.Stroke(spine, width, colour, t => Math.Min(1, 0.1f + t * 2.2f));
    }

    /// <summary>A five-petalled plum blossom.</summary>
    public static void Blossom(this SKCanvas canvas, Vector2 centre, float radius, SKColor colour, float degrees = 0) =>
        canvas.Placed(centre, degrees, radius / 20, () =>
        {
            // Petals are drawn 20 units long, hence the scale of radius / 20. The wash runs from a
            // dark heart at the origin to a pale tip at y = -20.
            Wash wash = new(default, new(0, -20), colour.Deepen(0.25f), colour.Lighten(0.35f), colour.Lighten(0.75f)) { Pooling = 0 };
            canvas.Around(5, _ => (wash with { LineColour = colour.Deepen(0.3f) })
                .Paint(canvas, Shape(0, 0, -8, -8, -8, -16, 0, -20, 8, -16, 8, -8)));
            canvas.Around(10, i =>
            {
                // Stamens alternate between 7 and 9 units long; the gold dot below repeats the
                // same sum so that it sits on the end.
                canvas.Rule(0.7f, colour.Deepen(0.7f), 0, 0, 0, -7 - i % 2 * 2);
                canvas.Dot(new(0, -7 - i % 2 * 2), 1.3f, Palette.Gold);
            });
            canvas.Dot(default, 2.6f, Palette.Gold);
        });

    /// <summary>The print of a square stone seal.</summary>
    public static void Seal(this SKCanvas canvas, float size, SKColor colour) => canvas.Placed(default, 0, size / 66, () =>
    {
        Jitter jitter = new(5);
        canvas.Lay(Box(66, 66, 7, 1.3f), 0, colour.Lighten(0.05f), colour.Deepen(0.08f));
        canvas.Contour(Box(57, 57, 4, 0.7f), 1.1f, Palette.Paper.Fade(0.8f));
        for (int i = 0; i < 60; i++) canvas.Dot(jitter.Near(default, 31), jitter.Between(0.2f, 0.6f), Palette.Paper.Fade(0.25f));
    });

    /// <summary>A swash from a brush running dry, hair by hair.</summary>
    public static void DryBrush(this SKCanvas canvas, Spline spine, float width, SKColor colour, int seed)
    {
        Jitter jitter = new(seed);
        const int Hairs = 90;
        for (int hair = 0; hair < Hairs; hair++)
        {
            // Across runs from -1 at the first hair to 1 at the last, and its square is 0 in the
            // middle and 1 at both borders.
            float across = 2f * hair / (Hairs - 1) - 1, edge = across * across;
            float start = 0.05f * edge + jitter.Between(0, 0.02f);
            // Outer hairs run dry first: before noise and jitter a middle hair ends at 0.93 of the
            // spine and a border hair at 0.77.
            float end = 0.93f - 0.16f * edge + 0.06f * Noise.At(across * 6, seed) + jitter.Spread(0.05f);
            // Each hair is a parallel of the spine, set off sideways by up to half the width. The
            // bundle narrows by about 15 percent towards the end, and the noise depends on t and
            // the seed, so all hairs sway together.
            Vector2[] track = [.. Enumerable.Range(0, 16).Select(i => float.Lerp(start, end, i / 15f)).Select(t =>
                spine.At(t) + spine.Direction(t).Right() * width / 2 * across * (1 - 0.15f * t + 0.07f * Noise.At(t * 7, seed)))];
            // Hairs are far wider than the gap between them, so they merge where the paint is
            // full. Each reaches full width by about t = 0.023 and thins out after t = 0.71.
            canvas.Stroke(Spline.Through(track), width / 16, colour.Fade(jitter.Between(0.5f, 1)),
                t => Math.Min(1, Math.Min(0.3f + t * 30, (1 - t) * 3.5f)), hair);
        }
    }
}
