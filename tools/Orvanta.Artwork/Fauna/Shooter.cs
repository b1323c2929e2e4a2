/*
 * Paints a bamboo tube lying along the x axis and the crossed stand made to hold it. Both lay down
 * canes first and then the fittings that cover their ends and joints, so the order of calls
 * decides what hides what. Ferrule and Binding serve as the common fittings; they work along a
 * horizontal axis at y = 0, and callers move or turn the canvas to bring that axis into place.
 */
using Orvanta.Artwork.Brushes;
using SkiaSharp;
using static Orvanta.Artwork.Brushes.Palette;

namespace Orvanta.Artwork.Fauna;

/// <summary>The bean shooter and the trestle that it rests in.</summary>
internal static class Shooter
{
    public static void Tube(SKCanvas canvas) => canvas.Placed(new(0, 40), 0, 1, () =>
    {
        Bamboo.Cane(canvas, 18, Bamboo.Aged, 8, 40);
        Ferrule(canvas, 6, 8, 28);
        Bamboo.Cane(canvas, 36, Bamboo.Green, 26, 68, 163, 206);
        Ferrule(canvas, 22, 12, 41);
        PaintLacquer(canvas);
        Binding(canvas, 40, 4, 36);
        Binding(canvas, 174, 3, 36);
        Ferrule(canvas, 195, 14, 42);
        Bamboo.Mouth(canvas, 209, 41);
        PaintTassel(canvas);
    });

    public static void Stand(SKCanvas canvas)
    {
        canvas.Shadow(Spline.Blob(new(65, 141), 54, 3, new(2)), 1.6f);
        foreach (float lean in new[] { -1f, 1 })
        {
            // Each leg is drawn along x and then turned upright, leaning inwards: from x 27 at
            // -68.5 degrees and from x 103 at -111.5. They cross near y 39.5. The left leg is
            // darker and comes first, so it passes behind.
            canvas.Placed(new(65 + 38 * lean, 136), -90 - 21.5f * lean, 1, () =>
            {
                Bamboo.Cane(canvas, 13, Bamboo.Aged.Deepen(0.1f - 0.1f * lean), 0, 42, 82, 122, 138);
                Bamboo.Mouth(canvas, 138, 13);
            });
        }
        // At y 104 the legs stand near x 40 and 90, which is where the two bindings tie the bar to
        // them.
        canvas.Placed(new(0, 104), 0, 1, () =>
        {
            Bamboo.Cane(canvas, 10, Bamboo.Aged, 20, 65, 110);
            Binding(canvas, 35, 3, 14);
            Binding(canvas, 87, 3, 14);
        });
        // A quarter turn makes the cords run down from y 32 to 46.4, over the crossing of the
        // legs.
        canvas.Placed(new(65, 32), 90, 1, () => Binding(canvas, 0, 5, 21));
        using SKPath plinth = Sketch.Shape("10,130! 120,130! 123,138 118,145! 102,145! 94,140 65,141 36,140 28,145! 12,145! 7,138");
        Wash lacquer = new(new(0, 130), new(0, 145), Cinnabar, Cinnabar.Deepen(0.7f));
        // The plinth follows the legs to cover their feet, which stand at y 136.
        canvas.Form(plinth, lacquer, 2, () => canvas.Line("10,134 120,134", 1.2f, Gold));
        foreach (float heading in new[] { 290f, 220, 255 }) Bamboo.Leaf(canvas, new(48, 66), heading, 40, Malachite);
    }

    // A sleeve of dark lacquer with a pair of lucky clouds in gold.
    private static void PaintLacquer(SKCanvas canvas)
    {
        using SKPath sleeve = Sketch.Shape("88,-18.5! 150,-18.5! 148,0 150,18.5! 88,18.5! 86,0");
        canvas.Form(sleeve, new(new(0, -18), new(0, 18), Cinnabar, Rgb(0xd9593c), Cinnabar, Cinnabar.Deepen(0.6f)), 4);
        // The second cloud is the first turned half round about the middle of the sleeve, so both
        // can be changed in one place.
        foreach (float turn in new[] { 0f, 180 })
        {
            canvas.Placed(new(118, 0), turn, 1, () =>
            {
                canvas.Line("9,-1 12,-4 9,-7 4,-4 6,3 14,4 18,-3 13,-11 3,-11 -4,-5", 2, Gold.Lighten(0.2f));
                canvas.Line("18,-3 23,-2 23,5 16,9 6,9 -4,13", 1.8f, Gold.Lighten(0.2f));
            });
        }
        // These two bands cover the ends of the sleeve, at x 88 and 150.
        Ferrule(canvas, 85, 4, 39);
        Ferrule(canvas, 147, 4, 39);
    }

    private static void Ferrule(SKCanvas canvas, float x, float length, float width)
    {
        float half = width / 2, end = x + length;
        using SKPath band = Sketch.Shape($"{x},{-half}! {end},{-half}! {end - 2},0 {end},{half}! {x},{half}! {x - 2},0");
        canvas.Form(band, new(new(0, -half), new(0, half), Gold, Rgb(0xfff2b8), Gold, Ochre), 1.5f, () =>
        {
            // Short bands stay plain; those of 10 units or more get a row of rings across them.
            if (length < 10) return;
            foreach (float t in Sketch.Steps(6)) canvas.Contour(Sketch.Disc(new(x + 3.5f, width * (t - 0.5f)), 1.6f), 0.6f, Ochre);
        });
    }

    private static void Binding(SKCanvas canvas, float x, int turns, float width)
    {
        // Turns are 3.6 units apart and the cord is 3.8 wide, so neighbours overlap slightly. Four
        // turns from x = 40 lie at 40, 43.6, 47.2 and 50.8.
        for (int turn = 0; turn < turns; turn++, x += 3.6f)
        {
            Spline cord = Spline.Through(new(x + 1, -width / 2 - 1), new(x - 1, 0), new(x + 1, width / 2 + 1));
            using SKPath shape = Strokes.Ribbon(cord, 3.8f, t => MathF.Pow(Taper.Swell(t), 0.25f));
            Wash silk = new(cord.At(0), cord.At(1), Cinnabar.Lighten(0.2f), Cinnabar, Cinnabar.Deepen(0.3f));
            canvas.Form(shape, silk, 1, () => canvas.Hairs(shape, 24, 50, 4, Paper.Fade(0.4f)));
        }
    }

    private static void PaintTassel(SKCanvas canvas)
    {
        foreach (float t in Sketch.Steps(14))
        {
            Spline thread = Spline.Through(new(173, 25), new(166, 28 + 3 * t), new(150 + 6 * t, 28 + 9 * t));
            canvas.Stroke(thread, 1.3f, Cinnabar.Lighten(0.12f + 0.2f * Noise.At(14 * t, 1)), Taper.To(0.4f));
        }
        // The bead comes last to cover the point at 173,25 where the threads meet.
        canvas.Form(Sketch.Disc(new(174, 24), 4), new(new(172, 20), new(176, 28), Rgb(0xc8ecd0), Malachite), 1.4f);
    }
}
