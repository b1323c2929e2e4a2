using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvanta.Engine;

/// <summary>
/// Positioned glyphs as Skia holds them, made and drawn through its C interface. For the graphics card, Skia prepares a blob once for
/// each place and size on screen and keeps every one of those until the blob itself is freed, so a text that moves must be made anew
/// as it moves; the managed wrappers would leave garbage each time.
/// </summary>
internal static unsafe partial class GlyphBlob
{
    /// <summary>A new blob, which <see cref="Free"/> must release; zero when there are no glyphs.</summary>
    public static nint Make(SKFont font, ReadOnlySpan<ushort> glyphs, ReadOnlySpan<SKPoint> positions)
    {
        if (glyphs.IsEmpty) return 0;
        nint builder = sk_textblob_builder_new();
        RunBuffer run;
        sk_textblob_builder_alloc_run_pos(builder, font.Handle, glyphs.Length, null, &run);
        glyphs.CopyTo(new Span<ushort>(run.Glyphs, glyphs.Length));
        positions.CopyTo(new Span<SKPoint>(run.Positions, positions.Length));
        nint blob = sk_textblob_builder_make(builder);
        sk_textblob_builder_delete(builder);
        return blob;
    }

    public static void Free(nint blob)
    {
        if (blob != 0) sk_textblob_unref(blob);
    }

    public static void Draw(SKCanvas canvas, nint blob, SKPaint paint) => sk_canvas_draw_text_blob(canvas.Handle, blob, 0, 0, paint.Handle);

    [StructLayout(LayoutKind.Sequential)]
    private struct RunBuffer
    {
        public void* Glyphs;
        public void* Positions;
        public void* Utf8Text;
        public void* Clusters;
    }

    [LibraryImport(SkiaLibrary.Name)]
    private static partial nint sk_textblob_builder_new();

    [LibraryImport(SkiaLibrary.Name)]
    private static partial void sk_textblob_builder_delete(nint builder);

    [LibraryImport(SkiaLibrary.Name)]
    private static partial void sk_textblob_builder_alloc_run_pos(nint builder, nint font, int count, SKRect* bounds, RunBuffer* run);

    [LibraryImport(SkiaLibrary.Name)]
    private static partial nint sk_textblob_builder_make(nint builder);

    [LibraryImport(SkiaLibrary.Name)]
    private static partial void sk_textblob_unref(nint blob);

    [LibraryImport(SkiaLibrary.Name)]
    private static partial void sk_canvas_draw_text_blob(nint canvas, nint blob, float x, float y, nint paint);
}
