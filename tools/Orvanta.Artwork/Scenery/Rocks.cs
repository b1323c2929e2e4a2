/*
 * Builds two piles of rock from tables of x, y pairs. Right and Left each pass a table and a
 * jitter of fixed number to Pile, which roughens one skyline after another and paints it as a
 * crag. Table order is paint order, so a later slab lies over the earlier ones. One jitter runs
 * through the whole pile, so adding or moving a slab also changes the chips of those after it.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using Orvanta.Artwork.Interface;
using SkiaSharp;
using static Orvanta.Artwork.Interface.Drafting;

namespace Orvanta.Artwork.Scenery;

/// <summary>The two rocks that the blocks come out of and go into. Each slab is a skyline, listed from back to front.</summary>
public static class Rocks
{
    // The first slab must cover x -120..-5 below y -50, where a block vanishes.
    private static readonly float[][] RightSlabs =
    [
        [-125, 85, -122, 40, -126, 4, -123, -30, -124, -54, -108, -63, -92, -62, -80, -77, -56, -81, -38, -70, -30, -62, -8, -60, 4, -44,
            8, -12, 26, 10, 40, 85],
        [-10, 85, -4, 20, 10, -6, 32, -14, 52, -6, 62, 8, 88, 12, 102, 34, 112, 85],
        [-100, 85, -92, 20, -84, -8, -82, -34, -66, -50, -46, -47, -36, -30, -20, -22, -14, 8, 2, 36, 8, 85],
        [-126, 85, -124, 44, -119, 14, -116, -10, -103, -19, -88, -10, -82, 12, -68, 28, -58, 85],
        [-62, 85, -54, 44, -44, 30, -38, 10, -20, 3, -4, 14, 2, 32, 22, 42, 34, 85],
        [44, 85, 52, 56, 68, 40, 88, 42, 98, 54, 116, 60, 127, 85],
        [-112, 85, -104, 62, -90, 56, -80, 46, -62, 48, -52, 62, -36, 68, -28, 85],
        [4, 85, 12, 68, 28, 60, 44, 65, 52, 73, 64, 85],
    ];

    /// <summary>
    /// Each skyline starts and ends at y 85. Pile counts on that for the foot line and the grass.
    /// </summary>
    private static readonly float[][] LeftSlabs =
    [
        [-84, 85, -80, -56, -62, -74, -40, -80, -22, -70, -12, -62, 12, -63, 32, -56, 46, -50, 49, -24, 46, 4, 53, 36, 56, 85],
        [-84, 85, -78, -14, -58, -36, -34, -42, -18, -28, -12, -6, 2, 12, 10, 85],
        [-14, 85, -6, 30, 2, 14, 10, -10, 26, -16, 40, -2, 44, 26, 54, 46, 58, 85],
        [-84, 85, -72, 36, -52, 20, -32, 26, -24, 44, -6, 54, 4, 85],
        [6, 85, 14, 64, 28, 53, 46, 58, 54, 70, 62, 85],
    ];

    public static void Right(SKCanvas canvas)
    {
        // The pine goes first so that the slabs come over its root.
        canvas.Pine(Air.Day, new(52, 14), 0.47f, 1, 4);
        Pile(canvas, RightSlabs, new Jitter(4));
    }

    public static void Left(SKCanvas canvas) => Pile(canvas, LeftSlabs, new Jitter(9));

    private static void Pile(SKCanvas canvas, float[][] slabs, Jitter jitter)
    {
        foreach (float[] slab in slabs)
        {
            Vector2[] skyline = [.. Spline.Points(slab).SelectMany(at => Enumerable.Repeat(at, jitter.Chance(0.55f) ? 2 : 1))];
            Spline ridge = Spline.Through(skyline);
            // 69 jittered samples stand between the two exact end points, which keeps the feet of
            // the slab at y 85.
            Vector2[] chipped = [skyline[0], .. Enumerable.Range(1, 69).Select(i => jitter.Near(ridge.At(i / 70f), 0.9f)), skyline[^1]];
            new Crag(chipped) { Grounded = true, LineWidth = 1.8f }.Paint(canvas, Air.Day, jitter);
            canvas.Stroke(Curve(slab[0], 84.3f, slab[^2], 84.3f), 1.4f, Air.Day.Line.Fade(0.6f));
        }
        // Grass waits until all slabs are down, or a later one could cover it.
        foreach (float[] slab in slabs[^2..]) canvas.Grass(new(slab[0] + 3, 85), 17, Air.Day.Leaf, jitter);
    }
}
