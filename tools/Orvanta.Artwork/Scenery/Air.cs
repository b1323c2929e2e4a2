using Orvanta.Artwork.Brushes;
using SkiaSharp;
using static Orvanta.Artwork.Brushes.Palette;

namespace Orvanta.Artwork.Scenery;

/// <summary>The pigments of a landscape at one hour and one distance.</summary>
public sealed record Air(SKColor Sky, SKColor Peak, SKColor Slope, SKColor Foot, SKColor Line, SKColor Leaf, SKColor Timber, SKColor Wall)
{
    public static readonly Air Day = new(
        Paper, Rgb(0x256c96), Rgb(0x55a088), Rgb(0xd9bc82), Rgb(0x1f3434), Rgb(0x2f6350), Rgb(0x9c4a30), Rgb(0xfbf5e6));

    // Deeper than the night should look, because a tenth of the day still shows through it.
    public static readonly Air Moonlit = new(
        Rgb(0x08142d), Rgb(0x5590c4), Rgb(0x23586e), Rgb(0x14233e), Rgb(0x020714), Rgb(0x3c7a78), Rgb(0x5d403c), Rgb(0xffc860));

    /// <summary>The same pigments seen through haze: 0 is close at hand and 1 is lost in the sky.</summary>
    public Air Far(float haze) => new(Sky, Peak.Mix(Sky, haze), Slope.Mix(Sky, haze), Foot.Mix(Sky, haze), Line.Mix(Sky, haze),
        Leaf.Mix(Sky, haze), Timber.Mix(Sky, haze), Wall.Mix(Sky, haze / 2));
}
