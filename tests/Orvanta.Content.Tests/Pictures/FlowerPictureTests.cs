/*
 * Checks the flower pictures as decoded from the resources folder, and the total weight of the
 * game's pictures. Each chapter's eight tiers are walked in order, because every tier is measured
 * against the one before.
 */
using Orvanta.Artwork;
using SkiaSharp;

namespace Orvanta.Content.Tests.Pictures;

public class FlowerPictureTests
{
    private const int Size = 512;

    public static TheoryData<int> Chapters => [.. Enumerable.Range(1, 24)];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void EachTierCoversMoreThanTheLastAndStaysInsideTheBall(int chapter)
    {
        int before = 0;
        for (int tier = 1; tier <= 8; tier++)
        {
            using SKBitmap picture = SKBitmap.Decode(Path.Combine(Folders.Resources, "flowers", $"{chapter}", $"{tier}.webp"));
            Assert.Equal(new SKSizeI(Size, Size), picture.Info.Size);

            SKColor[] pixels = picture.Pixels;
            // Pixels at most half opaque do not count as painted.
            int[] painted = [.. Enumerable.Range(0, pixels.Length).Where(i => pixels[i].Alpha > 127)];
            // The index splits into column i % 512 and row i / 512. Index 0 is a corner, about 362
            // from the centre and so outside the radius of 256.
            int outside = painted.Count(i => float.Hypot(i % Size - Size / 2, i / Size - Size / 2) > Size / 2);
            Assert.True(painted.Length > before * 1.1, $"Tier {tier} covers {painted.Length} pixels, after {before}.");
            // Half a percent may stray: of 10,000 painted pixels, at most 49.
            Assert.True(outside < painted.Length / 200, $"Tier {tier} has {outside} pixels outside the ball.");
            before = painted.Length;
        }
    }

    [Fact]
    public void AllTheGamesPicturesTogetherAreUnderThirtyMegabytes()
    {
        long bytes = new DirectoryInfo(Folders.Resources).EnumerateFiles("*", SearchOption.AllDirectories)
            .Where(file => file.Extension is ".png" or ".webp").Sum(file => file.Length);
        Assert.InRange(bytes, 1, 30_000_000);
    }
}
