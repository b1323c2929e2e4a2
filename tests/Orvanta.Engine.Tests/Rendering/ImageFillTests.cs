/*
 * Draws partly filled pictures on the CPU and compares them pixel by pixel with what the fill
 * should leave visible. For a textured picture the reference is the same picture drawn whole, with
 * the same turn and region, so a fill that squeezed or shifted the texture would show. For a flat
 * colour, the drawing with a border must equal the one without.
 */
namespace Orvanta.Tests;

public class ImageFillTests
{
    // The test pictures are drawn at this many pixels to a unit, with the world's centre at the canvas's centre.
    private static readonly float PixelsPerUnit = Pixels.Width / Stage.WorldBounds.Width;

    [Theory]
    [InlineData(ImageFill.BottomToTop, 0.35f, 0f, false)]
    [InlineData(ImageFill.LeftToRight, 0.6f, 0f, false)]
    [InlineData(ImageFill.BottomToTop, 0.5f, 90f, false)]
    [InlineData(ImageFill.LeftToRight, 0.7f, -30f, true)]
    [InlineData(ImageFill.BottomToTop, 0.45f, 145f, true)]
    public void AFilledPictureShowsItsFilledPartAsTheWholeWouldAndNothingBeyond(ImageFill fill, float amount, float degrees, bool part)
    {
        Rect region = part ? new Rect(new(0.2f, 0.1f), new(0.7f, 0.9f)) : Rect.Unit;
        byte[] whole = Draw(ImageFill.Whole, 1, degrees, region);
        byte[] filled = Draw(fill, amount, degrees, region);

        // Turning each pixel back by the node's angle makes the node's edges upright again, so one
        // comparison per axis tells where it lies.
        Quaternion back = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -degrees * Maths.DegreesToRadians);
        (int inside, int outside, int wrong) = (0, 0, 0);
        for (int y = 0; y < Pixels.Height; y++)
            for (int x = 0; x < Pixels.Width; x++)
            {
                // Takes the pixel's centre and flips y, because rows run downwards and the world
                // upwards. Column 135 of 270 lies half a pixel right of the middle.
                Vector2 world = new((x + 0.5f - Pixels.Width / 2f) / PixelsPerUnit, (Pixels.Height / 2f - y - 0.5f) / PixelsPerUnit);
                Vector2 local = Vector2.Transform(world, back);
                // From 0 at the node's start edge to 1 at its far edge, along the fill.
                float along = (fill == ImageFill.LeftToRight ? local.X : local.Y) / 2 + 0.5f;
                // The node reaches from -1 to 1, which this maps to 0 to 1.
                float across = (fill == ImageFill.LeftToRight ? local.Y : local.X) / 2 + 0.5f;
                // Pixels within two of the fill's edge are skipped, as they may be blended, and so
                // are those outside the node. The difference is a share of 2 units, hence the
                // factor 2 before turning it into pixels.
                if (MathF.Abs(along - amount) * 2 * PixelsPerUnit < 2 || along is < 0 or > 1 || across is < 0 or > 1) continue;
                bool shown = along < amount;
                (inside, outside) = shown ? (inside + 1, outside) : (inside, outside + 1);
                int at = (y * Pixels.Width + x) * 4;
                for (int c = 0; c < 3; c++)
                {
                    // Beyond the fill the pixel must match the top left one, which is taken as
                    // background.
                    byte expected = shown ? whole[at + c] : filled[c];
                    if (Math.Abs(filled[at + c] - expected) > 40) wrong++;
                }
            }

        // Without enough pixels on both sides the comparison would pass while proving little.
        Assert.True(inside > 1000 && outside > 1000, $"{inside} pixels inside the fill, {outside} outside");
        // Allows one wrong channel in 200 pixels: with 20,000 pixels compared, fewer than 100 of
        // their 60,000 channels.
        Assert.True(wrong < (inside + outside) / 200, $"{wrong} channels of {3 * (inside + outside)} are not as they should be");
    }

    [Fact]
    public void AFlatColourFillsAlikeWithOrWithoutABorder()
    {
        byte[] Flat(float border) =>
            Pixels.Render(stage =>
            {
                Node node = stage.Stage.Root.AddChild("flat");
                node.Size = new Vector2(2, 1);
                node.Add(new Image { Color = Color.Hex(0x9c3b2e), Border = border, Fill = ImageFill.LeftToRight, FillAmount = 0.4f });
            });

        byte[] plain = Flat(0);
        // Two empty pictures would also be equal, so something must have been drawn.
        Assert.InRange(Pixels.Drawn(plain), 1000, plain.Length);
        Assert.Equal(plain, Flat(12));
    }

    /// <summary>An opaque picture on a 2 × 2 node at the centre, turned anticlockwise by the given angle.</summary>
    private static byte[] Draw(ImageFill fill, float amount, float degrees, Rect region) =>
        Pixels.Render(stage =>
        {
            Node node = stage.Stage.Root.AddChild("picture");
            // The test's conversion from local position to fill share depends on this size.
            node.Size = new Vector2(2, 2);
            node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Maths.DegreesToRadians);
            node.Add(new Image
            {
                Sprite = stage.Stage.Assets.Sprite("art/backdrops/playDay"),
                Region = region,
                Fill = fill,
                FillAmount = amount,
            });
        });
}
