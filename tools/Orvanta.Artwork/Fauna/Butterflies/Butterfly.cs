/*
 * Paints a butterfly from back to front: the hindwing, the forewing over it, and the body over the
 * roots of both. The wings bring their own outlines and patterns and are only placed here, so a
 * change to Spread turns the forewing's markings along with its outline.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Fauna.Butterflies;

/// <summary>A species: its right wings and the colour of the down on its body. Only the right half is painted.</summary>
internal sealed record Butterfly(uint Down, Wing Fore, Wing Hind)
{
    /// <summary>How far the forewing is swung forward from the hindwing, in degrees.</summary>
    public float Spread { get; init; }

    public void Paint(SKCanvas canvas)
    {
        canvas.Placed(new(-1, -3), 0, 1, () => Hind.Paint(canvas));
        canvas.Placed(default, -Spread, 1, () => Fore.Paint(canvas));
        PaintBody(canvas, Palette.Rgb(Down));
    }

    private static void PaintBody(SKCanvas canvas, SKColor down)
    {
        SKColor dark = Palette.Ink.Mix(down, 0.12f);
        // The shading runs from x = 0 to 7 and holds its end colours beyond, so the body is dark
        // at and left of the midline and takes the colour of the down towards the right.
        Wash wash = new(new(0, 0), new(7, 0), dark, dark.Mix(down, 0.4f), down) { Pooling = 1, Line = 0.6f, LineColour = Palette.Ink };
        Spline feeler = Sketch.Curve("1.5,-25 6,-44 14,-62 24,-74");
        canvas.Contour(feeler.ToPath(), 1.9f, Palette.Paper.Fade(0.55f));
        canvas.Stroke(feeler, 1.2f, dark, Taper.To(0.75f));
        canvas.Form(Sketch.Shape("19.5,-69.5! 22,-74 26.5,-76.5 25,-72.5"), new(default, Vector2.One, dark, dark.Mix(down, 0.5f)), 1);

        using SKPath abdomen = Sketch.Shape("0,4 4.4,10 5.6,26 3.8,43 0,52 -3.8,43 -5.6,26 -4.4,10");
        // The abdomen, thorax and head overlap, so their order decides which covers the joins.
        wash.Paint(canvas, abdomen);
        canvas.Inside(abdomen, () =>
        {
            for (int y = 16; y < 50; y += 5) canvas.Line($"-7,{y - 2} 0,{y} 7,{y - 2}", 0.7f, down.Lighten(0.3f).Fade(0.6f));
        });
        using SKPath thorax = Sketch.Shape("0,-19 5.5,-16 7.5,-5 5.5,8 0,13 -5.5,8 -7.5,-5 -5.5,-16");
        wash.Paint(canvas, thorax);
        canvas.Hairs(thorax, 260, 160, 6, down.Lighten(0.2f).Fade(0.45f));
        wash.Paint(canvas, Sketch.Shape("0,-29! 3.5,-26 5,-21 0,-17 -5,-21 -3.5,-26"));
        canvas.Eye(new(4, -23), 2.5f, Palette.Ochre, new(0.6f));
    }
}
