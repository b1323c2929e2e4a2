/*
 * Composes landscapes out of many Crags and washes. Massif walks the Spurs table and paints a
 * winding run of folds for each row, FarRidge lays soft silhouettes without using Crag, and Shore
 * sets grounded rocks on strips of sand. Massif and Shore work in a layer of their own, where
 * later folds cover earlier ones. The seed decides the whole arrangement, so a changed seed or an
 * extra draw gives a different mountain.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using Orvanta.Artwork.Interface;
using SkiaSharp;

namespace Orvanta.Artwork.Scenery;

/// <summary>Mountains, far ridges and shores, built from <see cref="Crag"/>s.</summary>
public static class Mountains
{
    // From back to front, as fractions of the massif: two guest peaks, the host, then foothills. Each winds down in several folds.
    private static readonly (float Across, float Down, float Breadth, int Folds)[] Spurs =
    [
        (-0.17f, 0.17f, 0.2f, 2), (0.25f, 0.33f, 0.24f, 3), (0, 0, 0.3f, 4), (-0.3f, 0.5f, 0.25f, 2), (0.16f, 0.6f, 0.3f, 2),
        (-0.1f, 0.72f, 0.3f, 1),
    ];

    /// <summary>A host peak with lesser folds crowding down in front of it, its foot lost in mist.</summary>
    public static void Massif(this SKCanvas canvas, Air air, Vector2 peak, float width, float height, int seed) => canvas.Layer(1, () =>
    {
        Jitter jitter = new(seed);
        float turn = jitter.Pick([-1, 1]);
        foreach ((float across, float down, float breadth, int folds) in Spurs)
        {
            // For a width of 200 and a height of 125, the first row with turn at 1 lands 34 to the
            // left of the peak and 21.25 below it, and its half-width is 40. A turn of -1 mirrors
            // the layout.
            Vector2 at = peak + new Vector2(turn * across * width, down * height);
            // The host row has a down of 0 and skips this scatter, so its summit stands exactly on
            // the peak asked for.
            if (down > 0) at += new Vector2(jitter.Spread(0.04f) * width, jitter.Spread(0.06f) * height);
            float half = breadth * width, side = across == 0 ? turn : Math.Sign(across * turn);
            for (int fold = 0; fold < folds; fold++)
            {
                // The second limit keeps a fold from reaching more than 5 per cent below the
                // massif's foot. At a height of 100, a fold starting 72 down gets 33 and not 74.
                // The floor of a sixth of the height, applied next, wins over both.
                float tall = Math.Min(height * (0.74f - 0.08f * fold), peak.Y + height * 1.05f - at.Y);
                Crag crag = Crag.Rising(at, half, Math.Max(tall, height / 6), jitter);
                crag.Paint(canvas, air, jitter);
                // The crown is at index 34 of the ridge, so these places lie 6, 10 or 14 points to
                // either side of it.
                if (jitter.Chance(0.6f)) canvas.Wood(air, crag.Ridge[jitter.Pick([20, 24, 28, 40, 44, 48])], 4 + height / 55, jitter);
                at += new Vector2(side * half * jitter.Between(0.1f, 0.34f), height * jitter.Between(0.05f, 0.17f));
                half *= jitter.Between(0.72f, 0.92f);
                if (jitter.Chance(0.55f)) side = -side;
            }
        }
        // The erase comes after all the folds, so the mist crosses the massif as one, while the
        // layer spares whatever was on the canvas before.
        canvas.Erase(() =>
        {
            Vector2 foot = peak + new Vector2(0, height);
            canvas.Grade(foot - new Vector2(0, height * 0.24f), foot, SKColors.Transparent, SKColors.White);
            for (int i = 0; i < 4; i++)
            {
                Vector2 at = foot + new Vector2(jitter.Spread(width / 2), -height * jitter.Between(0.1f, 0.34f));
                canvas.Fill(Spline.Blob(at, width * 0.26f, height * 0.035f, jitter, 0.3f), SKColors.White.Fade(0.8f), height / 40);
            }
        });
    });

    /// <summary>Boneless washes of peaks on the horizon, with summits at x, y, x, y and so on.</summary>
    public static void FarRidge(this SKCanvas canvas, SKColor colour, float foot, params float[] xy)
    {
        // The foot doubles as the seed, so moving a ridge up or down by a whole unit also reshapes
        // it.
        Jitter jitter = new((int)foot);
        foreach (Vector2 peak in Spline.Points(xy).OrderBy(peak => peak.Y))
        {
            float height = foot - peak.Y;
            float half = 50 + height * jitter.Between(0.5f, 0.8f);
            // This seed roughens Fall, the drop below the summit. Its 0.004 rounds off the tip and
            // the 0.1 cancels what that adds, so Fall is about 0 at t = 0. The noise is weakest
            // there too, which holds the summit near its given point.
            int seed = jitter.NextSeed();
            float Fall(float t) =>
                MathF.Pow(t * t + 0.004f, 0.42f) - 0.1f + 0.2f * Noise.Fractal(t * 4, seed) * Math.Min(1, 0.3f + t * t * 9);
            using SKPath shape = Spline.Polygon(
                Enumerable.Range(-90, 181).Select(i => peak + new Vector2(i / 70f * half, Fall(i / 70f) * height)));
            SKColor wash = colour.Fade(jitter.Between(0.5f, 0.9f));
            // The slopes run on to t of about 1.29, past the foot, but the wash has faded to
            // nothing by then and the cut underside does not show.
            canvas.Inside(shape, () => canvas.Grade(peak, new(peak.X, foot), wash, wash.Fade(0.45f), wash.Fade(0.12f), wash.Fade(0)));
        }
    }

    /// <summary>Low rocks standing in water, on tongues of sand; <paramref name="at"/> is the middle of the waterline.</summary>
    public static void Shore(this SKCanvas canvas, Air air, Vector2 at, float width, float height, int seed) => canvas.Layer(1, () =>
    {
        Jitter jitter = new(seed);
        for (int i = 0; i < 6; i++)
        {
            Vector2 left = at + new Vector2(-width * jitter.Between(0.35f, 0.8f), i * 4.5f - 6);
            Vector2 right = at + new Vector2(width * jitter.Between(0.35f, 0.8f), i * 4.5f - 6);
            Spline sand = Spline.Through(left, jitter.Near(Vector2.Lerp(left, right, 0.4f), 3), right);
            canvas.Smudge(sand, 10, air.Foot.Mix(air.Slope, jitter.Between(0.1f, 0.7f)).Fade(0.6f - i * 0.06f), 1);
            canvas.Placed(new(0, 3), 0, 1, () => canvas.Stroke(sand, 0.7f, air.Line.Fade(0.3f)));
        }
        for (int i = 0; i < 8; i++)
        {
            // Sizes shrink from 1 to 0.265, and squaring makes the later rocks low as well as
            // narrow. The first has 1 - size = 0 and so stands in the middle; the rest step
            // outwards to alternate sides and a little forwards.
            float size = 1 - i * 0.105f, tall = height * size * size + 5;
            Vector2 foot = at + new Vector2((i % 2 * 2 - 1) * width * (1 - size) * jitter.Between(0.25f, 0.7f), i * 1.8f);
            Crag rock = Crag.Rising(foot - new Vector2(0, tall), width * 0.34f * size, tall, jitter);
            (rock with { Grounded = true }).Paint(canvas, air, jitter);
        }
    });
}
