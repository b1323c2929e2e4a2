/*
 * Paints sky, sun, moon, cloud, water and geese in the coordinates of a backdrop whose y runs down
 * to 640 and whose sky tint starts at -640. Sky clears the canvas, so it has to come before
 * everything else. The others only add to what is there, and those that scatter things take a seed
 * or use a fixed one, so the same arguments give the same picture.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using Orvanta.Artwork.Interface;
using SkiaSharp;
using static Orvanta.Artwork.Brushes.Palette;
using static Orvanta.Artwork.Interface.Drafting;

namespace Orvanta.Artwork.Scenery;

/// <summary>Sky and water, across the whole width of a backdrop.</summary>
public static class Weather
{
    /// <summary>
    /// Fills the canvas with the plain sky colour, then lays a faint tint over the top that has
    /// faded out by y -150.
    /// </summary>
    public static void Sky(this SKCanvas canvas, Air air)
    {
        canvas.Clear(air.Sky);
        canvas.Grade(new(0, -640), new(0, -150), air.Foot.Mix(air.Slope, 0.15f).Fade(0.3f), air.Foot.Fade(0));
    }

    public static void Sun(this SKCanvas canvas, Vector2 at, float radius) => canvas.Placed(at, 0, 1, () =>
    {
        canvas.Glow(default, radius * 3.4f, Rgb(0xf2b070).Fade(0.3f));
        canvas.Lay(Circle(radius).Worn(0.5f), 0, Rgb(0xd9573c), Rgb(0xe88a5c), Rgb(0xf0bd8c));
    });

    /// <summary>
    /// Stars come before the moon, so its glow and disc cover any that fall behind it. The dark
    /// patches use the same jitter afterwards, and would move if the number of stars changed.
    /// </summary>
    public static void Moon(this SKCanvas canvas, Vector2 at, float radius)
    {
        Jitter jitter = new(9);
        for (int star = 0; star < 70; star++)
        {
            Vector2 place = new(jitter.Spread(360), jitter.Between(-640, -420));
            canvas.Dot(place, jitter.Between(0.5f, 1.2f), Paper.Fade(jitter.Between(0.15f, 0.6f)));
        }
        canvas.Placed(at, 0, 1, () =>
        {
            canvas.Glow(default, radius * 5, Rgb(0x7ea0c8).Fade(0.25f));
            canvas.Glow(default, radius * 1.9f, Paper.Fade(0.4f));
            canvas.Dot(default, radius, Rgb(0xfbf3d4));
            for (int sea = 0; sea < 7; sea++)
                canvas.Dot(jitter.Near(default, radius * 0.65f), radius * jitter.Between(0.12f, 0.28f), Rgb(0xb9bba8).Fade(0.3f), 3);
        });
    }

    /// <summary>Long thin streaks of cloud.</summary>
    public static void Cloud(this SKCanvas canvas, SKColor colour, Vector2 at, float length, int seed)
    {
        Jitter jitter = new(seed);
        for (int i = 0; i < 4; i++)
        {
            // Each streak lies length / 34 below the last: 10 units for a cloud of 340.
            Vector2 centre = at + new Vector2(jitter.Spread(length / 3), i * length / 34);
            Vector2 half = new(length * jitter.Between(0.3f, 0.5f), 0);
            canvas.Smudge(Spline.Through(centre - half, jitter.Near(centre, 4), centre + half), length / 19, colour.Fade(0.55f),
                length / 110);
        }
    }

    /// <summary>Open water from <paramref name="horizon"/> down, with ripples that grow as they come nearer.</summary>
    public static void Lake(this SKCanvas canvas, Air air, float horizon)
    {
        Jitter jitter = new(3);
        SKColor water = air.Slope.Mix(air.Peak, 0.4f);
        canvas.Grade(new(0, horizon), new(0, 640), water.Fade(0), water.Fade(0.13f), water.Fade(0.17f), water.Fade(0.27f));
        // The number of patches follows the depth of the water: a horizon at 0 gives 59, one at
        // 640 gives none.
        for (int patch = 0; patch < (640 - horizon) / 11; patch++)
        {
            // One value sets place, size and strength together. At 1 the patch lies at y 640 with
            // a wave of 13 and an opacity of 0.28; at 0.08 it is close to the horizon, with 5.64
            // and about 0.11.
            float near = jitter.Between(0.08f, 1), wave = 5 + 8 * near;
            Vector2 at = new(jitter.Spread(380), float.Lerp(horizon, 640, near));
            for (int row = 0; row < 4; row++)
            {
                // Rows shift sideways by whole waves, which gives the patch ragged ends while its
                // crests stay in step.
                Vector2 start = at + new Vector2((row + jitter.Pick([-4, -2, 0])) * wave, row * wave * 0.42f);
                Spline ripple = Spline.Through([.. Enumerable.Range(0, 9).Select(i => start + new Vector2(i, i % 2 * 0.17f) * wave)]);
                canvas.Stroke(ripple, 0.8f, air.Peak.Fade(0.1f + 0.18f * near));
            }
        }
    }

    public static void Waterfall(this SKCanvas canvas, Air air, Spline fall)
    {
        Jitter jitter = new(4);
        // The dark smudge is the bed on which the pale threads show up.
        canvas.Smudge(fall, 22, air.Line.Fade(0.45f), 4);
        for (int thread = -3; thread <= 3; thread++)
        {
            // Threads spread as they fall: the outermost is 1.8 from the middle at the top and 7.8
            // at the foot.
            Vector2[] track = [.. Enumerable.Range(0, 9).Select(i => fall.At(i / 8f) + new Vector2(thread * (0.6f + i * 0.25f), 0))];
            canvas.Stroke(Spline.Through(track), 2.1f, air.Wall.Fade(0.9f));
        }
        // Mist goes on last, to veil the foot of the fall.
        for (int puff = 0; puff < 7; puff++)
            canvas.Fill(Spline.Blob(jitter.Near(fall.At(1), 14) + new Vector2(jitter.Spread(45), 0), 55, 9, jitter), air.Sky.Fade(0.6f), 8);
    }

    /// <summary>A skein of geese, which dwindle along <paramref name="track"/>.</summary>
    public static void Geese(this SKCanvas canvas, SKColor colour, Spline track, int count, float scale)
    {
        // The seed is the count, so flocks of the same number share their wing beats and scatter.
        Jitter jitter = new(count);
        for (int i = 0; i < count; i++)
        {
            // A negative beat turns the wings below the body, for a goose on its downstroke.
            float beat = jitter.Pick([1, 0.7f, -0.6f, 0.9f]);
            // The first and last geese sit near the two ends of the track. In a flock of five the
            // last is drawn at 0.6 of the scale.
            canvas.Placed(jitter.Near(track.At(i / (count - 1f)), 4), 8, scale * (1 - 0.5f * i / count), () =>
            {
                canvas.Stroke(Curve(-6, 0, 1, 1, 9, 0.5f), 3.6f, colour);
                canvas.Stroke(Curve(-3, 0.4f, -9, -1, -13, -1), 1.5f, colour, Taper.To(0.7f));
                canvas.Stroke(Curve(0, 0, 1, -7 * beat, 9, -13 * beat), 4.2f, colour, Taper.Tail);
                canvas.Stroke(Curve(-1, 0, -4, -6 * beat, -1, -12 * beat), 3, colour.Fade(0.7f), Taper.Tail);
            });
        }
    }
}
