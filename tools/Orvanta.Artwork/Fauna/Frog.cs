/*
 * Paints a frog from a pose record, in layers: the far legs, the body, then the near legs. The
 * body is drawn round its own origin and set in place by Centre and Tilt, while the joints of the
 * limbs are given in plate units. A pose whose body is moved therefore needs its Arm and Leg
 * points moved as well. Arm must hold three points and Leg four, since the leg painter picks them
 * by index.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;
using static Orvanta.Artwork.Brushes.Palette;

namespace Orvanta.Artwork.Fauna;

/// <summary>A tree frog in one pose: where its body lies, and the joints of its near legs from the body out to the toes.</summary>
internal sealed record Frog(Vector2 Centre, float Tilt, string Arm, string Leg, float Fingers = 262, float Toes = 262)
{
    /// <summary>Sitting, crouching, leaping and landing.</summary>
    public static readonly Frog[] Poses =
    [
        new(new(68, 68), 24, "56,72 62,89 48,103", "104,88 76,80 110,100 88,104"),
        new(new(66, 81), 6, "54,86 66,97 46,104", "104,90 80,76 114,98 90,104"),
        new(new(54, 44), 28, "42,48 41,65 28,66", "82,64 96,84 118,87 123,99", 280, 152),
        new(new(62, 66), -14, "48,75 51,91 38,103", "94,57 100,80 122,62 125,77", 265, 180),
    ];

    private static readonly SKColor Green = Rgb(0x74a858), Deep = Rgb(0x33705a), Lime = Rgb(0xc3d47c), Cream = Rgb(0xf8efc8);
    private static readonly SKColor Orange = Rgb(0xf09a38);

    public void Paint(SKCanvas canvas)
    {
        // The far legs are the near ones again, shifted and darkened, so a pose describes only one
        // side.
        canvas.Placed(new(-9, -1.5f), 0, 1, () => PaintLegs(canvas, 0.35f));
        canvas.Placed(Centre, Tilt, 1, () => PaintBody(canvas));
        PaintLegs(canvas, 0);
    }

    private static void PaintBody(SKCanvas canvas)
    {
        Wash skin = new(new(0, -26), new(0, 10), Deep, Green, Lime);
        // Goes before the body, which covers the lower part of this disc and leaves a bump behind
        // the head.
        canvas.Form(Sketch.Disc(new(-35, -19), 8), skin, 2);
        using SKPath body = Sketch.Shape(
            "-50,-3 -45,-13 -34,-20 -25,-27 -14,-24 -4,-21 18,-21 36,-11 46,4 36,17 10,23 -16,19 -34,13 -45,5");
        // Order matters among the markings: the cream belly hides the dark stipple beneath it and
        // then gets a stipple of its own. Counts are points tried over the area's box; those
        // outside the area are dropped.
        canvas.Form(body, skin, 5, () =>
        {
            canvas.Stipple(body, 900, 0.5f, Deep.Fade(0.4f));
            canvas.Stipple(Sketch.Shape("-10,-20 20,-20 38,-6 10,-8"), 60, 0.9f, Lime.Lighten(0.4f));
            const string Belly = "-54,-1 -36,3 -18,3 4,7 26,6 50,6 30,30 -40,26";
            canvas.Tint(Belly, Cream, 1.2f);
            canvas.Stipple(Sketch.Shape(Belly), 700, 0.6f, Ochre.Fade(0.25f));
            canvas.Line("-49,-7 -36,-11 -16,-10 -2,-2 18,3 34,2", 4, Rgb(0x5c4a28).Fade(0.75f));
            canvas.Line("-16,-13 -1,-5 18,0 34,0", 1.2f, Cream);
            canvas.Line("-2,-17 14,-17 30,-10", 2.4f, ShellWhite.Fade(0.45f));
            canvas.Line("-42,8 -30,12 -18,12", 0.6f, Ochre);
        });
        canvas.Line("-51,-3 -42,1 -28,2.5 -17,0 -14,-2", 1.3f, Ink);
        canvas.Dot(new(-44.5f, -9), 0.9f, Ink);
        canvas.Form(Sketch.Disc(new(-11, -7), 3.2f), new(new(-11, -10), new(-11, -4), Deep, Green), 1);
        // A blurred dot 1.5 units wider than the eye, so a soft dark rim is left showing once the
        // eye is on top.
        canvas.Dot(new(-25, -14), 9.5f, Deep.Fade(0.5f), 1.2f);
        canvas.Eye(new(-26, -15), 8, Rgb(0xeeb040), new(0.7f, 0.42f));
        // The lid must follow the eye, as it crosses the eye's upper edge.
        canvas.Line("-36,-17 -31,-23.5 -23,-24.5 -17,-18", 1.2f, Ink);
    }

    private void PaintLegs(SKCanvas canvas, float shade)
    {
        Vector2[] leg = Sketch.Points(Leg), arm = Sketch.Points(Arm);
        void Flesh(Vector2[] joints, params float[] radii)
        {
            using SKPath shape = Sketch.Limb(joints, radii);
            SKRect box = shape.Bounds;
            // The wash runs down the limb's bounding box, so each piece is dark above and light
            // below whichever way it points.
            Wash skin = new(new(0, box.Top), new(0, box.Bottom), Green.Deepen(0.1f + shade), Lime.Deepen(shade)) { LineColour = Deep };
            canvas.Shadow(shape, 1.2f, new(0, 0.5f), 0.2f);
            canvas.Form(shape, skin, 2.5f, () => canvas.Stipple(shape, 220, 0.5f, Deep.Fade(0.45f)));
        }
        PaintToes(canvas, leg[3], Toes, 14, shade);
        Flesh(leg[2..], 3.6f, 2.6f);
        // The fade is centred 5 units beyond the hip, away from the knee, so it clears the thigh's
        // end and spares the rest. Hip and knee must differ, or Normalize yields NaN.
        canvas.Rooted(leg[0] + Vector2.Normalize(leg[0] - leg[1]) * 5, 13, () => Flesh(leg[..2], 8, 5.5f));
        // The shin comes after foot and thigh and so covers both joints.
        Flesh(leg[1..3], 6, 3.8f);
        PaintToes(canvas, arm[2], Fingers, 12, shade);
        canvas.Rooted(arm[0] - new Vector2(0, 3), 9, () => Flesh(arm, 4.6f, 3.4f, 2.6f));
    }

    private static void PaintToes(SKCanvas canvas, Vector2 wrist, float heading, float length, float shade)
    {
        // Each pair is a turn from the heading and a share of the length. With heading 262 and
        // length 14 the toes point to 294, 268 and 245 and are 11.9, 16.8 and 9.8 long.
        foreach ((float turn, float reach) in new[] { (32f, 0.85f), (6f, 1.2f), (-17f, 0.7f) })
        {
            Vector2 tip = wrist + Heading.Of(heading + turn) * length * reach;
            using SKPath toe = Sketch.Union(Sketch.Limb([wrist, tip], 1.7f, 1), Sketch.Disc(tip, 2.1f));
            canvas.Form(toe, new(wrist, tip, Lime.Deepen(shade), Orange.Deepen(shade)), 1);
        }
    }
}
