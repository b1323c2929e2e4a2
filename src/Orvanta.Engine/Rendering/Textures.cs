/*
 * Decodes picture files and keeps them by sprite, on the card when there is a GPU context. Begin
 * decodes on a worker thread and passes the results through a queue, which BeginFrame empties a
 * little each frame; Get decodes a missing picture on the spot. The frame counter that BeginFrame
 * advances stamps each use, and MakeRoom goes by those stamps.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Orvanta.Engine;

/// <summary>
/// The decoded pictures. Those that a scene preloads stay; those that are asked for later, such as the many flowers, make way for one
/// another, so memory does not grow with play.
/// </summary>
internal sealed class Textures(Log log, GRContext? gpu) : IPreloader, IDisposable
{
    private const int MaxTransient = 24;

    // Small pictures cost little and are the ones that get enlarged, so they always keep their pixels.
    private const int LargeMinWidth = 400;

    private readonly Dictionary<Sprite, Texture?> loaded = [];
    private readonly HashSet<Sprite> resident = [];
    private readonly ConcurrentQueue<(Sprite Sprite, SKImage? Pixels)> decoded = [];
    private int preloadTotal;
    private int preloadDone;
    private bool halveLarge;
    private long frame;

    public float Progress => preloadTotal == 0 ? 1 : (float)preloadDone / preloadTotal;

    public static Vector2 MeasurePixels(string file)
    {
        using SKCodec? codec = SKCodec.Create(file);
        return codec is null ? default : new Vector2(codec.Info.Width, codec.Info.Height);
    }

    public void Begin(IEnumerable<Sprite> sprites)
    {
        // Add is false for a sprite already resident, so repeats are neither decoded nor counted
        // again. The array is filled before the task starts, which keeps the set off the worker
        // thread.
        Sprite[] wanted = [.. sprites.Where(resident.Add)];
        preloadTotal += wanted.Length;
        Task.Run(() =>
        {
            foreach (Sprite sprite in wanted) decoded.Enqueue((sprite, Decode(sprite)));
        });
    }

    /// <param name="smallWindow">The window shows less than half the pixels that the pictures were painted with.</param>
    public void BeginFrame(bool smallWindow)
    {
        frame++;
        if (halveLarge != smallWindow) ReloadLarge(smallWindow);
        // Two a frame spreads the uploads: five waiting pictures take three frames. Failed decodes
        // count as done too.
        for (int i = 0; i < 2 && decoded.TryDequeue(out var next); i++, preloadDone++)
        {
            // Get may have loaded the sprite while it waited in the queue; the texture in use
            // stays and the duplicate goes.
            if (loaded.ContainsKey(next.Sprite)) next.Pixels?.Dispose();
            else Store(next.Sprite, next.Pixels);
        }
    }

    public Texture? Get(Sprite sprite)
    {
        // A stored null counts as found, so an unreadable file is not tried again at every draw.
        if (!loaded.TryGetValue(sprite, out Texture? texture))
        {
            MakeRoom();
            texture = Store(sprite, Decode(sprite));
        }
        texture?.LastUsed = frame;
        return texture;
    }

    public void Dispose()
    {
        foreach (Texture? texture in loaded.Values) texture?.Dispose();
    }

    private Texture? Store(Sprite sprite, SKImage? pixels)
    {
        if (pixels is null) log.Warning($"[Assets] {sprite.Name}: this is not a picture");
        // Unbudgeted textures stay outside Skia's cache limit and its purges. If the upload yields
        // nothing, the pixels in memory are used.
        if (gpu is not null && pixels?.ToTextureImage(gpu, mipmapped: true, budgeted: false) is { } uploaded)
        {
            pixels.Dispose();
            pixels = uploaded;
        }
        return loaded[sprite] = pixels is null ? null : new Texture(pixels);
    }

    private void MakeRoom()
    {
        // Pictures used in this frame are spared, so a frame that draws 30 may hold more than the
        // maximum. Failed entries have no stamp, compare as false and stay.
        var transient = loaded.Where(entry => entry.Value?.LastUsed < frame && !resident.Contains(entry.Key)).ToList();
        if (transient.Count >= MaxTransient) Drop(transient.MinBy(entry => entry.Value!.LastUsed).Key);
    }

    private void ReloadLarge(bool halved)
    {
        halveLarge = halved;
        // Dropped pictures, resident ones included, come back at the new size through Get. The
        // list is a copy because Drop changes the dictionary.
        foreach (Sprite sprite in loaded.Keys.Where(key => key.NaturalSize.X * Sprite.PixelsPerCanvasUnit >= LargeMinWidth).ToList())
            Drop(sprite);
    }

    private void Drop(Sprite sprite)
    {
        loaded.Remove(sprite, out Texture? texture);
        texture?.Dispose();
    }

    private SKImage? Decode(Sprite sprite)
    {
        using SKCodec? codec = SKCodec.Create(sprite.File);
        if (codec is null) return null;
        bool large = codec.Info.Width >= LargeMinWidth;
        // The codec answers with a size it can decode to, which need not be exactly half.
        SKSizeI size = codec.GetScaledDimensions(large && halveLarge ? 0.5f : 1);
        SKAlphaType alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using SKBitmap? bitmap = SKBitmap.Decode(codec, new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, alpha));
        // An immutable bitmap lets the image share its pixels instead of copying them.
        bitmap?.SetImmutable();
        return bitmap is null ? null : SKImage.FromBitmap(bitmap);
    }
}
