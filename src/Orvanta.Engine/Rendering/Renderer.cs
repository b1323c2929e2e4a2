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

    private readonly Stage stage;
    private readonly Painter painter;
    private readonly DisplayList list = new();
    private long frames;

    public Renderer(Stage stage, GRContext? gpu)
    {
        this.stage = stage;
        Textures = new Textures(stage.Log, gpu);
        painter = new Painter(stage, Textures);
    }

    public Textures Textures { get; }

    public void Draw(SKCanvas canvas, Letterbox box)
    {
        Textures.BeginFrame(smallWindow: box.PixelsPerCanvasUnit <= 0.76f);
        canvas.Clear(Surround);
        if (++frames == WarmUpFrame) painter.WarmUpGlyphPaths(canvas, Surround);
        painter.Aim(canvas, box.WorldToPixels);
        painter.Begin(Matrix3x2.Identity, Color.White);
        painter.PushClip(Stage.WorldBounds);
        if (stage.FindActive<Camera>() is { } camera && Matrix3x2.Invert(Transform.Flatten(camera.Node.LocalMatrix), out Matrix3x2 view))
            painter.Aim(canvas, view * box.WorldToPixels);

        Rect clip = Stage.WorldBounds;
        painter.PushClip(Unmasked);
        foreach (ref readonly DisplayList.Item item in list.Collect(stage.Root))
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

    public void Dispose()
    {
        painter.Dispose();
        Textures.Dispose();
    }
}
