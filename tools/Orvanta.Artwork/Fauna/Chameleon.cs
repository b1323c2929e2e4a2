/*
 * Paints one animal in two attitudes, a frame of a looping walk and a fall on its back, from the
 * same body, head and leg painters. Both work from back to front: the far legs, then the body with
 * its tail, the head and the near legs. Limbs and head go through Rooted, which wipes out their
 * inner ends so that the body already on the canvas shows there. The head painter leaves the pupil
 * to its caller, because the walk needs a live eye and the fall a crossed one.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;
using static Orvanta.Artwork.Brushes.Palette;

namespace Orvanta.Artwork.Fauna;

/// <summary>A veiled chameleon, all in greens and cream so that a shift of hue recolours it cleanly.</summary>
internal static class Chameleon
{
    /// <summary>
    /// Stride is half the travel of a foot, which swings from 11 units right of its rest point to
    /// 11 left of it.
    /// </summary>
    private const float Ground = 100, Stride = 11;

    private static readonly SKColor Green = Rgb(0x5fa262), Deep = Rgb(0x246656), Lime = Rgb(0xcbd878), Cream = Rgb(0xf4f0c0);

    /// <summary>One moment of the walk; <paramref name="phase"/> runs from 0 to 1.</summary>
    public static void Walk(SKCanvas canvas, float phase)
    {
        void Legs(float step, float shade)
        {
            // For t from 0 to 0.5 the foot swings forward, to the left, through the air; from 0.5
            // to 1 Max holds it at y 96 while it slides back. At t = 0.25 it is directly over x,
            // at y 85.
            static Vector2 Foot(float x, float t) =>
                new(x + Stride * float.CosPi(2 * t), Ground - 4 - 11 * Math.Max(0, float.SinPi(2 * t)));
            // Half a cycle parts the fore foot from the hind one, and the far side gets another
            // half, so diagonal pairs move together.
            Vector2 fore = Foot(72, step), hind = Foot(134, step + 0.5f);
            // The knee is the midpoint of hip and foot, pushed 11 units back here and 14 forward
            // in the hind leg, so it follows the foot without being posed.
            PaintLeg(canvas, [new(78, 60), fore / 2 + new Vector2(50, 33), fore], shade);
            PaintLeg(canvas, [new(136, 63), hind / 2 + new Vector2(54, 31), hind], shade);
        }
        canvas.Placed(new(-5, 0), 0, 1, () => Legs(phase + 0.5f, 0.4f));
        // The body bobs twice in each cycle, once per step. The legs stay outside this shift, or
        // the planted feet would bob too.
        canvas.Placed(new(0, float.CosPi(4 * phase)), 0, 1, () =>
        {
            PaintBody(canvas, Coil(float.SinPi(2 * phase)));
            PaintHead(canvas);
            canvas.Eye(new(33.5f + float.SinPi(2 * phase), 47), 4.6f, Gold, new(0.62f));
        });
        Legs(phase, 0);
    }

    /// <summary>On its back, with its legs in the air and its tongue out.</summary>
    public static void Down(SKCanvas canvas)
    {
        // Mirrors all that follows about y = 60, so a foot written at y 99 lands at 21. The points
        // below can thus be read as those of a standing animal.
        canvas.Scale(1, -1, 0, 60);
        PaintLeg(canvas, Sketch.Points("88,64 100,82 92,99"), 0.45f);
        PaintLeg(canvas, Sketch.Points("128,64 116,82 122,100"), 0.45f);
        PaintBody(canvas, Sketch.Curve("132,54 156,52 176,32 196,23 210,32 205,44 197,40"));
        using SKPath tongue = Sketch.Union(
            Strokes.Ribbon(Sketch.Curve("22,62 9,60 7,46 10,32"), 3, Taper.Even), Sketch.Disc(new(10, 29), 4));
        // Comes before the head, which then covers the root of the tongue.
        canvas.Form(tongue, new(new(20, 60), new(10, 28), Rouge.Lighten(0.5f), Rouge.Lighten(0.2f)), 1);
        PaintHead(canvas);
        // Two strokes cross at 35,47, the centre of the eye mound in PaintHead.
        canvas.Line("29,41 35,47 41,53", 2.2f, Ink);
        canvas.Line("29,53 35,47 41,41", 2.2f, Ink);
        PaintLeg(canvas, Sketch.Points("78,62 84,84 70,96"), 0);
        PaintLeg(canvas, Sketch.Points("136,63 128,84 142,96"), 0);
    }

    /// <summary>
    /// The first two points tie the tail to the rump; the rest wind inwards from radius 30 to 4
    /// over about 600 degrees, and sway tightens or loosens the coil by up to 25.
    /// </summary>
    private static Spline Coil(float sway) => Spline.Through(
    [
        new(132, 54), new(157, 57),
        .. Sketch.Steps(18).Select(t => new Vector2(182, 91 + sway) + Heading.Of(t * (600 + 25 * sway)) * float.Lerp(30, 4, t)),
    ]);

    private static void PaintBody(SKCanvas canvas, Spline tail)
    {
        const string Back = "52,38 76,25 100,20 124,26 144,41 162,52";
        // Crest and body share the Back points, so the spines stand on the outline, and the body
        // painted next hides their bases.
        PaintCrest(canvas, Sketch.Curve(Back), 22, -5);
        using SKPath body = Sketch.Union(
            Sketch.Shape(Back + " 158,66 138,73 108,81 78,77 50,68"),
            Strokes.Ribbon(tail, 19, t => 0.14f + 0.86f * MathF.Pow(1 - t, 1.4f), 0));
        canvas.Form(body, new(new(0, 14), new(0, 125), Deep, Green, Green.Mix(Lime, 0.6f), Green, Deep), 4, () =>
        {
            // The bands run beyond the body at both ends; Form clips its markings to the shape.
            for (int x = 76; x < 150; x += 20)
            {
                string band = $"{x + 2},10 {x - 2},34 {x + 3},54 {x - 1},80";
                canvas.Line(band, 12, Deep.Fade(0.6f));
                canvas.Contour(Sketch.Curve(band).ToPath(), 5.5f, Lime.Fade(0.9f), 1.2f);
                canvas.Fill(Spline.Blob(new(x + 11, 55), 4.6f, 2.6f, new(x), 0.2f), Cream, 0.4f);
            }
            canvas.Tint("60,72 104,73 146,67 110,90", Cream.Fade(0.85f), 2.5f);
            // The rings follow the tail's own spline, so they bend with it, and they get shorter
            // and thinner towards the tip. The first three would fall on the rump.
            foreach (float t in Sketch.Steps(20).Skip(3))
            {
                Vector2 across = tail.Direction(t).Right() * float.Lerp(10, 2, t);
                canvas.Stroke(Spline.Through(tail.At(t) - across, tail.At(t) + across), 4.5f - 3 * t, Lime.Fade(0.75f));
            }
            PaintScales(canvas, body);
        });
    }

    private static void PaintHead(SKCanvas canvas)
    {
        PaintCrest(canvas, Sketch.Curve("20,67 36,74 58,74"), 9, 4.5f);
        using SKPath head = Sketch.Shape("10,59 15,48 26,37 40,29 53,16 63,13 68,26 65,42 67,56 58,73 36,74 19,67");
        Wash skin = new(new(54, 14), new(34, 76), Deep, Green, Green, Lime);
        // The neck is fully wiped out to 6.5 units, half the radius, and is whole again at 13, so
        // the body must already be painted.
        canvas.Rooted(new(71, 56), 13, () => canvas.Form(head, skin, 3.5f, () =>
        {
            canvas.Line("42,36 53,26 61,16", 5, Lime.Fade(0.9f));
            canvas.Line("48,46 58,38 65,28", 4, Lime.Fade(0.7f));
            canvas.Line("10,62 30,66 52,63", 6, Cream.Fade(0.85f));
            PaintScales(canvas, head);
        }));
        canvas.Line("10,59 24,62 40,62 50,60 53,57", 1.4f, Ink);
        canvas.Line("16,49 27,37 41,33 50,39", 1, Deep.Deepen(0.4f));
        canvas.Dot(new(18, 53), 0.9f, Ink);
        Vector2 eye = new(35, 47);
        canvas.Form(Sketch.Disc(eye, 10.5f), new(eye, new(46, 47), Cream, Lime, Green) { Radial = true }, 2.5f, () =>
        {
            foreach (float t in Sketch.Steps(12)) canvas.Stroke(Spline.Through(eye, eye + Heading.Of(360 * t) * 15), 1, Deep.Fade(0.45f));
            canvas.Contour(Sketch.Disc(eye, 7.5f), 0.4f, Deep);
        });
    }

    private static void PaintLeg(SKCanvas canvas, Vector2[] joints, float shade)
    {
        Vector2 foot = joints[2];
        // The toes reach 2 units past the foot, on the side away from the knee: a foot at y 96
        // below its knee gets toes at 98.
        float grip = foot.Y > joints[1].Y ? 2 : -2;
        using SKPath leg = Sketch.Union(Sketch.Limb(joints, 6, 4, 3),
            Sketch.Limb([foot + new Vector2(-8, grip), foot, foot + new Vector2(6.5f, grip)], 1.8f, 3, 1.8f));
        // LineColour is given because Form would otherwise take the line from the darkest wash
        // colour, which changes with shade.
        Wash skin = new(joints[0], foot, Green.Deepen(shade), Green.Mix(Lime, 0.7f).Deepen(shade)) { LineColour = Deep };
        canvas.Rooted(joints[0] - new Vector2(0, 4), 10, () => canvas.Form(leg, skin, 2.5f, () =>
        {
            canvas.Dot(joints[1], 4, Deep.Fade(0.4f), 2);
            PaintScales(canvas, leg);
        }));
    }

    private static void PaintCrest(SKCanvas canvas, Spline ridge, int spines, float height)
    {
        foreach (float t in Sketch.Steps(spines))
        {
            // The sign of height picks the side of the ridge. Spines have half height at its ends
            // and full height in the middle: with -5 they grow from 2.5 to 5 units.
            Vector2 root = ridge.At(t), along = ridge.Direction(t), tip = root + along.Right() * height * (0.5f + 0.5f * float.SinPi(t));
            canvas.Form(Spline.Polygon([root - along * 2.6f, tip + along, root + along * 2.6f]), new(root, tip, Green, Cream), 0.6f);
        }
    }

    /// <summary>
    /// Covers the whole bounding box, not the outline, so it must be called from within Form's
    /// markings, where the clip is in force.
    /// </summary>
    private static void PaintScales(SKCanvas canvas, SKPath skin)
    {
        const float Pitch = 2.8f;
        Jitter jitter = new(4);
        SKRect box = skin.Bounds;
        for (int row = 0; row * Pitch < box.Height; row++)
        {
            // Odd rows start half a pitch, 1.4 units, further in, so the scales interlock.
            for (float x = box.Left + row % 2 * Pitch / 2; x < box.Right; x += Pitch)
            {
                Vector2 scale = jitter.Near(new(x, box.Top + row * Pitch), 0.5f);
                canvas.Dot(scale + new Vector2(0.3f, 0.5f), 1.1f, Deep.Fade(0.22f));
                canvas.Dot(scale, 0.9f, Cream.Fade(jitter.Between(0.08f, 0.32f)));
            }
        }
    }
}
