/*
 * Draws pavilion, pagoda, bridge, garden wall and boat as extension methods on SKCanvas. Each
 * moves the origin to the given point, so y = 0 is the ground or the waterline and heights are
 * negative. Colours come only from the Air passed in, apart from skin, so a hazed Air fades a
 * whole building at once. Masonry, Roof and Sitter are shared parts, and changing one alters
 * several buildings. Parts are painted from back to front.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using Orvanta.Artwork.Interface;
using SkiaSharp;
using static Orvanta.Artwork.Interface.Drafting;

namespace Orvanta.Artwork.Scenery;

/// <summary>The works of people, in ruled line. Each stands on the given point and is about 100 units wide at scale 1.</summary>
public static class Buildings
{
    public static void Pavilion(this SKCanvas canvas, Air air, Vector2 at, float scale) => canvas.Placed(at, 0, scale, () =>
    {
        Masonry(canvas, air, Facets(-44, 6, -41, -5, 41, -5, 44, 6));
        // The back wall is half clear, and the sitter follows it but precedes the posts and rails,
        // which places him inside the pavilion.
        canvas.Fill(Facets(-30, -5, -30, -48, 30, -48, 30, -5), air.Wall.Fade(0.7f));
        canvas.Sitter(air, new(-2, -6), 1.05f);
        canvas.Mirrored(() =>
        {
            // Posts at 14 and 31 become four through the mirror. The railing starts at 14, so the
            // middle stays open in front of the sitter.
            foreach (int x in (int[])[14, 31]) canvas.Rule(2.6f, air.Timber, x, -5, x, -50);
            foreach (int y in (int[])[-16, -11]) canvas.Rule(1.1f, air.Timber, 14, y, 39, y);
            for (int x = 19; x <= 39; x += 5) canvas.Rule(0.9f, air.Timber, x, -16, x, -5);
            canvas.Rule(1.2f, air.Timber, 0, -42, 31, -42);
            for (int x = 2; x < 31; x += 4) canvas.Rule(0.8f, air.Timber, x, -42, x, -48);
        });
        Roof(canvas, air);
        // The upper roof is the same drawing at 0.6, raised by 45. Its ridge lands at -45 - 78 *
        // 0.6 = -91.8, which is why the finial starts at -92.
        canvas.Placed(new(0, -45), 0, 0.6f, () =>
        {
            canvas.Fill(Facets(-26, -36, -26, -50, 26, -50, 26, -36), air.Timber);
            Roof(canvas, air);
        });
        canvas.Stroke(Curve(0, -92, 0, -106), 4, air.Line, Taper.Leaf);
    });

    public static void Pagoda(this SKCanvas canvas, Air air, Vector2 at, float scale) => canvas.Placed(at, 0, scale, () =>
    {
        float floor = 0;
        // The step lifts the floor by the storey just drawn before the size shrinks. The floors
        // are 0, -43 and -82.13 for sizes 1, 0.91 and 0.82; swapping the two updates would make
        // the storeys overlap more.
        for (float size = 1; size > 0.55f; floor -= 43 * size, size -= 0.09f)
        {
            canvas.Placed(new(0, floor), 0, size, () =>
            {
                Masonry(canvas, air, Facets(-26, 4, -26, -30, 26, -30, 26, 4));
                canvas.Fill(Shape(-7, 0, -7, 0, -6, -17, 6, -17, 7, 0, 7, 0), air.Timber);
                // Roof is drawn at the pavilion's height, so it is flattened and lowered to fit.
                // Its underside comes to about -27, over the wall top at -30, and its ridge to
                // about -49, behind the next storey.
                canvas.Placed(new(0, 6), 0, 1, () => canvas.Stretched(1, 0.7f, () => Roof(canvas, air)));
            });
        }
        // After the loop, floor is the level where another storey would stand, so the spire starts
        // on top of the last one.
        canvas.Stroke(Curve(0, floor, 0, floor - 36), 6, air.Line, Taper.Tail);
    });

    public static void Bridge(this SKCanvas canvas, Air air, Vector2 at, float scale) => canvas.Placed(at, 0, scale, () =>
    {
        SKPath span = Shape(-62, 0, -62, 0, -34, -16, 0, -29, 34, -16, 62, 0, 62, 0, 21, 0, 21, 0, 15, -14, 0, -21,
            -15, -14, -21, 0, -21, 0);
        // The reflection is the span flipped about the waterline and shortened to 0.7. It goes
        // first so that the stone covers the seam.
        canvas.Stretched(1, -0.7f, () => canvas.Fill(span, air.Peak.Fade(0.14f), 1));
        Masonry(canvas, air, span);
        // Twenty-six spokes are drawn right round the origin, and the clip to the span keeps only
        // the joints in the arch.
        canvas.Inside(span, () => canvas.Around(26, _ => canvas.Rule(0.4f, air.Line.Fade(0.6f), 0, -19, 0, -26)));
        Spline deck = Curve(-60, -1, -34, -16, 0, -29, 34, -16, 60, -1);
        canvas.Placed(new(0, -7), 0, 1, () => canvas.Contour(deck.ToPath(), 1.1f, air.Timber));
        // Thirteen posts stand on the deck curve. They are 9 high and the rail is 7 above the
        // deck, so each shows 2 units over it.
        for (int post = 0; post <= 12; post++)
            canvas.Placed(deck.At(post / 12f), 0, 1, () => canvas.Rule(1.2f, air.Timber, 0, 0, 0, -9));
    });

    /// <summary>A whitewashed wall across the whole picture, which swells over a moon gate at the given point.</summary>
    public static void GardenWall(this SKCanvas canvas, Air air, Vector2 at) => canvas.Placed(at, 0, 1, () => canvas.Layer(1, () =>
    {
        // The coping is a bell curve: 80 high at the gate, about 56 at 100 units to either side,
        // and close to 50 far out.
        static Vector2 Coping(int x) => new(x, -50 - 30 * MathF.Exp(-x * x / 6000f));
        // The points run from -370 to 370 in steps of 5, past the picture's edges. The same list
        // shapes the wall, the coping and the tile marks, so they stay in line.
        Vector2[] top = [.. Enumerable.Range(-74, 149).Select(i => Coping(i * 5))];
        using SKPath wall = Spline.Polygon([new(-370, 0), .. top, new(370, 0)]);
        canvas.Fill(wall, air.Wall);
        canvas.Inside(wall, () => canvas.Grade(new(0, -30), default, air.Slope.Fade(0), air.Slope.Fade(0.4f)));
        canvas.Contour(Spline.Polygon(top, closed: false), 9, air.Peak.Mix(air.Line, 0.5f));
        foreach (Vector2 tile in top) canvas.Rule(1, air.Wall.Fade(0.55f), tile.X, tile.Y - 2, tile.X, tile.Y + 4.5f);
        canvas.Mirrored(() => canvas.Placed(new(125, -26), 0, 1, () =>
        {
            using SKPath window = Spline.Polygon(Enumerable.Range(0, 6).Select(i => Heading.Of(30 + i * 60) * 14));
            canvas.Fill(window, air.Slope.Fade(0.5f));
            // One line set 4 units off the centre is turned six times and clipped to the hexagon,
            // which makes a lattice.
            canvas.Inside(window, () => canvas.Around(6, _ => canvas.Rule(0.8f, air.Line, -14, 4, 14, 4)));
            canvas.Contour(window, 1.6f, air.Line);
        }));
        using SKPath gate = Oval(0, -29, 33, 33);
        // The band of 7 over the line of 9 leaves a thin dark rim on either side.
        canvas.Contour(gate, 9, air.Line);
        canvas.Contour(gate, 7, air.Foot);
        // Erasing follows the two rings, so it also removes their inner halves. Without the layer
        // round the wall it would cut into the scenery behind as well.
        canvas.Erase(() => canvas.Fill(gate, SKColors.White));
        // From y = -3 to 2 the erasing grows from nothing to full, so the wall's foot melts into
        // the ground.
        canvas.Erase(() => canvas.Grade(new(0, -3), new(0, 2), SKColors.Transparent, SKColors.White));
    }));

    /// <summary>A fisherman's covered skiff, heading left.</summary>
    public static void Boat(this SKCanvas canvas, Air air, Vector2 at, float scale) => canvas.Placed(at, 0, scale, () =>
    {
        // Ripples get shorter as they go down: the first runs from -44 to 52 at y = 3, the last
        // from -11 to 13 at 12.6.
        for (int i = 0; i < 4; i++) canvas.Stroke(Curve(-44 + i * 11, 3 + i * 3.2f, 52 - i * 13, 3 + i * 3.2f), 1.8f, air.Line.Fade(0.2f));
        SKPath awning = Shape(-6, -4, -6, -4, -2, -17, 12, -20, 27, -18, 32, -5, 32, -5);
        canvas.Lay(awning, 0.7f, air.Foot, air.Foot.Mix(air.Timber, 0.4f));
        canvas.Inside(awning, () =>
        {
            for (int x = 2; x < 32; x += 4) canvas.Stroke(Curve(x, -21, x + 4, -13, x + 5, -3), 0.7f, air.Line.Fade(0.6f));
            // The pale oval is the awning's mouth. The clip cuts off whatever part of it lies
            // outside the cover.
            canvas.Fill(Oval(-2, -6, 6, 10), air.Wall);
        });
        // The fisherman comes before the hull, whose side then hides the bottom of his robe.
        canvas.Sitter(air, new(-27, -5), 0.85f);
        canvas.Lay(Shape(-52, -11, -52, -11, -24, -6, 20, -5, 50, -12, 50, -12, 34, 0, 0, 2, -34, 0), 0.7f,
            air.Timber.Mix(air.Foot, 0.4f), air.Timber.Mix(air.Line, 0.5f));
        canvas.Stroke(Curve(-31, -12, -56, -29, -80, -34), 1.1f, air.Line, Taper.To(0.3f));
        // The line starts at (-80, -34), where the rod above ends, and drops to the water.
        canvas.Rule(0.3f, air.Line, -80, -34, -81, 3);
    });

    private static void Sitter(this SKCanvas canvas, Air air, Vector2 at, float scale) => canvas.Placed(at, 0, scale, () =>
    {
        canvas.Lay(Shape(-9, 0, -9, 0, -6, -7, -3, -15, 3, -15, 7, -7, 8, 0, 8, 0), 0.6f, air.Peak.Mix(air.Wall, 0.6f), air.Peak);
        canvas.Dot(new(-1, -17.5f), 3, Avatars.Skin.Mix(air.Timber, 0.25f));
        // The hat is painted last, since it has to cover the top of the head.
        canvas.Lay(Facets(-9, -18, -0.5f, -24.5f, 8, -19), 0.6f, air.Foot, air.Foot);
    });

    private static void Masonry(SKCanvas canvas, Air air, SKPath shape)
    {
        canvas.Fill(shape, air.Wall.Mix(air.Foot, 0.5f));
        canvas.Contour(shape, 0.7f, air.Line);
    }

    private static void Roof(SKCanvas canvas, Air air)
    {
        // The roof sits well above its origin, with the eaves near -50 and the ridge at -78,
        // because the pavilion uses it unmoved. Other callers have to shift or scale it.
        SKPath roof = Shape(-54, -58, -54, -58, -32, -60, -10, -78, -10, -78, 10, -78, 10, -78, 32, -60, 54, -58, 54, -58,
            38, -48, 0, -47, -38, -48);
        canvas.Lay(roof, 0, air.Peak.Mix(air.Line, 0.55f), air.Peak.Mix(air.Foot, 0.4f));
        canvas.Inside(roof, () =>
        {
            // Nineteen tile lines spread from 9 either side of the middle at the ridge to 45 at
            // the eaves. They run slightly too long, and the clip trims them to the roof.
            for (int i = -9; i <= 9; i++) canvas.Contour(Curve(i, -78, i * 2.7f, -59, i * 5, -46).ToPath(), 0.6f, air.Line.Fade(0.7f));
        });
        canvas.Contour(roof, 1.1f, air.Line);
    }
}
