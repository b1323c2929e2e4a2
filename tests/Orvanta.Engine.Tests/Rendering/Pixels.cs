using System.Runtime.InteropServices;

namespace Orvanta.Tests;

/// <summary>What a stage looks like when drawn on the CPU, as rows of blue, green, red and alpha bytes.</summary>
internal static class Pixels
{
    public const int Width = 270, Height = 480;

    public static byte[] Render(Action<BareStage> build)
    {
        BareStage stage = new();
        build(stage);
        stage.Step();
        using Screen screen = new(stage.Stage);
        return Draw(screen);
    }

    public static byte[] Draw(Screen screen)
    {
        screen.Draw(Width, Height);
        byte[] pixels = new byte[Width * Height * 4];
        GCHandle pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        screen.CopyPixels(pinned.AddrOfPinnedObject(), Width * 4);
        pinned.Free();
        return pixels;
    }

    /// <summary>How many channels differ by more than a rounding.</summary>
    public static int Differing(byte[] a, byte[] b) => Enumerable.Range(0, a.Length).Count(i => Math.Abs(a[i] - b[i]) > 40);

    /// <summary>How many channels differ from the top left pixel, which is background in these pictures.</summary>
    public static int Drawn(byte[] picture) => picture.Where((value, i) => value != picture[i % 4]).Count();
}
