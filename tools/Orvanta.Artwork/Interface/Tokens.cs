/*
 * Paints small coloured objects about the origin, back to front, so the order of calls decides
 * what hides what. Icons.PaintAll registers them in cells of 64, except Emblem, which is sized for
 * 128. PetalShape is kept apart from Petal because the petal particle uses the same outline. In
 * the outlines, a point given twice stands where the smooth curve has to turn sharply.
 */
using Orvanta.Artwork.Brushes;
using SkiaSharp;
using static Orvanta.Artwork.Brushes.Palette;
using static Orvanta.Artwork.Interface.Drafting;

namespace Orvanta.Artwork.Interface;

/// <summary>The coloured icons: small things from a scholar's desk.</summary>
public static class Tokens
{
    public static void Calendar(SKCanvas canvas)
    {
        canvas.Placed(new(0, 3), 0, 1, () => canvas.Lay(Box(46, 50, 4), 1.3f, ShellWhite, Rgb(0xe2d0a8)));
        // The band is 47 wide on a page of 46, so it overhangs slightly and hides the page's top
        // edge. The rings come next and straddle the band's upper edge.
        canvas.Placed(new(0, -16), 0, 1, () => canvas.Lay(Box(47, 13, 3), 1.2f, Cinnabar.Lighten(0.15f), Cinnabar));
        canvas.Mirrored(() => canvas.Placed(new(12, -23), 0, 1, () => canvas.Lay(Box(4.5f, 12, 2), 0.9f, Gold.Lighten(0.4f), Gold)));
        canvas.Blossom(new(0, 9.5f), 15, Rouge);
    }

    public static void Book(SKCanvas canvas) => canvas.Placed(new(-1, -1), -7, 1, () =>
    {
        // The page block is the size of the cover but shifted by 3 and painted first, so it shows
        // only along the right and the bottom.
        canvas.Placed(new(3, 3), 0, 1, () => canvas.Lay(Box(42, 50, 2), 1, ShellWhite, Rgb(0xe2d0a8)));
        canvas.Lay(Box(42, 50, 2), 1.2f, Rgb(0x3d7599), Rgb(0x28506f));
        canvas.Rule(1, Paper, 14, -25, 14, 25);
        // Four stitches, at -18, -6, 6 and 18, run from the binding line at x = 14 to the cover's
        // edge at 21.
        for (int y = -18; y <= 18; y += 12) canvas.Rule(1, Paper, 14, y, 21, y);
        canvas.Placed(new(-12, -8), 0, 1, () => canvas.Lay(Box(9, 26, 0), 0.5f, ShellWhite, Paper));
        canvas.Stroke(Curve(-12, -18, -13, -13, -11, -9, -13, -4, -12, 2), 1.8f, Ink);
        canvas.Placed(new(2, 12), 20, 1, () => canvas.Mirrored(() =>
        {
            canvas.Fill(Shape(0, 0, 4, -7, 10, -8, 8, -1), Gold);
            canvas.Fill(Shape(0, 0, 7, 1, 6, 7, 2, 6), Gold.Lighten(0.4f));
        }));
    });

    /// <summary>
    /// The doubled points are the tip at (0, 27) and the notch at (0, -20); the sides differ a
    /// little, so the petal is not symmetrical.
    /// </summary>
    public static SKPath PetalShape() =>
        Shape(0, 27, 0, 27, -14, 12, -19, -6, -14, -21, -6, -26, 0, -20, 0, -20, 6, -26, 15, -20, 19, -5, 13, 13);

    public static void Petal(SKCanvas canvas) => canvas.Placed(default, 28, 1.05f, () =>
    {
        canvas.Lay(PetalShape(), 1.2f, Rgb(0xfbd5dc), Rgb(0xee8ea5), Rouge);
        // Five veins fan out from near the tip. The i * i term shortens the outer ones: the middle
        // vein ends at y = -13, the outermost at -9.
        for (int i = -2; i <= 2; i++) canvas.Stroke(Curve(0, 25, i * 4, 8, i * 5.5f, -13 + i * i), 0.9f, Rouge.Fade(0.5f));
        canvas.Stroke(Curve(-14, 2, -14, -10, -8, -21), 2.6f, ShellWhite.Fade(0.7f));
    });

    public static void Gourd(SKCanvas canvas) => canvas.Placed(default, 14, 1, () =>
    {
        canvas.Placed(new(0, -25), 0, 1, () => canvas.Lay(Box(7, 9, 2), 0.9f, Ochre, Ochre.Deepen(0.4f)));
        SKPath body = Shape(0, -23, 9, -19, 11, -11, 7, -3, 16, 4, 18, 16, 11, 26, 0, 28, -11, 26, -18, 16, -16, 4,
            -7, -3, -11, -11, -9, -19);
        // The radial wash is centred left of the middle, at (-7, 0), so the light falls on that
        // side and the right flank goes dark.
        new Wash(new(-7, 0), new(22, 18), Gold.Lighten(0.45f), Gold, Rgb(0xc2742c)) { Radial = true, Line = 1.3f }.Paint(canvas, body);
        canvas.Stroke(Curve(-9, 4, -13, 11, -11, 19), 3, ShellWhite.Fade(0.7f));
        // The sash crosses the waist at y = -3 and keeps an even width. Both loose ends start at
        // (6, -3), on the sash, so they appear tied to it.
        canvas.Stroke(Curve(-8, -4, 0, -2, 8, -4), 4, Cinnabar, Taper.Even);
        canvas.Stroke(Curve(6, -3, 17, -7, 23, -1, 27, 7), 3.6f, Cinnabar);
        canvas.Stroke(Curve(6, -3, 9, 6, 6, 16), 3.6f, Cinnabar);
    });

    public static void Lantern(SKCanvas canvas)
    {
        // The glow, cord and tassels come before the body, which then hides the part of the cord
        // running through it.
        canvas.Glow(new(0, -3), 28, Gold.Fade(0.8f));
        canvas.Rule(1.5f, Ochre.Deepen(0.3f), 0, -29, 0, 20);
        for (int i = -2; i <= 2; i++) canvas.Stroke(Curve(0, 18, i, 24, i * 1.8f, 30), 1.6f, Cinnabar, Taper.To(0.6f));
        new Wash(new(0, -3), new(22, -3), Rgb(0xffeeaa), Rgb(0xf0953f), Cinnabar) { Radial = true }.Paint(canvas, Oval(0, -4, 21, 17));
        // The ribs are as tall as the body but narrower, so they meet it at the top and bottom
        // like lines of longitude.
        foreach (int rib in (int[])[6, 15]) canvas.Contour(Oval(0, -4, rib, 17), 0.7f, Cinnabar.Fade(0.7f));
        // The body is centred at y = -4 with a half height of 17, so -21 and 13 are its exact ends
        // and the caps cover the points where the ribs meet.
        foreach (int y in (int[])[-21, 13]) canvas.Placed(new(0, y), 0, 1, () => canvas.Lay(Box(17, 5, 1.5f), 0.9f, Gold, Ochre));
    }

    public static void Pod(SKCanvas canvas) => canvas.Placed(default, -38, 1, () =>
    {
        SKColor green = Rgb(0x6fa04e);
        canvas.Stroke(Curve(28, -2, 35, -4, 37, -11, 32, -14), 3.2f, green.Deepen(0.5f), Taper.To(0.4f));
        canvas.Lay(Shape(-38, -6, -38, -6, -20, -11, 4, -14, 24, -10, 32, -1, 22, 12, 0, 17, -22, 11), 1.2f, green.Lighten(0.3f), green);
        // The dark hollow goes inside the green shell before the beans, which then seem to lie in
        // it.
        canvas.Lay(Shape(-32, -5, -32, -5, -14, -9, 10, -10, 28, -2, 28, -2, 12, 8, -14, 7), 0.6f, green.Deepen(0.8f), green.Deepen(0.4f));
        // The middle bean is painted last so that it overlaps its neighbours: radii of 8.6 and 7.4
        // add up to 16, and the centres are only 15 apart.
        foreach (int x in (int[])[-15, 15, 0])
        {
            float radius = x == 0 ? 8.6f : 7.4f;
            canvas.Lay(Oval(x, -2, radius, radius), 0.9f, Gold.Lighten(0.55f), Gold, Gold.Deepen(0.2f));
            canvas.Dot(new(x - 1, -6), 1.9f, ShellWhite.Fade(0.85f), 0.5f);
        }
        canvas.Stroke(Curve(-26, 5, -2, 13, 22, 8), 2, green.Lighten(0.55f));
        foreach (int side in (int[])[-1, 1]) canvas.Stroke(Curve(33, -2, 28, -2 + side * 6, 21, side * 11), 5, green.Deepen(0.35f));
    });

    public static void Hand(SKCanvas canvas)
    {
        SKPath hand = Shape(0, -30, 4, -26, 4.5f, -10, 4.5f, -10, 9, -12, 12, -8, 12, -8, 16, -9, 19, -5, 19, -5, 23, -5, 25, 1, 23, 13,
            18, 23, 0, 23, -7, 14, -15, 3, -15, -3, -10, -2, -4.5f, 4, -4.5f, 4, -4.5f, -12, -4, -26);
        new Wash(new(0, -30), new(0, 24), Avatars.Skin.Lighten(0.5f), Avatars.Skin) { LineColour = Avatars.SkinLine, Line = 1.3f }
            .Paint(canvas, hand);
        // The three lines continue the notches between the fingers down into the hand. They start
        // at (4.5, -10), (11.7, -7.6) and (18.9, -5.2), so they must move with the outline above.
        for (int i = 0; i < 3; i++)
            canvas.Stroke(Curve(4.5f + i * 7.2f, -10 + i * 2.4f, 4.5f + i * 7, 1 + i), 1.2f, Avatars.SkinLine, Taper.Tail);
        // The cuff spans y from 20.5 to 29.5 and is painted last, which hides the bottom of the
        // hand at y = 23.
        canvas.Placed(new(9, 25), 0, 1, () => canvas.Lay(Box(27, 9, 3), 1, Azurite.Lighten(0.2f), Azurite));
    }

    public static void Emblem(SKCanvas canvas)
    {
        canvas.Seal(120, Cinnabar);
        canvas.Fill(Letters("诗", 84, -3, 2), Paper.Lighten(0.5f));
        // At 19 units from (41, -41) the petals reach about 60, the half size of the seal, so the
        // blossom fills its upper right corner. The dark halo parts it from the red.
        canvas.Haloed(Ink.Fade(0.5f), 1, () => canvas.Blossom(new(41, -41), 19, Rouge.Lighten(0.25f), 15));
    }
}
