/*
 * Draws the pictures of the catch folio and saves them together as a sheet. PaintAll hands the
 * Folio a name, a size and a painter for each picture, and SaveSheet comes last because it needs
 * them all. The painters measure from the middle of the picture and lay paint from back to front,
 * so the order of calls decides what covers what. Dial and Zone share one size and centre, which
 * puts the gold band over the tick marks.
 */
using Orvanta.Artwork.Brushes;
using Orvanta.Artwork.Interface;
using SkiaSharp;
using static Orvanta.Artwork.Brushes.Palette;
using static Orvanta.Artwork.Interface.Drafting;

namespace Orvanta.Artwork.Scenery;

/// <summary>The pictures under art/catch.</summary>
public static class CatchPieces
{
    private static readonly SKColor Cane = Rgb(0xb08a4a);

    public static void PaintAll()
    {
        Folio pieces = new("catch");
        pieces.Add("dial", 420, 420, Dial);
        pieces.Add("zone", 420, 420, Zone);
        pieces.Add("needle", 40, 200, Needle);
        pieces.Add("net", 140, 140, Net);
        pieces.Add("light", 512, 512, canvas => Particles.Rays(canvas, 254, 28));
        pieces.SaveSheet(5, 392);
    }

    // A round silk fan with a small landscape on it.
    private static void Dial(SKCanvas canvas)
    {
        canvas.Shadow(Circle(202), 1.6f, new(0, 2), 0.4f);
        canvas.Lay(Circle(203), 1.2f, Rgb(0x7a452c), Rgb(0x54301f));
        canvas.Around(72, _ => canvas.Dot(new(0, 197.5f), 1.4f, Gold));
        canvas.Lay(Circle(192), 1, Rgb(0xcfdfd0), Rgb(0xb2cdc0));
        // Every fifth tick is longer and thicker, which gives twelve from radius 189 in to 176;
        // the others stop at 183.
        canvas.Around(60, i => canvas.Rule(i % 5 == 0 ? 1.6f : 0.8f, Malachite.Fade(0.8f), 0, 189, 0, i % 5 == 0 ? 176 : 183));
        canvas.Inside(Circle(148), () =>
        {
            canvas.DrawColor(Paper.Lighten(0.4f));
            // The 110 is the foot of the range; the summits follow it in x, y pairs, so dropping
            // one number would shift the pairs after it.
            canvas.FarRidge(Air.Day.Far(0.8f).Peak, 110, -150, 30, -90, 10, -30, 55, 40, 35, 100, 0, 150, 20);
            canvas.Massif(Air.Day.Far(0.55f), new(88, 25), 200, 125, 5);
            canvas.Massif(Air.Day.Far(0.5f), new(-85, 55), 190, 105, 17);
            canvas.Geese(Ink.Fade(0.35f), Curve(-70, -85, -20, -68, 35, -82), 5, 0.7f);
        });
        canvas.Contour(Circle(148), 2, Ochre);
        canvas.Contour(Circle(143), 0.7f, Ochre.Fade(0.7f));
    }

    private static void Zone(SKCanvas canvas)
    {
        canvas.Contour(Circle(170), 40, Gold);
        canvas.Contour(Circle(170), 16, Gold.Lighten(0.55f), 6);
        canvas.Around(30, _ => canvas.Placed(new(-8, -170), 0, 1, () => canvas.Curl(7, 24, 1.4f, Ochre.Fade(0.6f))));
        // The gold band is 40 wide about radius 170, so it runs from 150 to 190 and these lines
        // sit just inside its edges.
        foreach (float radius in (float[])[151, 189]) canvas.Contour(Circle(radius), 2, Ochre);
        canvas.Mottle();
    }

    /// <summary>
    /// Moving the origin 80 down puts it at the centre of the hub. The tip then lies at 80 - 177 =
    /// -97, within a picture whose top is at -100.
    /// </summary>
    private static void Needle(SKCanvas canvas) => canvas.Placed(new(0, 80), 0, 1, () =>
    {
        SKPath blade = Shape(0, -177, 0, -177, 9, -148, 9, -148, 3, -138, 3, -138, 6.5f, 0, -6.5f, 0, -3, -138,
            -3, -138, -9, -148, -9, -148);
        canvas.Contour(blade, 3, Paper.Fade(0.8f));
        canvas.Lay(blade, 0.9f, Cinnabar.Lighten(0.12f), Cinnabar);
        canvas.Stroke(Curve(0, -10, 0, -165), 1.8f, Gold, Taper.Tail);
        canvas.Lay(Circle(17), 1, Gold.Lighten(0.4f), Gold.Deepen(0.2f));
        canvas.Blossom(default, 13, Rouge);
    });

    private static void Net(SKCanvas canvas) => canvas.Placed(new(12, -22), 40, 1, () =>
    {
        SKPath bag = Shape(0, -38, 28, -30, 50, -12, 62, 12, 48, 26, 22, 33, 0, 38, -14, 0);
        foreach (SKPath gauze in (SKPath[])[bag, Oval(0, 0, 27, 38)])
        {
            canvas.Fill(gauze, ShellWhite.Fade(0.6f));
            canvas.Inside(gauze, () =>
            {
                for (int x = -90; x < 110; x += 7)
                {
                    // The two sides lean opposite ways through the same x, and their crossings
                    // make the mesh. The ends at -42 and 42 lie beyond the gauze, so the clip
                    // hides them.
                    foreach (int side in (int[])[-1, 1])
                        canvas.Contour(Curve(x - side * 30, -42, x + 6, 0, x + side * 30, 42).ToPath(), 0.45f,
                            Azurite.Deepen(0.3f).Fade(0.5f));
                }
            });
            canvas.Contour(gauze, 0.9f, Azurite.Deepen(0.3f));
        }
        canvas.Lay(Strokes.Ribbon(Curve(0, 38, 0, 110), 6.5f, Taper.Even), 0.9f, Cane.Lighten(0.3f), Cane);
        for (int y = 66; y < 110; y += 20) canvas.Rule(1.4f, Cane.Deepen(0.6f), -3.4f, y, 3.4f, y);
        canvas.Contour(Oval(0, 0, 27, 38), 5.4f, Cane.Deepen(0.6f));
        canvas.Contour(Oval(0, 0, 27, 38), 3.6f, Cane.Lighten(0.3f));
        for (int y = 41; y < 51; y += 3) canvas.Rule(2.4f, Cinnabar, -3.5f, y, 3.5f, y + 1);
        canvas.Stroke(Curve(3, 46, 13, 52, 14, 62, 24, 68), 3.4f, Cinnabar);
    });
}
