using SkiaSharp;

namespace Orvanta.Engine;

/// <summary>Draws a stage. The same code serves the GL window and screenshots on the CPU.</summary>
internal sealed class Renderer : IDisposable
{
    private static readonly SKColor Surround = new(0x26, 0x24, 0x1f);

    // The second frame, so that the first reaches the screen without waiting, and still behind the loading screen.
    private const int WarmUpFrame = 2;

    // What no mask cuts may reach past the canvas, so that a shaken camera finds picture there and not the surround.
    private static readonly Rect Unmasked = Stage.WorldBounds.Inset(-1);

    // A turn in the poses that warm a mesh up: any that is not a quarter turn.
    private const float WarmUpRadians = 0.5f;

    private readonly Stage stage;
    private readonly GRContext? gpu;
    private readonly Painter painter;
    private readonly HashSet<Shader> warmMeshShaders = [];
    private readonly DisplayList list = new();
    private long frames;

    public Renderer(Stage stage, GRContext? gpu)
    {
        (this.stage, this.gpu) = (stage, gpu);
        Textures = new Textures(stage.Log, gpu);
        painter = new Painter(stage, Textures);
    }

    public Textures Textures { get; }

    public void Draw(SKCanvas canvas, Letterbox box)
    {
        Textures.BeginFrame(smallWindow: box.PixelsPerCanvasUnit <= 0.76f);
        ReadOnlySpan<DisplayList.Item> items = list.Collect(stage.Root);
        WarmUpMeshes(canvas, items, box);
        canvas.Clear(Surround);
        if (++frames == WarmUpFrame) painter.WarmUpGlyphPaths(canvas, Surround);
        painter.Aim(canvas, box.WorldToPixels);
        painter.Begin(Matrix3x2.Identity, Color.White);
        painter.PushClip(Stage.WorldBounds);
        if (stage.FindActive<Camera>() is { } camera && Matrix3x2.Invert(Transform.Flatten(camera.Node.LocalMatrix), out Matrix3x2 view))
            painter.Aim(canvas, view * box.WorldToPixels);

        Rect clip = Stage.WorldBounds;
        painter.PushClip(Unmasked);
        foreach (ref readonly DisplayList.Item item in items)
        {
            Graphic graphic = (Graphic)item.Component;
            if (graphic.Alpha <= 0) continue;
            if (item.Clip != clip)
            {
                painter.PopClip();
                painter.Begin(Matrix3x2.Identity, Color.White);
                clip = item.Clip;
                painter.PushClip(clip == Stage.WorldBounds ? Unmasked : clip);
            }
            graphic.Draw(painter, item);
        }
        painter.PopClip();
        painter.PopClip();
    }

    /// <summary>
    /// Skia compiles a program of its own for a mesh drawn square to the screen, turned, or together with the next mesh, each opaque or
    /// see-through, and a software renderer spends a few milliseconds and nearly a megabyte on each. Met one by one, a ribbon that
    /// hangs straight in one level or butterflies that fade in on a map add to memory long after the first levels. So a mesh material
    /// met for the first time is drawn all six ways at once, before the frame's clear covers them.
    /// </summary>
    private void WarmUpMeshes(SKCanvas canvas, ReadOnlySpan<DisplayList.Item> items, Letterbox box)
    {
        if (gpu is null) return;
        foreach (ref readonly DisplayList.Item item in items)
        {
            if (item.Component is not MeshView { Mesh: not null, Material: { } material } view || !warmMeshShaders.Add(material.Shader))
                continue;
            painter.Aim(canvas, box.WorldToPixels);
            // At the world's centre, where the screen is sure to take them: Skia leaves out what falls off it.
            Matrix3x2 square = Matrix3x2.CreateScale(new Vector2(item.Matrix.M11, item.Matrix.M12).Length());
            Matrix3x2 turned = Matrix3x2.CreateRotation(WarmUpRadians) * square;
            foreach (float alpha in (ReadOnlySpan<float>)[1, 0.5f])
            {
                // Each flush keeps Skia from joining a draw to the one before; the last two it joins, as it does a butterfly's parts.
                view.Draw(painter, square, alpha);
                gpu.Flush();
                view.Draw(painter, turned, alpha);
                gpu.Flush();
                view.Draw(painter, square, alpha);
                view.Draw(painter, turned, alpha);
                gpu.Flush();
            }
        }
    }

    public void Dispose()
    {
        painter.Dispose();
        Textures.Dispose();
    }
}
