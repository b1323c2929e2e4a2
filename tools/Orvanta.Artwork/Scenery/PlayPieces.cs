/*
 * Draws the pieces of the play folio, from blocks and markers to gauges and mist, and saves them
 * as one sheet. PaintAll pairs each name and size with a painter, either a method here, a short
 * lambda or a method of another scenery class, and saves after the last Add. Pictures that are
 * laid over one another repeat the same measures, as with the ball and its glow or the gauge track
 * and its fill. Mist and Ribbon are shaped so that their left and right edges meet.
 */
using System.Numerics;
using Orvanta.Artwork.Brushes;
using Orvanta.Artwork.Interface;
using SkiaSharp;
using static Orvanta.Artwork.Brushes.Palette;
using static Orvanta.Artwork.Interface.Drafting;

namespace Orvanta.Artwork.Scenery;

/// <summary>The pictures under art/play.</summary>
public static class PlayPieces
{
    private static readonly SKColor White = SKColors.White;

    public static void PaintAll()
    {
        Folio play = new("play");
        play.Add("rockRight", 260, 170, Rocks.Right);
        play.Add("rockLeft", 130, 170, Rocks.Left);
        play.Add("ground", 720, 24, Ground);
        play.Add("block", 90, 90, canvas => Block(canvas, Rgb(0xfffaec), Rgb(0xdcc08a), Rgb(0x6a4a2c), Ochre));
        play.Add("blockNight", 90, 90, canvas => Block(canvas, Rgb(0x34496a), Rgb(0x1f2c45), Rgb(0xb4c6d8), Gold));
        play.Add("marker", 124, 124, canvas => canvas.Around(4, corner => Bracket(canvas, corner)));
        play.Add("markerGlow", 170, 170, canvas => Aura(canvas, Box(110, 110, 16), 8));
        play.Add("blank", 64, 64, Blank);
        play.Add("charGlow", 90, 90, canvas => canvas.Fill(Spline.Blob(default, 28, 28, new Jitter(3)), Gold.Fade(0.7f), 5.5f));
        play.Add("leaf", 90, 90, Leaf);
        play.Add("hint", 110, 110, canvas => Aura(canvas, Box(95, 95, 13), 2.2f));
        play.Add("pickup", 76, 76, canvas => canvas.Haloed(Gold.Lighten(0.4f), 2, () => canvas.Stretched(0.92f, 0.92f, () =>
            Tokens.Pod(canvas))));
        play.Add("ball", 280, 280, Glassware.Ball);
        // The radius is that of the glass in Glassware.Ball, so the glow centres on its rim. The
        // larger picture leaves room for the blur.
        play.Add("ballGlow", 340, 340, canvas => canvas.Contour(Circle(134), 22, White, 8));
        play.Add("water", 280, 280, Glassware.Water);
        play.Add("waterSurface", 270, 30, Glassware.Surface);
        play.Add("ballStand", 220, 60, Glassware.Stand);
        play.Add("stream", 24, 160, Glassware.Stream);
        play.Add("bubble", 32, 32, Glassware.Bubble);
        play.Add("drop", 32, 44, Glassware.Drop);
        play.Add("gaugeTrack", 460, 20, GaugeTrack);
        play.Add("gaugeFill", 460, 20, GaugeFill);
        play.Add("gaugeNeedle", 24, 36, GaugeNeedle);
        play.Add("bestMarker", 60, 20, BestMarker);
        // The box stands 12 outside the picture on each side, so of the 35 that the band reaches
        // inwards about 23 shows, softened further by the blur.
        play.Add("warning", 360, 640, canvas => canvas.Contour(Box(384, 664, 50), 70, Cinnabar.Fade(0.9f), 24));
        play.Add("mist", 512, 256, Mist);
        play.Add("ribbon", 256, 48, Ribbon);
        play.SaveSheet(7, 280);
    }

    private static void Ground(SKCanvas canvas)
    {
        Jitter jitter = new(5);
        // The line runs 5 past each edge of the 720 wide picture, which cuts off its ragged ends.
        canvas.Fill(Strokes.Ribbon(Curve(-365, 0, 365, 0), 3.4f, Taper.Even, 0.5f), White);
        for (int x = -360; x < 340; x += 22)
        {
            float y = jitter.Between(2, 5.5f);
            canvas.Stroke(Curve(x, y, x + jitter.Between(25, 70), y + jitter.Spread(1)), 1.2f, White.Fade(jitter.Between(0.2f, 0.6f)));
        }
    }

    // Shaded from the centre out and not from above, because a block lands on every side in turn.
    private static void Block(SKCanvas canvas, SKColor face, SKColor bevel, SKColor edge, SKColor inlay)
    {
        SKPath tile = Box(86, 86, 9, 0.35f);
        canvas.Fill(tile, face);
        canvas.Inside(tile, () =>
        {
            // Both contours are clipped to the tile, so half of each width shows: a soft 7 under a
            // firm 3.5.
            canvas.Contour(tile, 14, bevel.Fade(0.45f), 6);
            canvas.Contour(tile, 7, bevel, 0.8f);
            canvas.Mottle(0.15f);
        });
        canvas.Contour(tile, 1.7f, edge);
        canvas.Contour(Box(74, 74, -6), 0.8f, inlay.Fade(0.8f));
        // The dots sit just within the corners of the inlay, whose sides are 37 from the centre.
        canvas.Around(4, _ => canvas.Dot(new(36, 36), 1.4f, inlay));
    }

    private static void Bracket(SKCanvas canvas, int corner)
    {
        // The bend is written for the top left corner alone, and Around turns it to the others.
        // The corner number is the seed, so each bracket gets its own brushed edge.
        Spline bend = Curve(-55, -24, -55.5f, -44, -53, -53, -44, -55.5f, -24, -55);
        SKPath bracket = Strokes.Ribbon(bend, 8.5f, seed: corner);
        canvas.Contour(bracket, 2, Paper.Fade(0.7f));
        canvas.Lay(bracket, 0, Rgb(0xcf4530), Cinnabar);
    }

    private static void Aura(SKCanvas canvas, SKPath frame, float blur)
    {
        // Both strokes scale with blur: at 8 they are 24 and 6 wide, at 2.2 they are 6.6 and 3.1.
        // The pale one goes second, as a bright core on the wide glow.
        canvas.Contour(frame, blur * 3, Gold.Deepen(0.05f), blur);
        canvas.Contour(frame, 2 + blur / 2, Gold.Lighten(0.6f), blur / 3);
    }

    private static void Blank(SKCanvas canvas)
    {
        canvas.Fill(Box(58, 58, 2), Cinnabar.Fade(0.07f));
        canvas.Contour(Box(58, 58, 2, 0.4f), 2.2f, Rgb(0xc8442f));
        canvas.Around(4, _ =>
        {
            // Four dashes of 3 run from the centre outwards, the last ending at 25, short of the
            // frame at 29. The four turns make them a cross.
            for (int y = 0; y < 26; y += 7) canvas.Rule(1, Rgb(0xc8442f).Fade(0.7f), 0, y + 1, 0, y + 4);
        });
    }

    private static void Leaf(SKCanvas canvas) => canvas.Placed(default, 42, 0.96f, () =>
    {
        SKPath blade = Shape(0, -55, 0, -55, 15, -39, 34, -20, 40, 6, 31, 31, 13, 40, 0, 35, 0, 35, -13, 40, -32, 30,
            -40, 4, -33, -21, -14, -39);
        SKColor vein = Rgb(0xcfe0a0);
        canvas.Lay(blade, 1.2f, Rgb(0x9cbd62), Rgb(0x5b9a62), Rgb(0x35745a));
        canvas.Inside(blade, () => canvas.Mirrored(() =>
        {
            for (int y = 32; y > -35; y -= 14)
            {
                // The ribs shorten towards the tip: at y = 32 and 18 the cap of 37 applies, then
                // come about 36.8, 27 and 17.2. The clip trims any that overrun the blade.
                float reach = Math.Min(37, 34 + y * 0.7f);
                Spline rib = Curve(0, y, reach * 0.55f, y - 6, reach, y - 20);
                canvas.Placed(new(0, -3), 0, 1, () => canvas.Smudge(rib, 5, Malachite.Deepen(0.6f).Fade(0.35f), 2));
                canvas.Stroke(rib, 1.3f, vein, Taper.Tail);
            }
        }));
        // The midrib comes last to cover the joins of the mirrored ribs, and outside the clip so
        // that it can run on below the blade as a stalk.
        canvas.Stroke(Curve(4, 54, 0.5f, 36, 0, -50), 3, vein.Deepen(0.15f), Taper.Tail);
    });

    private static void GaugeTrack(SKCanvas canvas)
    {
        canvas.Lay(Box(456, 16, 8), 1.1f, Rgb(0xd9ccab).Fade(0.85f), Paper.Fade(0.85f));
        canvas.Contour(Box(456, 16, 8), 1.1f, Ochre.Deepen(0.3f));
    }

    /// <summary>
    /// The box is 4 smaller each way than the one in GaugeTrack, and both pictures have the same
    /// size, so the fill lies in the track with a border of 2.
    /// </summary>
    private static void GaugeFill(SKCanvas canvas) => canvas.Inside(Box(452, 12, 6), () =>
    {
        canvas.Grade(new(-226, 0), new(226, 0), Rgb(0x2f7aa0), Azurite, Rgb(0x5aa888), Gold);
        // Each wave ends where the next begins, 14 further on, which makes one unbroken line; the
        // clip cuts the overhang at both ends.
        for (int x = -230; x < 230; x += 14) canvas.Stroke(Curve(x, 4, x + 7, -1, x + 14, 4), 1, ShellWhite.Fade(0.45f));
        canvas.Mottle();
    });

    private static void GaugeNeedle(SKCanvas canvas)
    {
        canvas.Lay(Shape(0, 16.5f, 0, 16.5f, -3, 5, -7, -5, 7, -5, 3, 5), 0.8f, Cinnabar.Lighten(0.1f), Cinnabar);
        canvas.Blossom(new(0, -6), 10.5f, Rouge);
    }

    private static void BestMarker(SKCanvas canvas)
    {
        canvas.Lay(Facets(-28, 0, -18, -7.5f, 28, -7.5f, 21, 0, 28, 7.5f, -18, 7.5f), 0.9f, Gold.Lighten(0.4f), Gold);
        canvas.Dot(new(-16, 0), 2.4f, Cinnabar);
        canvas.Stroke(Curve(-10, 0, 17, 0), 1.4f, Cinnabar, Taper.Tail);
    }

    // Each wisp is repeated a tile to either side, so the picture joins up with itself.
    private static void Mist(SKCanvas canvas)
    {
        Jitter jitter = new(6);
        for (int i = 0; i < 26; i++)
        {
            Vector2 at = new(i * 512f / 26 - 256, jitter.Spread(66));
            // The wisp is made once, before the copies, because fresh draws for each would give
            // edges that do not match. The 512 must stay equal to the picture's width.
            SKPath wisp = Spline.Blob(at, jitter.Between(60, 130), jitter.Between(8, 22), jitter, 0.25f);
            for (int tile = -1; tile <= 1; tile++) canvas.Placed(new(tile * 512, 0), 0, 1, () => canvas.Fill(wisp, White.Fade(0.4f), 11));
        }
    }

    private static void Ribbon(SKCanvas canvas)
    {
        // The sway repeats every 32 points, or 256 units, and the half-width every 128, so the
        // thread has the same height and slope at both edges of the 256 wide picture. The points
        // run on to 144 either way to keep the curve true there.
        Spline Thread(float across) => Spline.Through([.. Enumerable.Range(-18, 37).Select(i =>
            new Vector2(i * 8, 7 * float.SinPi(i / 16f) + across * (11 + 3 * float.CosPi(i / 8f))))]);
        SKColor silk = Rgb(0xdd6a72);
        // Neighbouring threads are at most 0.7 apart and 1.6 wide, so they close into solid silk.
        // The sine varies the lightening between 0.03 and 0.53 across the width, which reads as a
        // fold.
        for (float across = -1; across <= 1; across += 0.05f)
            canvas.Contour(Thread(across).ToPath(), 1.6f, silk.Lighten(0.28f + 0.25f * float.SinPi(across * 1.6f)));
        // The borders use exact whole numbers because the loop above adds 0.05 repeatedly, and
        // rounding may leave it just off 1.
        foreach (int edge in (int[])[-1, 1]) canvas.Contour(Thread(edge).ToPath(), 1.6f, Gold);
    }
}
