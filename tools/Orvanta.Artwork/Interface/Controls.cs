/*
 * Paints and saves the interface pictures, then a contact sheet of them. PaintAll gives a Folio
 * each picture's name, size and painting action; the larger designs come from other classes, and
 * the divider, fan and slider handle are drawn here. The actions paint around the centre of the
 * picture, so a shape must keep within half its width and height or be cut off.
 */
using Orvanta.Artwork.Brushes;
using Orvanta.Artwork.Scenery;
using SkiaSharp;
using static Orvanta.Artwork.Brushes.Palette;
using static Orvanta.Artwork.Interface.Drafting;

namespace Orvanta.Artwork.Interface;

/// <summary>The pictures under art/ui.</summary>
public static class Controls
{
    public static void PaintAll()
    {
        Folio ui = new("ui");
        // Sizes are in canvas units, at two pixels each. The area also picks the format: this one,
        // at 160000 square units, becomes webp, while a button of 200 by 80, at 16000, stays under
        // the limit of 16900 and becomes png. Resizing a picture can thus change its file name.
        ui.Add("panel", 400, 400, Panels.AlbumLeaf);
        ui.Add("scroll", 400, 400, Panels.Scroll);
        ui.Add("card", 120, 120, Panels.PlainCard);
        ui.Add("cardWhite", 120, 120, canvas => Panels.Card(canvas, SKColors.White, Rgb(0x999999)));
        ui.Add("buttonMain", 200, 80, canvas => Panels.Button(canvas, Cinnabar, Cinnabar.Deepen(0.5f), Gold.Lighten(0.45f)));
        ui.Add("buttonPlain", 200, 80, canvas => Panels.Button(canvas, Paper.Lighten(0.5f), Ink.Lighten(0.2f), Ochre.Fade(0.7f)));
        ui.Add("buttonGold", 200, 80, canvas => Panels.Button(canvas, Gold.Lighten(0.1f), Ochre.Deepen(0.2f), ShellWhite));
        ui.Add("buttonRound", 80, 80, Panels.RoundButton);
        ui.Add("pill", 120, 52, Panels.Pill);
        ui.Add("seal", 72, 72, canvas => canvas.Seal(66, Cinnabar));
        ui.Add("sealGold", 72, 72, canvas => canvas.Seal(66, Gold.Deepen(0.12f)));
        ui.Add("brushStroke", 320, 70, canvas => canvas.DryBrush(Curve(-153, 3, -60, -1, 60, 1, 156, -3), 54, SKColors.White, 4));
        ui.Add("divider", 400, 16, Divider);
        ui.Add("disc", 64, 64, canvas => canvas.Dot(default, 31, SKColors.White));
        // A radius of 28 and a width of 6 put the outer edge at 31, the same as the disc's.
        ui.Add("ring", 64, 64, canvas => canvas.Contour(Circle(28), 6, SKColors.White));
        ui.Add("sliderTrack", 120, 20, canvas => canvas.Lay(Box(116, 14, 7), 1, Rgb(0xcdbf9f), Rgb(0xe9dec4)));
        // Has the same box as the track, so that the fill covers it exactly when laid over it.
        ui.Add("sliderFill", 120, 20, canvas => canvas.Lay(Box(116, 14, 7), 1, Azurite.Lighten(0.25f), Malachite));
        ui.Add("sliderHandle", 48, 48, Handle);
        ui.Add("path", 240, 28, Garden.SteppingStones);
        ui.Add("plot", 150, 70, Garden.Plot);
        ui.Add("fan", 280, 280, Fan);
        ui.Add("avatarFrame", 110, 110, Avatars.Frame);
        ui.Add("avatar", 100, 100, Avatars.Pupil);
        ui.Add("avatarScholar", 100, 100, Avatars.Scholar);
        // Comes last because the sheet shows only the pictures added so far.
        ui.SaveSheet(6, 300);
    }

    private static void Divider(SKCanvas canvas)
    {
        // Only the right half is described; it stops at 197, just inside the half width of 200.
        canvas.Mirrored(() =>
        {
            canvas.Placed(new(15, 0), 0, 1, () => canvas.Curl(4.6f, 30, 1.3f, Ochre));
            canvas.Stroke(Curve(30, 0, 197, 0), 1.6f, Ochre, Taper.Tail);
        });
        // Painted after both halves, so that it lies on top in the middle.
        canvas.Fill(Facets(0, -5.5f, 5.5f, 0, 0, 5.5f, -5.5f, 0), Cinnabar);
    }

    /// <summary>A round silk fan face in a bamboo hoop, for a flower to be painted on.</summary>
    private static void Fan(SKCanvas canvas)
    {
        canvas.Shadow(Circle(131), 2.5f, new(0, 2), 0.25f);
        canvas.Lay(Circle(132), 0.6f, Paper.Lighten(0.65f), Paper.Lighten(0.4f), Rgb(0xdfe8d2));
        canvas.Contour(Circle(131), 4.6f, Ochre.Deepen(0.15f));
        // On the same circle as the darker band but 1.8 narrower, which leaves a rim of 0.9 on
        // either side.
        canvas.Contour(Circle(131), 2.8f, Gold.Lighten(0.25f));
        canvas.Contour(Circle(123), 0.7f, Ochre.Fade(0.5f));
        canvas.Around(24, _ => canvas.Dot(new(0, -131), 1.3f, Ochre));
    }

    private static void Handle(SKCanvas canvas)
    {
        canvas.Shadow(Circle(19), 1, new(0, 1.2f), 0.4f);
        canvas.Lay(Circle(20), 1.2f, Rgb(0xeaf3e2), Rgb(0x9dc4ad));
        // Twelve dots, 30 degrees apart, in the space between the red centre at 7.5 and the edge
        // at 20.
        canvas.Around(12, _ => canvas.Dot(new(0, -14), 1.2f, Malachite.Fade(0.6f)));
        canvas.Lay(Circle(7.5f), 0.8f, Cinnabar, Cinnabar.Lighten(0.15f));
    }
}
