using SkiaSharp;

namespace Orvanta.Engine;

/// <summary>Something a stage is drawn on: a GL framebuffer, or pixels in memory.</summary>
public sealed class Screen : IDisposable
{
    private const uint GlRgba8 = 0x8058;

    // What Skia may keep for glyphs and buffers. The pictures are not counted; Textures looks after those.
    private const long ScratchBytes = 24 << 20;
    private const long ScratchMilliseconds = 3000;

    // A software renderer spends nearly a megabyte on each shader program. A level with its menus draws with about 30, and 50 levels
    // together with 45, once the meshes are warmed up. Room for all of them keeps any from being compiled again in play, which with room
    // for 32 cost a frame of 10 to 20 ms some six times a level; the bound keeps unforeseen states from adding without end.
    private const int ProgramCacheSize = 64;

    private readonly Stage stage;
    private readonly GRContext? gpu;
    private readonly Renderer renderer;
    private SKSurface? surface;
    private SKCanvas? canvas;
    private SKSizeI size;

    /// <summary>Draws on the CPU.</summary>
    public Screen(Stage stage) : this(stage, null) { }

    private Screen(Stage stage, GRContext? gpu) => (this.stage, this.gpu, renderer) = (stage, gpu, new Renderer(stage, gpu));

    /// <summary>
    /// Draws into the current GL context's own framebuffer, which needs 8 stencil bits. Null when that context will not do.
    /// </summary>
    public static Screen? TryOpenGl(Stage stage, Func<string, nint> getProcAddress)
    {
        // Under GLX, any name gets an address; Skia would take those for a working EGL.
        using GRGlInterface? gl =
            GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name));
        GRContextOptions options = new() { RuntimeProgramCacheSize = ProgramCacheSize };
        if (gl is null || GRContext.CreateGl(gl, options) is not { } gpu) return null;
        gpu.SetResourceCacheLimit(ScratchBytes);
        return new Screen(stage, gpu);
    }

    /// <summary>Makes background scene loads wait for this screen's pictures. It must then be drawn every frame.</summary>
    public void PreloadPictures() => stage.Assets.Preloader = renderer.Textures;

    public void Draw(int width, int height)
    {
        if (surface is null || size != new SKSizeI(width, height)) Resize(width, height);
        if (stage.Application.TakeDrawingCachesRequest()) FreeCaches();
        renderer.Draw(canvas!, new Letterbox(width, height));
        gpu?.Flush();
        gpu?.PurgeUnusedResources(ScratchMilliseconds);
    }

    /// <summary>Copies the last frame out as rows of blue, green, red and alpha bytes.</summary>
    public void CopyPixels(nint destination, int rowBytes) =>
        surface!.ReadPixels(
            new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul), destination, rowBytes, 0, 0);

    public void SavePng(string file)
    {
        using SKImage image = surface!.Snapshot();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>A picture file as rows of blue, green, red and alpha bytes, for the window's icon.</summary>
    public static (byte[] Pixels, int Width, int Height) Decode(Sprite sprite)
    {
        Vector2 pixels = Textures.MeasurePixels(sprite.File);
        using SKBitmap bitmap =
            SKBitmap.Decode(sprite.File, new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        return (bitmap.Bytes, bitmap.Width, bitmap.Height);
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface?.Dispose();
        gpu?.Dispose();
    }

    /// <summary>
    /// Lets go of the glyph pages, prepared texts and spare buffers on the card's side, and of the glyph outlines on the CPU's. Skia adds
    /// a page of glyphs whenever one frame wants more room than it has, and keeps it while any text on screen uses it: over many poems
    /// that holds pages that no one screen needs. The pictures are held, and stay.
    /// </summary>
    private void FreeCaches()
    {
        gpu?.PurgeResources();
        SKGraphics.PurgeFontCache();
    }

    private void Resize(int width, int height)
    {
        surface?.Dispose();
        size = new SKSizeI(width, height);
        if (gpu is null) surface = SKSurface.Create(new SKImageInfo(width, height));
        else
        {
            // Texts here are forever growing and turning; distance-field glyphs serve every size without being rasterised again.
            using SKSurfaceProperties properties = new(SKSurfacePropsFlags.UseDeviceIndependentFonts, SKPixelGeometry.Unknown);
            using GRBackendRenderTarget target = new(width, height, 0, 8, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, properties);
        }
        canvas = surface.Canvas;
    }
}
