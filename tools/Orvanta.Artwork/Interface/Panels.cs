/*
 * Paints the papers, cards, buttons and pill that serve as interface surfaces, centred on the
 * origin. Each is built from the outside in: a shadow, then the face, then thinner trims in
 * smaller boxes on top. AlbumLeaf and Scroll share the silk Mount, the Page and the CornerClouds,
 * and Pill uses Page alone. The sizes are plain numbers that depend on one another, so changing
 * one box means checking the trims and corners laid over it.
 */
using Orvanta.Artwork.Brushes;
using SkiaSharp;
using static Orvanta.Artwork.Brushes.Palette;
using static Orvanta.Artwork.Interface.Drafting;

namespace Orvanta.Artwork.Interface;

/// <summary>Nine-sliced papers and buttons. Ornament stays in the corners, which alone are never stretched.</summary>
public static class Panels
{
    private static readonly SKColor Leaf = Rgb(0xfaf4e4), Silk = Rgb(0x9db8a8), Gilt = Rgb(0xb8904a), Rosewood = Rgb(0x5a3324);

    public static void AlbumLeaf(SKCanvas canvas)
    {
        canvas.Shadow(Box(382, 380, 8), 2.4f, new(0, 2), 0.4f);
        Mount(canvas, Box(384, 384, 7));
        canvas.Contour(Box(377, 377, 4), 0.8f, Gold.Lighten(0.5f));
        // The mount is 384 wide and the page 358, which leaves 13 units of silk showing on each
        // side.
        Page(canvas, Box(358, 358, -10));
        canvas.Contour(Box(347, 347, -11), 0.7f, Gilt.Fade(0.75f));
        // One corner is drawn and turned four times. That works only because the page is square;
        // Scroll has to flip its corners instead.
        canvas.Around(4, _ => canvas.Placed(new(-164, -164), 0, 1, () => CornerClouds(canvas)));
    }

    public static void Scroll(SKCanvas canvas)
    {
        canvas.Shadow(Box(362, 360, 0), 3, new(0, 2), 0.4f);
        Mount(canvas, Box(364, 360, 0));
        Page(canvas, Box(332, 300, 0));
        foreach (int end in (int[])[-1, 1])
        {
            // The page ends at 150 and this gold strip spans 150.5 to 157.5, so it lies just
            // outside the paper.
            canvas.Placed(new(0, end * 154), 0, 1, () => canvas.Lay(Box(332, 7, 0), 0.5f, Gold.Mix(Gilt, 0.5f), Gilt));
            // The mirror gives left and right and the stretch by -1 gives top and bottom, so the
            // two rounds fill four corners from one drawing placed at the top left.
            canvas.Stretched(1, end, () => canvas.Mirrored(() => canvas.Placed(new(-158, -143), 0, 0.66f, () => CornerClouds(canvas))));
            // The lower roller is the thicker one, 22 against 17, and both are painted over the
            // ends of the mount.
            canvas.Placed(new(0, end * 180), 0, 1, () => Roller(canvas, end < 0 ? 17 : 22));
        }
    }

    public static void Card(SKCanvas canvas, SKColor face, SKColor edge)
    {
        canvas.Shadow(Box(110, 110, 9), 1.2f, new(0, 1.2f), 0.3f);
        canvas.Fill(Box(112, 112, 9), face);
        canvas.Contour(Box(112, 112, 9), 1.1f, edge);
        canvas.Contour(Box(103, 103, -5), 0.6f, edge.Fade(0.55f));
    }

    public static void PlainCard(SKCanvas canvas) => Card(canvas, Leaf, Gilt.Deepen(0.15f));

    public static void Button(SKCanvas canvas, SKColor face, SKColor edge, SKColor trim)
    {
        // Shadow and face share this one path, so their edges agree.
        SKPath board = Box(190, 68, 13, 0.55f);
        canvas.Shadow(board, 1.1f, new(0, 2), 0.4f);
        new Wash(new(0, -34), new(0, 34), face.Lighten(0.1f), face, face.Deepen(0.13f)) { LineColour = edge, Line = 1.4f, Mottle = 0.14f }
            .Paint(canvas, board);
        canvas.Contour(Box(177, 55, -7), 1.1f, trim);
        // The trim's half size is 88.5 by 27.5, so studs at 87 and 26 sit on its corners. Move
        // them together with the trim.
        foreach (int y in (int[])[-26, 26]) canvas.Mirrored(() => canvas.Dot(new(87, y), 1.6f, trim));
    }

    public static void RoundButton(SKCanvas canvas)
    {
        canvas.Shadow(Circle(34), 1.1f, new(0, 1.6f), 0.35f);
        canvas.Lay(Circle(35), 0, ShellWhite, Paper);
        canvas.Contour(Circle(35), 0.9f, Ink.Fade(0.7f));
        // The arc stops short of a full turn, leaving a gap in the heavy brush ring; the thin
        // contour beneath still closes the circle.
        canvas.Stroke(Spline.Through(Arc(34.6f, 20, 350)), 2.6f, Ink.Fade(0.8f));
        canvas.Contour(Circle(30.5f), 0.6f, Gilt.Fade(0.8f));
    }

    public static void Pill(SKCanvas canvas)
    {
        // A corner of 21 or 22 is about half the height, which rounds the ends completely.
        canvas.Shadow(Box(113, 43, 21), 0.8f, new(0, 1.2f));
        Page(canvas, Box(114, 45, 22));
    }

    /// <summary>
    /// The gradient is fixed from -200 to 200 and does not follow the shape. Both mounts reach at
    /// most 192 from the centre, so they use nearly all of it.
    /// </summary>
    private static void Mount(SKCanvas canvas, SKPath shape) =>
        new Wash(new(0, -200), new(0, 200), Silk.Mix(Azurite, 0.22f), Silk) { Mottle = 0.12f, Line = 1.1f }.Paint(canvas, shape);

    private static void Page(SKCanvas canvas, SKPath shape)
    {
        canvas.Fill(shape, Leaf);
        // The shading scales with the page: at a height of 358 the band is about 16 wide, at 45
        // about 2. The clip keeps only its inner half, so nothing spills over the edge.
        canvas.Inside(shape, () => canvas.Contour(shape, shape.Bounds.Height / 22, Gilt.Fade(0.2f), shape.Bounds.Height / 40));
        canvas.Contour(shape, 1.1f, Gilt.Deepen(0.35f));
    }

    /// <summary>
    /// Turning by -45 degrees points the y axis from the top left corner into the page, so the
    /// mirror works across that diagonal. The inner turn of 45 cancels it, and the two curls run
    /// along the two edges.
    /// </summary>
    private static void CornerClouds(SKCanvas canvas) => canvas.Placed(default, -45, 1, () => canvas.Mirrored(() =>
    {
        canvas.Placed(new(6, 11), 45, 1, () => canvas.Stretched(1, -1, () => canvas.Curl(4.6f, 21, 1.3f, Gilt)));
        canvas.Stroke(Curve(0, 13, 0, 22), 2.2f, Gilt);
    }));

    private static void Roller(SKCanvas canvas, float thickness)
    {
        canvas.Shadow(Box(366, thickness, 3), 1.5f, new(0, 2.5f), 0.35f);
        canvas.Mirrored(() =>
        {
            canvas.Placed(new(189, 0), 0, 1, () =>
                canvas.Lay(Box(15, thickness + 4, 5), 0.8f, Rosewood, Rosewood.Lighten(0.3f), Rosewood, Rosewood.Deepen(0.4f)));
            canvas.Placed(new(184, 0), 0, 1, () => canvas.Lay(Box(4, thickness + 5, 1), 0.5f, Gilt, Gold.Lighten(0.5f), Gold, Gilt));
        });
        SKColor silk = Silk.Mix(Azurite, 0.3f);
        // The silk is laid last. It reaches 182.5 on each side and so covers the inner ends of the
        // knobs, which start at 181.5.
        canvas.Lay(Box(365, thickness, 1), 0.8f, silk.Deepen(0.1f), silk.Lighten(0.4f), silk, silk.Deepen(0.4f));
    }
}
