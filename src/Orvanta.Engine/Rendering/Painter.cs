using SkiaSharp;

namespace Orvanta.Engine;

/// <summary>The few ways a graphic can put itself on the canvas. Callers speak in their node's space, y up; Skia's y points down.</summary>
internal sealed class Painter(Stage stage, Textures textures) : IDisposable
{
    private const int MaxTints = 512;
    private const float WarmUpGlyphPixels = 400;

    private readonly SKPaint paint = new() { StrokeJoin = SKStrokeJoin.Round };
    private readonly ShaderBinder shaders = new(stage);
    private readonly Dictionary<uint, SKColorFilter> tints = [];
    private SKCanvas canvas = null!;
    private Matrix3x2 worldToPixels;
    private SKColor color;
    private bool turned;
    private float pixelsPerUnit;

    // What one call that draws many copies hands to Skia, by the power of two that holds the copies, so that no more than twice as
    // many quads are sent as are drawn. Entries past the copies drawn are left empty.
    private readonly CopyBatch?[] copyBatches = new CopyBatch?[32];

    public void Aim(SKCanvas target, in Matrix3x2 view) => (canvas, worldToPixels) = (target, view);

    /// <summary>From a node's space to the canvas's pixels, as <see cref="Begin"/> would set it.</summary>
    public Matrix3x2 ToPixels(in Matrix3x2 nodeToWorld) => nodeToWorld * worldToPixels;

    /// <summary>Sets the place and colour for the next drawing call.</summary>
    public void Begin(in Matrix3x2 nodeToWorld, Color tint)
    {
        Matrix3x2 m = ToPixels(nodeToWorld);
        canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
        color = ToSkia(tint);
        pixelsPerUnit = new Vector2(m.M11, m.M12).Length();
        turned = m.M12 != 0 || m.M21 != 0;
    }

    public void PushClip(Rect rect)
    {
        canvas.Save();
        canvas.ClipRect(ToSkia(rect));
    }

    public void PopClip() => canvas.Restore();

    public void Flat(Rect rect)
    {
        Prepare(color, tint: false, smooth: turned);
        canvas.DrawRect(ToSkia(rect), paint);
    }

    public void Picture(Sprite sprite, Rect rect, Rect region)
    {
        if (color.Alpha == 0 || textures.Get(sprite) is not { } texture) return;
        Prepare(color, tint: true, smooth: false);
        SKSamplingOptions sampling = texture.Sampling(PixelsAcross(rect, region));
        canvas.DrawImage(texture.Image, Source(region, texture.Width, texture.Height), ToSkia(rect), sampling, paint);
    }

    /// <summary>
    /// Copies of one picture, each turned, sized and tinted on its own, in a single call: a software renderer spends as long on
    /// setting up a call as on drawing a small picture.
    /// </summary>
    public void Copies(Sprite sprite, ReadOnlySpan<Copy> copies)
    {
        if (copies.IsEmpty || textures.Get(sprite) is not { } texture) return;
        int room = (int)BitOperations.RoundUpToPowerOf2((uint)copies.Length);
        CopyBatch batch = copyBatches[BitOperations.Log2((uint)room)] ??= new CopyBatch(room);
        (float w, float h, float narrowest) = (texture.Width, texture.Height, float.MaxValue);
        for (int i = 0; i < room; i++)
        {
            batch.Regions[i] = SKRect.Create(w, h);
            if (i >= copies.Length)
            {
                (batch.Poses[i], batch.Colors[i]) = (default, SKColors.Transparent);
                continue;
            }
            Copy copy = copies[i];
            narrowest = MathF.Min(narrowest, copy.Width);
            // Skia's y points down, so a turn that is anticlockwise here is clockwise there.
            float scale = copy.Width / w, cos = scale * MathF.Cos(copy.Radians), sin = -scale * MathF.Sin(copy.Radians);
            batch.Poses[i] = new SKRotationScaleMatrix(
                cos, sin, copy.Center.X - (cos * w - sin * h) / 2, -copy.Center.Y - (sin * w + cos * h) / 2);
            batch.Colors[i] = ToSkia(copy.Tint);
        }
        Prepare(SKColors.White, tint: false, smooth: false);
        canvas.DrawAtlas(
            texture.Image, batch.Regions, batch.Poses, batch.Colors, SKBlendMode.Modulate, texture.Sampling(pixelsPerUnit * narrowest), paint);
    }

    public void Sliced(Sprite sprite, Rect rect, float border)
    {
        if (textures.Get(sprite) is not { } texture) return;
        Prepare(color, tint: true, smooth: false);
        float scale = texture.Width / sprite.NaturalSize.X;
        int edgeX = Math.Min((int)(border * scale), (texture.Width - 1) / 2);
        int edgeY = Math.Min((int)(border * scale), (texture.Height - 1) / 2);
        canvas.Scale(1 / scale);
        SKRectI middle = new(edgeX, edgeY, texture.Width - edgeX, texture.Height - edgeY);
        canvas.DrawImageNinePatch(texture.Image, middle, ToSkia(new Rect(rect.Min * scale, rect.Max * scale)), SKFilterMode.Linear, paint);
    }

    /// <summary>A wedge of a round picture. Degrees run clockwise from three o'clock.</summary>
    public void Sector(Sprite sprite, Rect rect, float startDegrees, float sweepDegrees)
    {
        if (textures.Get(sprite) is not { } texture) return;
        Prepare(color, tint: true, smooth: true);
        paint.Shader = texture.AsShader(repeat: false, PixelsAcross(rect, Rect.Unit));
        SKRect unit = SKRect.Create(1, 1);
        MapOnto(unit, rect);
        canvas.DrawArc(unit, startDegrees, sweepDegrees, useCenter: true, paint);
    }

    public void Shaded(Material material, Sprite? sprite, Rect rect, Rect region)
    {
        if (!Bind(material, sprite, PixelsAcross(rect, region))) return;
        SKRect source = Source(region, 1, 1);
        MapOnto(source, rect);
        canvas.DrawRect(source, paint);
    }

    public void Triangles(SKVertices vertices, Material material)
    {
        if (Bind(material, null, pixelsAcross: 0)) canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    /// <summary>Glyphs laid out at the typeface's own size, with a halo of the given width in the same measure.</summary>
    public void Text(nint blob, Vector2 origin, float scale, Color halo, float haloWidth)
    {
        if (blob == 0) return;
        canvas.Translate(origin.X, -origin.Y);
        canvas.Scale(scale);
        if (halo.A > 0)
        {
            Prepare(ToSkia(halo), tint: false, smooth: true);
            (paint.IsStroke, paint.StrokeWidth) = (true, 2 * haloWidth);
            GlyphBlob.Draw(canvas, blob, paint);
            paint.IsStroke = false;
        }
        Prepare(color, tint: false, smooth: true);
        GlyphBlob.Draw(canvas, blob, paint);
    }

    /// <summary>
    /// Draws a simple and an intricate character in the given colour over that colour, so large that Skia draws them as paths. The first
    /// draws of that kind compile their shader programs, which stalls a software renderer for some 90 ms: done once out of sight, it
    /// spares the level in which a tapped character first swells past that size.
    /// </summary>
    public void WarmUpGlyphPaths(SKCanvas target, SKColor over)
    {
        using SKTextBlob? blob = SKTextBlob.Create("一夜", stage.Assets.Typeface.Font(isBold: false));
        if (blob is null) return;
        using SKPaint same = new() { Color = over, IsAntialias = true };
        target.Save();
        target.ResetMatrix();
        target.Scale(WarmUpGlyphPixels / Typeface.Em);
        target.DrawText(blob, 0, Typeface.Em, same);
        target.Restore();
    }

    public void Dispose()
    {
        paint.Dispose();
        shaders.Dispose();
        ForgetTints();
    }

    public static SKColor ToSkia(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    private static SKRect Source(Rect region, float width, float height) =>
        new(region.Min.X * width, (1 - region.Max.Y) * height, region.Max.X * width, (1 - region.Min.Y) * height);

    private void MapOnto(SKRect source, Rect rect)
    {
        canvas.Translate(rect.Min.X, -rect.Max.Y);
        canvas.Scale(rect.Width / source.Width, rect.Height / source.Height);
        canvas.Translate(-source.Left, -source.Top);
    }

    private float PixelsAcross(Rect rect, Rect region) => pixelsPerUnit * rect.Width / region.Width;

    private bool Bind(Material material, Sprite? lent, float pixelsAcross)
    {
        if (color.Alpha == 0) return false;
        Prepare(color, tint: true, smooth: false);
        Texture? texture = (material.MainTexture ?? lent) is { } sprite ? textures.Get(sprite) : null;
        return shaders.Bind(paint, material, texture?.AsShader(material.Repeat, pixelsAcross));
    }

    private void Prepare(SKColor value, bool tint, bool smooth)
    {
        paint.Shader = null;
        paint.IsAntialias = smooth;
        paint.Color = value;
        paint.ColorFilter = tint && value.WithAlpha(255) != SKColors.White ? Tint(value.WithAlpha(255)) : null;
    }

    private SKColorFilter Tint(SKColor opaque)
    {
        if (tints.TryGetValue((uint)opaque, out SKColorFilter? filter)) return filter;
        if (tints.Count >= MaxTints) ForgetTints();
        return tints[(uint)opaque] = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate)!;
    }

    private void ForgetTints()
    {
        foreach (SKColorFilter filter in tints.Values) filter.Dispose();
        tints.Clear();
    }

    private sealed class CopyBatch(int room)
    {
        public SKRect[] Regions { get; } = new SKRect[room];
        public SKRotationScaleMatrix[] Poses { get; } = new SKRotationScaleMatrix[room];
        public SKColor[] Colors { get; } = new SKColor[room];
    }
}
