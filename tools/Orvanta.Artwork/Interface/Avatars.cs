/*
 * Draws a round frame and two head-and-shoulders portraits about the origin. Pupil and Scholar
 * each hand Portrait a ground, a robe colour and an action; Portrait paints ground, robe, neck and
 * collar, and runs that action last so that the head covers the neck. Within the action, hair
 * behind the face comes before the call to Head, and fringe and features after it. Order alone
 * decides what lies in front, so moving a line changes what is hidden.
 */
using Orvanta.Artwork.Brushes;
using SkiaSharp;
using static Orvanta.Artwork.Brushes.Palette;
using static Orvanta.Artwork.Interface.Drafting;

namespace Orvanta.Artwork.Interface;

/// <summary>Round portraits of the pupil and the scholar.</summary>
public static class Avatars
{
    public static readonly SKColor Skin = Rgb(0xfbe2c6), SkinLine = Rgb(0x94583c);
    private static readonly SKColor Hair = Rgb(0x2b2a2e);

    public static void Frame(SKCanvas canvas)
    {
        // Drawn 7 wide under a gold ring of 5.2, this leaves a dark rim of 0.9 on each side. The
        // hoop reaches in to a radius of 46, enough to overlap the portrait's edge at 48 when both
        // are centred at one scale.
        canvas.Contour(Circle(49.5f), 7, Ochre.Deepen(0.4f));
        canvas.Contour(Circle(49.5f), 5.2f, Gold);
        canvas.Around(36, _ => canvas.Dot(new(0, -49.5f), 1.1f, Ochre));
        canvas.Mottle();
    }

    public static void Pupil(SKCanvas canvas) => Portrait(canvas, Rgb(0xcfe2d2), Rgb(0xcf5a45), () =>
    {
        canvas.Mirrored(() =>
        {
            canvas.Lay(Oval(20, -28, 9.5f, 9.5f), 0.6f, Hair.Lighten(0.2f), Hair);
            canvas.Stroke(Curve(11, -29, 18, -23, 25, -18), 5, Cinnabar);
            canvas.Stroke(Curve(24, -20, 32, -16, 31, -8, 36, -2), 3, Cinnabar);
        });
        // The last argument is the half width of the face, which centres each ear on its edge, so
        // the face hides the inner half.
        Head(canvas, Shape(0, -25, 18, -18, 23, 0, 18, 16, 0, 23, -18, 16, -23, 0, -18, -18), 23);
        canvas.Lay(Shape(0, -29, 17, -23, 24, -8, 23, 1, 23, 1, 18, -10, 9, -16, 9, -16, 6, -10, 0, -7, 0, -7, -6, -10, -9, -16, -9, -16,
            -18, -10, -23, 1, -23, 1, -24, -8, -17, -23), 0.5f, Hair.Lighten(0.15f), Hair);
        canvas.Mirrored(() =>
        {
            canvas.Stroke(Curve(6, -3.5f, 10, -5.2f, 14, -3.5f), 1.2f, Hair);
            canvas.Fill(Oval(9.5f, 3, 2.4f, 2.9f), Hair);
            canvas.Stroke(Curve(6, 2, 9.5f, 0.2f, 14, 2.4f), 1.2f, Hair);
            canvas.Dot(new(14, 10), 4.5f, Rouge.Fade(0.3f), 2.2f);
        });
        // Not mirrored: both glints sit 0.7 to the left of their eyes at -9.5 and 9.5, as if lit
        // from one side.
        foreach (float x in (float[])[-10.2f, 8.8f]) canvas.Dot(new(x, 2.2f), 0.8f, ShellWhite);
        canvas.Stroke(Curve(-4.5f, 13, 0, 15.4f, 4.5f, 13), 2.2f, Cinnabar);
    });

    public static void Scholar(SKCanvas canvas) => Portrait(canvas, Rgb(0xecd9ab), Azurite, () =>
    {
        canvas.Mirrored(() => canvas.Stroke(Curve(12, -20, 25, -13, 29, 2, 36, 13), 5.5f, Hair));
        Head(canvas, Shape(0, -22, 16, -16, 18, 0, 13, 16, 0, 23, -13, 16, -18, 0, -16, -16), 18);
        canvas.Lay(Shape(-11, -24, -11, -37, 0, -42, 11, -37, 11, -24), 0.6f, Hair.Lighten(0.25f), Hair);
        // Comes after the topknot, so that it covers the knot's base.
        canvas.Lay(Shape(-19, -8, -19, -8, -17, -23, 0, -30, 17, -23, 19, -8, 19, -8, 0, -13), 0.6f, Hair.Lighten(0.15f), Hair);
        canvas.Lay(Oval(0, -20, 3.6f, 2.8f), 0.5f, Malachite.Lighten(0.7f), Malachite.Lighten(0.2f));
        canvas.Mirrored(() =>
        {
            canvas.Stroke(Curve(3.5f, -5, 9, -7, 15, -4.5f), 1.7f, Hair);
            canvas.Stroke(Curve(4, 1, 8.5f, -1, 13.5f, 0.6f), 1.5f, Hair);
            canvas.Dot(new(8.3f, 0.6f), 1.5f, Hair);
            canvas.Dot(new(11, 8), 3.5f, Rouge.Fade(0.16f), 2);
            canvas.Stroke(Curve(0.6f, 11.5f, 6, 13, 10, 21), 2, Hair);
        });
        canvas.Stroke(Curve(-3.5f, 14.6f, 0, 15.8f, 3.5f, 14.6f), 1.6f, Cinnabar);
        // Seven strands that draw together into a point: the middle one ends at 39, the outermost
        // at 33.
        for (int i = -3; i <= 3; i++) canvas.Stroke(Curve(i * 1.1f, 19, i * 1.2f, 27, 1 + i * 0.3f, 39 - Math.Abs(i) * 2), 1.5f, Hair);
    });

    /// <summary>
    /// The ground's circle is 1 wider than the clip and the robe runs on below it, so neither shows
    /// its outer edge in the picture.
    /// </summary>
    private static void Portrait(SKCanvas canvas, SKColor ground, SKColor robe, Action head) => canvas.Inside(Circle(48), () =>
    {
        canvas.Lay(Circle(49), 0, ground, ground.Lighten(0.6f));
        canvas.Lay(Shape(-39, 56, -31, 32, -10, 22, 10, 22, 31, 32, 39, 56), 0.8f, robe.Lighten(0.15f), robe);
        canvas.Fill(Facets(-9, 16, 9, 16, 9, 26, 0, 35, -9, 26), Skin.Deepen(0.1f));
        canvas.Lay(Strokes.Ribbon(Curve(-11, 21, -6, 31, 4, 39), 5.5f, Taper.Even), 0.5f, ShellWhite, Paper);
        // Laid second, so this side of the collar crosses over the other.
        canvas.Lay(Strokes.Ribbon(Curve(11, 21, 4, 34, -13, 50), 5.5f, Taper.Even), 0.5f, ShellWhite, Paper);
        canvas.Mirrored(() => canvas.Stroke(Curve(25, 32, 22, 40, 22, 48), 1, robe.Deepen(0.5f)));
        head();
    });

    private static void Head(SKCanvas canvas, SKPath face, float earX)
    {
        // One wash with fixed ends serves ears and face, so their colours agree at equal heights;
        // Lay would grade each shape over its own bounds.
        Wash skin = new(new(0, -20), new(0, 24), Skin.Lighten(0.3f), Skin) { LineColour = SkinLine, Line = 0.7f, Pooling = 1, Mottle = 0 };
        canvas.Mirrored(() => skin.Paint(canvas, Oval(earX, 3, 3.4f, 5)));
        skin.Paint(canvas, face);
        canvas.Stroke(Curve(-2, 8, 0, 9.2f, 2, 8), 0.9f, SkinLine);
    }
}
