/*
 * Paints the particle pictures into one folio and saves them as a sheet. They use only white and a
 * light grey, so shading survives as brightness when a colour is multiplied in. PaintAll draws
 * most of them in place and borrows the petal outline from Tokens. DropShape and Rays are public,
 * so a change to either can reach pictures outside this folio.
 */
using Orvanta.Artwork.Brushes;
using SkiaSharp;
using static Orvanta.Artwork.Interface.Drafting;

namespace Orvanta.Artwork.Interface;

/// <summary>The pictures under art/particles, all white for the game to tint.</summary>
public static class Particles
{
    private static readonly SKColor White = SKColors.White, Grey = Palette.Rgb(0xd0d0d0);

    public static void PaintAll()
    {
        Folio particles = new("particles");
        particles.Add("spark", 32, 32, canvas =>
        {
            canvas.Glow(default, 11, White.Fade(0.7f));
            // Each arm has its tip at y = -15 and runs one unit past the centre, so the four
            // turned copies overlap there.
            canvas.Around(4, _ => canvas.Fill(Facets(0, -15, 1, -6, 2.8f, -2.8f, 0, 1, -2.8f, -2.8f, -1, -6), White));
        });
        particles.Add("glow", 32, 32, canvas => canvas.Glow(default, 15, White));
        particles.Add("petal", 32, 32, canvas => canvas.Placed(default, 25, 0.52f, () => canvas.Lay(Tokens.PetalShape(), 0, White, Grey)));
        particles.Add("droplet", 32, 32, canvas => canvas.Placed(default, 0, 0.7f, () => canvas.Lay(DropShape(), 0, White, White, Grey)));
        particles.Add("ash", 32, 32, canvas => canvas.Lay(Facets(-11, -5, 1, -12, 11, -3, 6, 10, -6, 8).Worn(2), 0, White, Grey));
        particles.Add("ink", 32, 32, Splash);
        particles.Add("ripple", 128, 128, canvas =>
        {
            canvas.Contour(Circle(56), 5, White.Fade(0.4f), 2);
            canvas.Contour(Circle(58), 1.8f, White);
            // Three arcs of 95 degrees at 120 degree steps leave gaps of 25 degrees in the inner
            // ring.
            canvas.Around(3, _ => canvas.Stroke(Spline.Through(Arc(48, 0, 95)), 2, White.Fade(0.6f)));
        });
        // Half the cell is 200, so a radius of 198 keeps the rays just inside it.
        particles.Add("rays", 400, 400, canvas => Rays(canvas, 198, 18));
        particles.SaveSheet(8, 200);
    }

    public static SKPath DropShape() => Shape(0, -20, 0, -20, 6, -8, 13, 5, 10, 16, 0, 20, -10, 16, -13, 5, -6, -8);

    public static void Rays(SKCanvas canvas, float radius, int count)
    {
        Jitter jitter = new(8);
        canvas.Around(count, i =>
        {
            // Wide and narrow rays alternate. With radius 198 and 18 rays the base is 11, which
            // gives half widths of about 20.9 and 9.9 before the jitter of a fifth either way.
            float half = radius / count * jitter.Between(0.8f, 1.2f) * (i % 2 == 0 ? 1.9f : 0.9f);
            canvas.Fill(Facets(0, 0, -half, -radius, half, -radius), White, 1.5f);
        });
        canvas.Glow(default, radius * 0.6f, White);
        // DstIn keeps what is already painted only as far as this glow is opaque, so the rays fade
        // out towards the radius. It has to come after all the other painting.
        canvas.Blended(SKBlendMode.DstIn, 1, () => canvas.Glow(default, radius, White));
    }

    private static void Splash(SKCanvas canvas)
    {
        Jitter jitter = new(2);
        canvas.Fill(Spline.Blob(default, 8.5f, 8, jitter, 0.2f), White, 0.3f);
        // Drops start 8 units out and the blot has a radius of 8.5, so the nearest ones merge with
        // it.
        canvas.Around(7, _ => canvas.Dot(new(jitter.Spread(3), jitter.Between(8, 12.5f)), jitter.Between(0.7f, 1.9f), White));
    }
}
