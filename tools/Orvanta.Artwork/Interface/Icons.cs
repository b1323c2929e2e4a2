/*
 * Paints the interface icons into one folio and saves them together as a sheet. PaintAll pairs a
 * name with a painting delegate for each picture. The private helpers here draw the plain signs in
 * white, while the object icons are passed on to Tokens and bring their own colours. Drawing is
 * centred on the origin with y growing downwards, and SaveSheet comes last, once the folio holds
 * all the pictures.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;
using static Orvanta.Artwork.Interface.Drafting;

namespace Orvanta.Artwork.Interface;

/// <summary>The pictures under art/icons. Signs are white, for the game to tint.</summary>
public static class Icons
{
    private static readonly SKColor White = SKColors.White;

    public static void PaintAll()
    {
        Folio icons = new("icons");
        void Add(string name, Action<SKCanvas> paint) => icons.Add(name, 64, 64, paint);
        Add("close", canvas => canvas.Mirrored(() => Mark(canvas, -18, -18, 1, -1, 18, 19)));
        // The chevron is drawn with its tip at x = 13, so the horizontal flip is what makes it
        // point left.
        Add("back", canvas => canvas.Stretched(-1, 1, () => Chevron(canvas, 13, 21)));
        Add("pause", canvas => canvas.Mirrored(() => canvas.Placed(new(10, 0), 0, 1, () => canvas.Fill(Box(10, 42, 4, 0.6f), White))));
        Add("settings", Settings);
        Add("video", Video);
        Add("lock", Padlock);
        Add("check", canvas => Mark(canvas, -21, 1, -7, 17, -7, 17, 6, -3, 23, -18));
        // Ten points 36 degrees apart close the circle; radii of 27 and 12.5 take turns, which
        // gives five tips and five notches.
        Add("star", canvas => Solid(canvas, Spline.Polygon(
            Enumerable.Range(0, 10).Select(i => new Vector2(0, 2) + Heading.Of(i * 36) * (i % 2 == 0 ? 27 : 12.5f)))));
        Add("checkIn", Tokens.Calendar);
        Add("codex", Tokens.Book);
        Add("petal", Tokens.Petal);
        Add("stamina", Tokens.Gourd);
        Add("hintItem", Tokens.Lantern);
        Add("bulletItem", canvas => canvas.Placed(default, 0, 0.86f, () => Tokens.Pod(canvas)));
        Add("hand", Tokens.Hand);
        icons.Add("app", 128, 128, Tokens.Emblem);
        icons.SaveSheet(10, 180);
    }

    private static void Mark(SKCanvas canvas, params float[] xy) => Mark(canvas, Curve(xy));

    private static void Mark(SKCanvas canvas, Spline spine)
    {
        // The brush is a run of some 250 overlapping dots, so a coarser step would show as beads.
        // Before noise the radius falls from 4.3 at the start through 3.85 halfway to 2.5 at the
        // end.
        for (float t = 0; t <= 1; t += 0.004f) canvas.Dot(spine.At(t), 4.3f - 1.8f * t * t + 0.25f * Noise.At(t * 5, 2), White);
    }

    private static void Chevron(SKCanvas canvas, float tip, float reach)
    {
        // Both arms start at the tip, so their thick ends join. With tip 13 and reach 21, each
        // passes (1.45, ±9.66) and ends at (-8, ±21).
        foreach (int side in (int[])[-1, 1]) Mark(canvas, tip, 0, tip - reach * 0.55f, side * reach * 0.46f, tip - reach, side * reach);
    }

    private static void Solid(SKCanvas canvas, SKPath shape)
    {
        canvas.Fill(shape, White);
        canvas.Contour(shape, 4, White);
    }

    private static void Settings(SKCanvas canvas)
    {
        // The ring covers radii 8.5 to 18.5, and the teeth start at 16, so they overlap it without
        // a gap.
        canvas.Contour(Circle(13.5f), 10, White);
        canvas.Around(8, _ => Solid(canvas, Facets(-3.4f, -16, -2, -23.5f, 2, -23.5f, 3.4f, -16)));
    }

    private static void Video(SKCanvas canvas)
    {
        canvas.Contour(Box(50, 38, 8, 0.5f), 4.6f, White);
        Solid(canvas, Facets(-5, -7.5f, 8, 0, -5, 7.5f));
    }

    private static void Padlock(SKCanvas canvas)
    {
        canvas.Contour(Curve(-11, 0, -11, -14, -6, -22, 6, -22, 11, -14, 11, 0).ToPath(), 5, White);
        canvas.Placed(new(0, 10), 0, 1, () => canvas.Fill(Box(42, 31, 7, 0.5f), White));
        // The keyhole is cut last, because it has to go through the body already painted. White
        // only marks what to remove.
        canvas.Erase(() =>
        {
            canvas.Dot(new(0, 6), 4.2f, White);
            canvas.Rule(3.4f, White, 0, 7, 0, 17);
        });
    }
}
