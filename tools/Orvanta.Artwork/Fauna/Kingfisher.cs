/*
 * Paints a bird facing right in a pose set by four numbers, with the far wing, tail, feet and bill
 * behind the body and the near wing over it. Both wings come from one drawing of a raised wing,
 * which PaintWing turns by the sweep and then stretches by Lift, so a negative Lift makes a
 * lowered wing. Tail and wing feathers share PaintFeather. Tilt turns the whole bird, while Gape
 * moves only the two halves of the bill.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;
using static Orvanta.Artwork.Brushes.Palette;

namespace Orvanta.Artwork.Fauna;

/// <summary>A kingfisher in flight. Its wings are raised by <paramref name="Lift"/> (1 up, -1 down) and swept back in degrees.</summary>
internal sealed record Kingfisher(float Lift, float Sweep = 0, float Tilt = 0, float Gape = 0)
{
    public static readonly Kingfisher[] WingBeat = [new(1), new(0.68f, 26), new(-0.95f, 6), new(-0.7f, 24)];

    /// <summary>Diving with folded wings, then striking with open bill.</summary>
    public static readonly Kingfisher[] Attack = [new(0.9f, 62, 38), new(1, 8, 22, 11)];

    private static readonly SKColor Teal = Rgb(0x3399a2), Blue = Rgb(0x28608c), Cyan = Rgb(0x6fe0e4), Rust = Rgb(0xdc6f26);

    /// <summary>
    /// Adding Lift sets the body a little lower when the wings are up and higher when they are
    /// down.
    /// </summary>
    public void Paint(SKCanvas canvas) => canvas.Placed(new(75, 68 + Lift), Tilt, 1, () =>
    {
        PaintWing(canvas, new(8, -6), Sweep - 20, 0.35f);
        // The tail fans over headings 268, 262, 256, 250 and 244, each feather lying over the one
        // before.
        for (int i = 0; i < 5; i++) PaintFeather(canvas, new(-26, 7), 268 - 6 * i, 34, 7, Teal, Blue);
        foreach (string toe in new[] { "-8,20 -12,28 -19,30", "-12,28 -16,33 -19,34", "-2,21 -5,29 -11,33" })
        {
            canvas.Contour(Sketch.Curve(toe).ToPath(), 1.3f, Cinnabar);
        }
        PaintBill(canvas);
        PaintBody(canvas);
        // The fade sits on the other side of the shoulder from the wing: with Lift 1 the shoulder
        // is at y -1 and the fade at 4, with -1 they are at 3 and -2. It thus clears the root and
        // spares the feathers.
        canvas.Rooted(new(2, 1 + 3 * Lift), 7, () => PaintWing(canvas, new(0, 1 - 2 * Lift), Sweep, 0));
    });

    /// <summary>
    /// The halves turn opposite ways about one hinge, so the bill opens by twice Gape: 11 gives 22
    /// degrees. The body, painted next, covers the hinge.
    /// </summary>
    private void PaintBill(SKCanvas canvas)
    {
        Vector2 hinge = new(36, -7);
        canvas.Placed(hinge, Gape, 1, () =>
            canvas.Form(Sketch.Shape("-2,-1! 33,2.5! 16,4.2 -2,4.5!"), new(default, new(32, 0), Rust, Cinnabar, Ink), 1));
        canvas.Placed(hinge, -Gape, 1, () =>
            canvas.Form(Sketch.Shape("-2,-5! 16,-2.6 35,2.2! -2,0.6!"), new(new(0, -5), new(0, 2), Rgb(0x6b7078), Ink), 1));
    }

    private static void PaintBody(SKCanvas canvas)
    {
        using SKPath body = Sketch.Shape("40,-11 34,-21 22,-25 10,-20 1,-11 -16,-4 -38,9! -22,20 -2,24 17,17 29,5 39,-2");
        Wash breast = new(new(0, 0), new(4, 26), Rust, Rust.Lighten(0.15f), Rgb(0xf8d08c)) { LineColour = Ochre.Deepen(0.5f) };
        canvas.Form(body, breast, 3, () =>
        {
            // Down goes on before the mantle, which covers it on the back and leaves it showing on
            // the breast.
            canvas.Hairs(body, 800, 245, 6, Rgb(0xffe0a8).Fade(0.5f));
            canvas.Hairs(body, 400, 245, 6, Rust.Deepen(0.6f).Fade(0.4f));
            using SKPath mantle = Sketch.Shape("44,-14 30,-30 4,-26 -42,6 -34,12 -12,8 6,2 12,-9 18,-15 30,-15.5");
            new Wash(new(20, -26), new(-10, 10), Blue, Teal, Teal) { Line = 0 }.Paint(canvas, mantle);
            canvas.Line("4,-12 -16,-1 -38,9", 6, Cyan);
            canvas.Hairs(mantle, 500, 250, 5, Blue.Fade(0.5f));
            canvas.Stipple(Sketch.Shape("37,-16 30,-24 14,-23 7,-14 20,-17"), 130, 0.7f, Cyan);
            canvas.Tint("40,-3 30,-2 22,4 27,9", ShellWhite, 0.8f);
            canvas.Tint("18,-11 11,-11 5,-4 13,-4", ShellWhite, 0.6f);
            canvas.Line("39,-6 27,-4.5 16,-1 6,4", 5.5f, Teal.Deepen(0.2f));
            canvas.Hairs(Sketch.Shape("34,-6 14,-3 12,2 30,-3"), 50, 250, 3, Cyan);
            canvas.Line("40,-9 33,-11.5 26,-12", 2.6f, Ink);
        });
        canvas.Eye(new(28.5f, -12.5f), 3.5f, Rgb(0x6a4224), new(0.72f));
    }

    private void PaintWing(SKCanvas canvas, Vector2 shoulder, float sweep, float shade)
    {
        canvas.Save();
        canvas.Translate(shoulder.X, shoulder.Y);
        // Skia applies the last transform first: a point is swept, then scaled, then moved to the
        // shoulder. With Lift -0.95 and no sweep, a point 29 above the shoulder lands 27.55 below
        // it.
        canvas.Scale(1, Lift);
        canvas.RotateDegrees(-sweep);
        Spline arm = Sketch.Curve("-6,3 0,-10 3,-22 1,-29");
        (float Reach, int Count, SKColor Root, SKColor Tip)[] rows = [(1, 15, Teal, Blue), (0.58f, 12, Blue, Teal), (0.3f, 10, Teal, Teal)];
        // The longest row comes first, so that each shorter row covers the roots of the one
        // beneath.
        foreach ((float reach, int count, SKColor root, SKColor tip) in rows)
        {
            foreach (float t in Sketch.Steps(count))
            {
                // Squaring t keeps the inner feathers nearly parallel and opens the fan towards
                // the wing tip. In the longest row the heading goes from 262 through 283 at half
                // way to 346, and the length from 23 to 34.
                float heading = 262 + 84 * t * t, length = reach * (23 + 11 * t * t);
                PaintFeather(canvas, arm.At(t), heading, length, 4 + 3 * reach, root.Deepen(shade), tip.Deepen(shade));
                if (reach < 1) canvas.Dot(arm.At(t) + Heading.Of(heading) * (length - 2), 0.9f, Cyan.Deepen(shade));
            }
        }
        using SKPath edge = Sketch.Shape("-8,4 -5,-10 -1,-24 1,-34! 6,-22 7,-8 5,3");
        // Laid over the feathers to hide where they leave the arm.
        canvas.Fill(edge, Teal.Deepen(shade), 0.6f);
        canvas.Hairs(edge, 160, 300, 3.5f, Cyan.Fade(0.6f - shade));
        canvas.Line("1,-35 6,-22 7,-8 5,3", 1, Blue.Deepen(0.5f));
        canvas.Restore();
    }

    private static void PaintFeather(SKCanvas canvas, Vector2 root, float heading, float length, float width, SKColor from, SKColor to)
    {
        Vector2 reach = Heading.Of(heading) * length;
        Spline shaft = Spline.Through(root, root + reach / 2 + reach.Right() * 0.04f, root + reach);
        using SKPath vane = Strokes.Ribbon(shaft, width, t => MathF.Sqrt(Taper.Swell(t * 0.8f + 0.2f)), 0);
        new Wash(root, root + reach, from, to) { Pooling = 1, Line = 0.45f, LineColour = Blue.Deepen(0.6f) }.Paint(canvas, vane);
        canvas.Stroke(shaft, 0.6f, Cyan.Fade(0.55f));
    }
}
