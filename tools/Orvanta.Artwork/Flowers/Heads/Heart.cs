/*
 * Draws the centre of an open flower, using Pose to turn positions around and along the flower's
 * axis into canvas points. Head calls Paint after the petals' faces and before the backs of those
 * that are not recurved, so these can cover it. PaintDisc runs first for a flat disc and last for
 * a pod, which hides the stamens' roots.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Flowers;

/// <summary>The middle of a flower: stamens around a disc. Lengths are fractions of the head's radius.</summary>
internal sealed record Heart(int Stamens, float Length, float Spread, uint Filament = 0xfff3cf, uint Anther = 0xf2b92c)
{
    public float Disc { get; init; } = 0.09f;

    public uint DiscColour { get; init; } = 0xb4c255;

    /// <summary>How far up the axis the disc stands.</summary>
    public float Height { get; init; } = 0.04f;

    /// <summary>Whether the disc is a pod with its seeds showing.</summary>
    public bool Pitted { get; init; }

    public void Paint(SKCanvas canvas, Pose pose, Jitter jitter)
    {
        if (!Pitted) PaintDisc(canvas, pose, jitter);
        float anther = 0.7f + pose.Radius * 0.021f;
        List<Vector2> tips = [];
        // Each stamen turns 137.5 degrees from the last, which avoids visible rows. The square
        // root runs from about 0.58 to nearly 1, so none stands upright on the axis, and openness
        // scales the lean.
        for (int i = 0; i < Stamens; i++)
        {
            Vector2 outward = Heading.Of(i * 137.5f);
            (float sin, float cos) = float.SinCosPi(Spread * MathF.Sqrt((i + 0.5f * Stamens) / (1.5f * Stamens)) * pose.Openness / 180);
            float length = Length * jitter.Between(0.8f, 1.1f);
            Vector2 root = outward * Disc * 0.7f, tip = pose.At(root + outward * sin * length, cos * length);
            Spline filament = Spline.Through(pose.At(root, 0), pose.At(root + outward * sin * length * 0.4f, cos * length * 0.55f), tip);
            canvas.Stroke(filament, anther * 0.55f, Palette.Rgb(Filament), Taper.To(0.6f));
            tips.Add(tip);
        }
        // Anthers wait for a second pass so that no filament crosses them; a larger dark dot
        // beneath gives each a rim.
        foreach (Vector2 tip in tips)
        {
            canvas.Dot(tip, anther + 0.35f, Palette.Rgb(Anther).Deepen(0.6f));
            canvas.Dot(tip - new Vector2(0.2f), anther - 0.1f, Palette.Rgb(Anther).Lighten(jitter.Between(0, 0.3f)));
        }
        if (Pitted) PaintDisc(canvas, pose, jitter);
    }

    private void PaintDisc(SKCanvas canvas, Pose pose, Jitter jitter)
    {
        // Zero means no disc, and also skips the pits.
        if (Disc == 0) return;
        SKColor colour = Palette.Rgb(DiscColour);
        Vector2 centre = pose.At(default, Height);
        using SKPath disc = Spline.Outline([.. Enumerable.Range(0, 9).Select(i => pose.At(Heading.Of(i * 40) * Disc, Height))]);
        new Wash(centre, pose.At(new(Disc, 0), Height), colour.Lighten(0.4f), colour) { Radial = true, Line = 0.7f }.Paint(canvas, disc);
        // Seven pits ring the pod, 51.4 degrees being about 360 / 7, and the eighth sits in the
        // centre.
        for (int i = 0; Pitted && i < 8; i++)
        {
            Vector2 pit = pose.At(Heading.Of(i * 51.4f) * (i == 7 ? 0 : Disc * 0.62f), Height);
            canvas.Dot(pit, pose.Radius * jitter.Between(0.017f, 0.022f), colour.Deepen(0.8f));
        }
    }
}
