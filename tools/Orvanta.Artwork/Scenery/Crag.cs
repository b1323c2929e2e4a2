/*
 * Models one fold of rock as a skyline and paints it. Rising builds the Ridge from a peak and a
 * size; Paint turns it into a filled and outlined shape, calling Texture inside the outline and
 * Moss last of all. One Jitter runs through the whole path and each draw moves it on, so adding,
 * dropping or reordering draws changes what is painted afterwards. Copies made by a with
 * expression share the Ridge array, so its points must not be altered in place.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using Orvanta.Artwork.Interface;
using SkiaSharp;

namespace Orvanta.Artwork.Scenery;

/// <summary>One fold of rock in the blue-green manner: azurite at the crown, then malachite, then bare ochre at the foot.</summary>
/// <param name="Ridge">The skyline, from the left foot over the crown to the right foot.</param>
public sealed record Crag(Vector2[] Ridge)
{
    /// <summary>Whether the foot stands on the ground, rather than melting into what lies behind.</summary>
    public bool Grounded { get; init; }

    public float LineWidth { get; init; } = 1.5f;

    /// <summary>
    /// Each flank gives 34 points, so Ridge holds 34 + 1 + 34 = 69, with the peak at index 34 and
    /// the feet about one height below it.
    /// </summary>
    public static Crag Rising(Vector2 peak, float halfWidth, float height, Jitter jitter)
    {
        float lean = jitter.Spread(0.22f);
        IEnumerable<Vector2> Flank(int side)
        {
            int seed = jitter.NextSeed();
            float crown = jitter.Between(0.3f, 0.62f), shoulder = jitter.Between(0.1f, 0.5f);
            // The power crowds the points towards the crown: half-way along, at i = 17, t is only
            // about 0.33.
            return Enumerable.Range(1, 34).Select(i => MathF.Pow(i / 34f, 1.6f)).Select(t =>
            {
                float ledges = (0.1f * Noise.At(t * 7, seed) + 0.04f * Noise.At(t * 21, seed + 1)) * Math.Min(1, t * 7);
                float reach = crown * MathF.Pow(t, 0.45f) + (1 - crown) * MathF.Pow(t, 1.4f) + ledges;
                // This makes a ledge: step goes from 0 to 1 as t crosses the shoulder, for
                // instance from 0.255 to 0.345 when the shoulder is 0.3. It pushes the outline out
                // by 0.2 and lifts it slightly half-way over.
                float step = Math.Clamp((t - shoulder) / 0.09f + 0.5f, 0, 1);
                reach = reach * 0.84f + 0.2f * step;
                float fall = t - 0.035f * float.SinPi(step);
                return jitter.Near(peak + new Vector2((side * reach + lean * t) * halfWidth, fall * height), 0.5f + height / 260);
            });
        }
        return new([.. Flank(-1).Reverse(), peak, .. Flank(1)]);
    }

    public void Paint(SKCanvas canvas, Air air, Jitter jitter)
    {
        Spline ridge = Spline.Through(Ridge);
        using SKPath shape = Spline.Polygon(Ridge);
        SKRect box = shape.Bounds;
        Vector2 top = new(0, box.Top), bottom = new(0, box.Bottom);
        SKColor crown = air.Peak.Mix(air.Slope, jitter.Between(0, 0.6f));

        canvas.Save();
        canvas.ClipRect(SKRect.Inflate(box, box.Height / 4, box.Height / 4));

        // A paler band just behind each fold is what sets it off from the one before.
        SKColor pale = air.Foot.Mix(air.Slope, 0.2f);
        // SrcATop paints only where the canvas already holds something, so the band tints earlier
        // folds and leaves empty sky alone. It goes first so that the fold covers its inner half.
        canvas.Blended(SKBlendMode.SrcATop, 0.5f, () => canvas.Smudge(ridge, box.Height * 0.11f, pale, box.Height / 26));
        canvas.Layer(1, () =>
        {
            canvas.Inside(shape, () =>
            {
                canvas.Grade(top, bottom, crown, crown.Mix(air.Slope, 0.6f), air.Slope, air.Slope.Mix(air.Foot, 0.65f), air.Foot);
                canvas.Smudge(ridge, box.Height * 0.09f, air.Peak.Fade(0.45f), box.Height / 35);
                Texture(canvas, ridge, box, air, jitter);
            });
            int seed = jitter.NextSeed();
            canvas.Stroke(ridge, LineWidth, air.Line.Fade(0.85f), t => 0.7f + 0.5f * Noise.At(t * ridge.Length / 14, seed));
            // This leaves only the lambda, so Restore and Moss still run. An ungrounded fold is
            // rubbed out from 62 per cent of its height downwards, and the layer keeps that from
            // touching what lies behind.
            if (Grounded) return;
            canvas.Erase(() => canvas.Grade(Vector2.Lerp(top, bottom, 0.62f), bottom, SKColors.Transparent, SKColors.White));
        });
        canvas.Restore();
        Moss(canvas, ridge, air, jitter);
    }

    // Hemp-fibre strokes: loose echoes of the skyline, drawn in towards the crown and let down the face.
    private void Texture(SKCanvas canvas, Spline ridge, SKRect box, Air air, Jitter jitter)
    {
        float axis = Ridge.MinBy(point => point.Y).X;
        for (int i = 0; i < box.Width * box.Height / 75; i++)
        {
            bool fold = i % 22 == 0;
            float inward = jitter.Between(0.08f, 0.9f), drop = jitter.Between(0, 0.3f) * box.Height, start = jitter.Between(0, 1);
            // Spans are fractions of the ridge, so a stroke of 10 to 34 units is divided by the
            // ridge length. The sign sends each stroke towards the nearer foot.
            float span = (fold ? jitter.Between(0.12f, 0.25f) : jitter.Between(10, 34) / ridge.Length) * (start < 0.5f ? -1 : 1);
            Spline stroke = Spline.Through([.. Enumerable.Range(0, 6).Select(step => ridge.At(start + span * step / 5))
                .Select(point => jitter.Near(new(float.Lerp(point.X, axis, inward), point.Y + drop), 0.8f))]);
            if (fold) canvas.Smudge(stroke, 7, air.Line.Fade(0.16f), 2.5f);
            canvas.Stroke(stroke, LineWidth * (fold ? 0.75f : 0.5f), air.Line.Fade(fold ? 0.55f : jitter.Between(0.15f, 0.42f)));
        }
    }

    private void Moss(SKCanvas canvas, Spline ridge, Air air, Jitter jitter)
    {
        // The count is one clump for each started 70 units of ridge: a length of 200 gives three.
        for (int clump = 0; clump < ridge.Length / 70; clump++)
        {
            Vector2 at = ridge.At(jitter.Between(0.27f, 0.73f));
            for (int dot = 0; dot < 4; dot++)
            {
                float size = LineWidth * jitter.Between(0.6f, 1.3f);
                Vector2 place = jitter.Near(at + Vector2.UnitY, 3);
                canvas.Fill(Spline.Blob(place, size, size * 0.65f, jitter), air.Line.Mix(air.Leaf, 0.5f).Fade(0.8f));
            }
        }
    }
}
