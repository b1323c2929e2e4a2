/*
 * Paints one stem along a spine as a tapered ribbon with a wash from foot to tip. Green and cane
 * stems, and thin twigs, end there; thicker wood also gets furrows, kept inside the outline, and
 * then lichen over its edges. The taper built at the start shapes the ribbon and also places the
 * bark marks, so the two stay in step.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Flowers;

/// <summary>What a plant's shoots are made of: smooth green, or bark with knots and lichen.</summary>
internal sealed record Stem(uint Colour, bool Woody)
{
    public static readonly Stem Green = new(0x74a060, false);
    public static readonly Stem Brown = new(0x86664a, true);
    public static readonly Stem Grey = new(0x867a68, true);
    public static readonly Stem Dark = new(0x64503f, true);
    public static readonly Stem Red = new(0x8a5744, true);
    public static readonly Stem Cane = new(0xcfae6a, false);

    public void Paint(SKCanvas canvas, Spline spine, float width, int seed)
    {
        SKColor colour = Palette.Rgb(Colour), dark = colour.Deepen(0.8f);
        // Wood 14 wide narrows to 0.3 of that, about 4.2 at the tip. Below a width of 7 the cap of
        // 0.6 applies instead.
        Func<float, float> narrowing = Taper.To(Woody ? Math.Min(0.6f, 4.2f / width) : 0.62f);

        // A trunk flares into its roots.
        bool trunk = Woody && spine.At(0).Y == 0;
        // The flare adds half the width at the very foot and fades fast: a tenth of the way up it
        // adds only about 0.055.
        Func<float, float> taper = t => narrowing(t) * (trunk ? 1 + 0.5f * MathF.Exp(-t * 22) : 1);
        using SKPath shape = Strokes.Ribbon(spine, width, taper, Woody ? 0.28f : 0.04f, seed);
        new Wash(spine.At(0), spine.At(1), colour, colour.Lighten(0.12f)) { Line = 0.9f, Pooling = width * 0.4f, LineColour = dark }
            .Paint(canvas, shape);
        if (!Woody || width < 10) return;

        Jitter jitter = new(seed);
        // Across runs from -1 at the left edge to 1 at the right, as seen looking along the spine.
        Vector2 On(float t, float across) => spine.At(t) + spine.Direction(t).Right() * across * width * taper(t) / 2;
        canvas.Inside(shape, () =>
        {
            // The count follows the painted area: a length of 180 and a width of 12 give 24
            // furrows.
            for (int i = 0; i < spine.Length * width / 90; i++)
            {
                float t = jitter.Between(0, 0.9f), across = jitter.Spread(1), step = jitter.Between(6, 16) / spine.Length;
                Spline furrow = Spline.Through(On(t, across), On(t + step, across + jitter.Spread(0.3f)), On(t + 2 * step, across));
                canvas.Stroke(furrow, jitter.Between(1, 2.6f), (across > -0.2f ? dark : colour.Lighten(0.5f)).Fade(0.5f));
            }
        });
        for (int i = 0; i < width / 2.5f; i++)
        {
            Vector2 lichen = On(jitter.Between(0.04f, 0.65f), jitter.Chance(0.5f) ? 0.85f : -0.85f);
            float radius = jitter.Between(1.3f, 2.5f);
            canvas.Dot(lichen, radius + 0.9f, dark);
            canvas.Dot(lichen, radius, Palette.Rgb(0x8fc7a5));
        }
    }
}
