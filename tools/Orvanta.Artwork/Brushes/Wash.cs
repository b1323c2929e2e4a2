using System.Numerics;
using SkiaSharp;

namespace Orvanta.Artwork.Brushes;

/// <summary>Colour laid into a shape: graded from root to tip, mottled, pooled at the edge and bounded by a hairline.</summary>
public sealed record Wash(Vector2 Root, Vector2 Tip, params SKColor[] Colours)
{
    /// <summary>Grades in circles around the root instead of along the line to the tip.</summary>
    public bool Radial { get; init; }

    /// <summary>How unevenly the pigment dries, 0 to 1.</summary>
    public float Mottle { get; init; } = 0.25f;

    /// <summary>The width of the darker band inside the edge; 0 for none.</summary>
    public float Pooling { get; init; } = 3;

    /// <summary>The width of the contour; 0 for none.</summary>
    public float Line { get; init; } = 1;

    /// <summary>The colour of the contour and the pooling; by default the darkest colour, deepened.</summary>
    public SKColor? LineColour { get; init; }

    public void Paint(SKCanvas canvas, SKPath shape)
    {
        using SKShader gradient = Radial
            ? SKShader.CreateRadialGradient(Root, Vector2.Distance(Root, Tip), Colours, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(Root, Tip, Colours, SKShaderTileMode.Clamp);
        using SKPaint paint = new() { Shader = gradient, IsAntialias = true };
        canvas.DrawPath(shape, paint);

        SKColor line = LineColour ?? Colours.MinBy(colour => colour.Red + 2 * colour.Green + colour.Blue).Deepen(0.6f);
        canvas.Inside(shape, () =>
        {
            if (Mottle > 0) canvas.Mottle(Mottle);
            if (Pooling > 0) canvas.Contour(shape, Pooling, line.Fade(0.35f), Pooling / 2);
        });
        if (Line > 0) canvas.Contour(shape, Line, line);
    }
}
