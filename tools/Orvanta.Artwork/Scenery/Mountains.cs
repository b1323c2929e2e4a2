using System.Numerics;
using Orvanta.Artwork.Brushes;
using Orvanta.Artwork.Interface;
using SkiaSharp;

namespace Orvanta.Artwork.Scenery;

/// <summary>Mountains, far ridges and shores, built from <see cref="Crag"/>s.</summary>
public static class Mountains
{
    /// <summary>A host peak with lesser folds crowding down in front of it, its foot lost in mist.</summary>
    public static void Massif(this SKCanvas canvas, Air air, Vector2 peak, float width, float height, int seed) => canvas.Layer(1, () =>
    {
        Jitter jitter = new(seed);
        int folds = (int)(5 + MathF.Sqrt(width * height) / 19);
        for (int i = 0; i < folds; i++)
        {
            float depth = MathF.Pow(i / (folds - 1f), 0.8f);
            float across = i == 0 ? 0 : (i * 0.618f + seed * 0.37f) % 1 * 2 - 1;
            Vector2 at = peak + new Vector2(across * width * 0.42f * MathF.Pow(depth, 0.7f), depth * height * 0.7f);
            float tall = height * float.Lerp(0.72f, 0.32f, depth) * jitter.Between(0.85f, 1.1f);
            Crag crag = Crag.Rising(at, width * float.Lerp(0.27f, 0.2f, depth) * jitter.Between(0.8f, 1.2f), tall, jitter);
            crag.Paint(canvas, air, jitter);
            if (jitter.Chance(0.6f)) canvas.Wood(air, crag.Ridge[jitter.Pick([22, 26, 32, 36, 43, 47])], 4 + height / 55, jitter);
        }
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

    /// <summary>A boneless wash of peaks on the horizon, through x, y, x, y and so on.</summary>
    public static void FarRidge(this SKCanvas canvas, SKColor colour, float foot, params float[] xy)
    {
        Spline line = Drafting.Curve(xy);
        Vector2[] skyline = [.. Enumerable.Range(0, 301).Select(i => i / 300f)
            .Select(t => line.At(t) + new Vector2(0, 9 * Noise.Fractal(t * line.Length / 34, (int)foot)))];
        using SKPath shape = Spline.Polygon([new(xy[0], foot), .. skyline, new(xy[^2], foot)]);
        new Wash(new(0, shape.Bounds.Top), new(0, foot), colour, colour.Fade(0.5f), colour.Fade(0)) { Line = 0, Pooling = 0 }
            .Paint(canvas, shape);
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
            float size = 1 - i * 0.105f, tall = height * size * size + 5;
            Vector2 foot = at + new Vector2((i % 2 * 2 - 1) * width * (1 - size) * jitter.Between(0.25f, 0.7f), i * 1.8f);
            Crag rock = Crag.Rising(foot - new Vector2(0, tall), width * 0.34f * size, tall, jitter);
            (rock with { Grounded = true }).Paint(canvas, air, jitter);
        }
    });
}
