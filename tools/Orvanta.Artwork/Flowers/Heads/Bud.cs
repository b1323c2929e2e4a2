using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Flowers;

/// <summary>A closed flower: furled petals held in their sepals. Its size is in fractions of the open head's radius.</summary>
internal sealed record Bud(float Length, float Width)
{
    public Tint Sepals { get; init; } = Tint.Fresh;

    /// <summary>Colours in place of the head's own, for a flower that pales as it opens.</summary>
    public Tint? Tint { get; init; }

    public void Paint(SKCanvas canvas, float radius, Tint petals)
    {
        Vector2 size = new Vector2(Width / 2, -Length) * radius;
        bool pointed = Length > 1.25f * Width;
        void Piece(Tint tint, bool fromTip, params float[] outline)
        {
            using SKPath shape = Spline.Outline([.. Spline.Points(outline).Select(point => point * size)]);
            Vector2 top = new(0, shape.Bounds.Top);
            canvas.ShadeBeneath(shape, tint.LineColour.Fade(0.45f), 1 + radius * 0.03f);
            (fromTip ? tint.Wash(top * 1.15f, default) : tint.Wash(default, top)).Paint(canvas, shape);
        }

        Tint tint = Tint ?? petals;
        float shoulder = pointed ? 0.5f : 0.76f;
        Piece(tint, true, 0, 0, -0.75f, 0.16f, -0.95f, 0.48f, -shoulder, 0.8f, 0, 1, shoulder, 0.8f, 0.95f, 0.48f, 0.75f, 0.16f);
        Piece(tint, false, 0, 0, 0.8f, 0.15f, 1, 0.45f, shoulder, 0.79f, 0.15f, 0.93f, -0.2f, 0.7f, -0.4f, 0.3f);
        Piece(tint, false, 0, 0, -0.8f, 0.15f, -1, 0.45f, -shoulder - 0.08f, 0.76f, -0.3f, 0.85f, 0.2f, 0.6f, 0.5f, 0.25f);
        foreach (float side in (float[])[-1, 1])
        {
            Piece(Sepals, false, 0, -0.06f, 0.7f * side, 0.06f, 1.05f * side, 0.42f, 1.05f * side, 0.42f, 0.35f * side, 0.2f);
        }
        Piece(Sepals, false, 0, -0.07f, -0.36f, 0.1f, 0.03f, 0.38f, 0.03f, 0.38f, 0.36f, 0.1f);
    }
}
