/*
 * Composes the full-screen landscapes and saves them as one folio. PaintAll wraps each scene in
 * the same steps: sky first, then the scene, then mottling and paper grain over it all. A scene is
 * an ordered list of calls, and later calls cover earlier ones, so moving a line changes what
 * stands in front. Distance comes from Air.Far, where a higher haze mixes the pigments closer to
 * the sky. Play takes its Air as a parameter because the night picture paints it twice.
 */
using Orvanta.Artwork.Brushes;
using Orvanta.Artwork.Interface;
using SkiaSharp;
using static Orvanta.Artwork.Brushes.Palette;
using static Orvanta.Artwork.Interface.Drafting;

namespace Orvanta.Artwork.Scenery;

/// <summary>The pictures under art/backdrops, each composed from far to near. Haze keeps them quiet wherever the game draws.</summary>
public static class Backdrops
{
    private static readonly Air Day = Air.Day;

    public static void PaintAll()
    {
        // Scenes use units, not pixels: with the origin in the middle, x runs from -360 to 360 and
        // y from -640 at the top to 640.
        Folio backdrops = new("backdrops", pixelsPerUnit: 1.5f);
        void Add(string name, Air air, Action<SKCanvas> paint) => backdrops.Add(name, 720, 1280, canvas =>
        {
            canvas.Sky(air);
            paint(canvas);
            // The texture goes on last so that it lies over sky and scene alike and binds them
            // into one sheet.
            canvas.Mottle(0.05f, 4);
            canvas.Mottle(0.04f, 0.15f);
            canvas.Stretched(0.6f, 0.6f, () => canvas.PaperGrain(0.035f));
        });
        Add("loading", Day, Loading);
        Add("intro", Day, Intro);
        Add("chapters", Day, Chapters);
        Add("levels", Day, Levels);
        Add("playDay", Day, canvas => Play(canvas, Day));
        // Night is registered with the day's air on purpose, since its lowest layer is the
        // complete day scene.
        Add("playNight", Day, PlayAtNight);
        Add("video", Day, Video);
        backdrops.SaveSheet(4, 800);
    }

    /// <summary>A tenth of the day shows through the night. It is painted in, so that the game draws one backdrop and not two.</summary>
    private static void PlayAtNight(SKCanvas canvas)
    {
        // The day is painted at full strength first. The veil's alpha of 230 out of 255 covers
        // about 90 percent of it, which leaves the tenth that shows.
        Play(canvas, Day);
        using SKPaint veil = new() { Color = SKColors.White.WithAlpha(230) };
        // The layer collects the whole night picture and is faded once, on Restore. Fading each
        // stroke instead would let the day and the overlapping strokes show through unevenly.
        canvas.SaveLayer(veil);
        // The layer starts out empty, so it needs a sky of its own; otherwise the day would show
        // at full strength wherever Play paints nothing.
        canvas.Sky(Air.Moonlit);
        Play(canvas, Air.Moonlit);
        canvas.Restore();
    }

    private static void Loading(SKCanvas canvas)
    {
        canvas.Sun(new(-215, -130), 44);
        canvas.Cloud(Paper, new(-200, -112), 240, 2);
        // The pairs of numbers are points from x = -380 to 380, beyond the edges at 360, so the
        // ridge never ends inside the picture. The other scenes' far ridges keep to the same span.
        canvas.FarRidge(Day.Far(0.62f).Peak, 130, -380, 10, -310, -70, -250, -20, -170, -55, -90, 20, 0, -40, 80, -10, 200, -90, 380, -130);
        canvas.Lake(Day, 200);
        canvas.Massif(Day.Far(0.55f), new(-90, -10), 330, 210, 3);
        canvas.Massif(Day.Far(0.42f), new(335, -190), 320, 400, 14);
        // The hill follows the pagoda and is set 15 units higher, so it covers the pagoda's foot
        // and the tower seems to rise from behind it.
        canvas.Pagoda(Day.Far(0.3f), new(-290, 47), 0.3f);
        canvas.Massif(Day.Far(0.3f), new(-290, 32), 380, 240, 8);
        canvas.Massif(Day.Far(0.03f), new(175, -135), 470, 470, 21);
        // The fall has to follow the massif it runs down, and it ends at y = 200, the level given
        // to the lake.
        canvas.Waterfall(Day, Curve(128, 60, 133, 90, 130, 130, 132, 200));
        canvas.Shore(Day.Far(0.3f), new(-215, 280), 130, 20, 2);
        canvas.Peach(Day.Far(0.2f), new(-232, 264), 0.27f, 3);
        // Trees and pavilion go down before their banks here, and the bank then hides where they
        // meet the ground. Keep each plant or building ahead of its shore, as the other scenes do.
        canvas.Pine(Day, new(305, 286), 0.6f, -1, 4);
        canvas.Shore(Day.Far(0.08f), new(300, 335), 240, 62, 5);
        canvas.Peach(Day, new(134, 334), 0.42f, 5);
        canvas.Pavilion(Day, new(190, 323), 0.68f);
        canvas.Shore(Day.Far(0.08f), new(178, 338), 150, 14, 9);
        canvas.Boat(Day, new(-50, 318), 0.85f);
        // From here the large foreground pieces use the day's pigments without haze, which brings
        // them closer than the hills.
        canvas.Pine(Day, new(-352, 565), 1.05f, 1, 7);
        canvas.Shore(Day, new(-320, 630), 380, 120, 12);
        canvas.Reeds(Day, new(305, 640), 130, 2);
        canvas.Lotuses(Day, new(150, 595), 85, 4);
        canvas.Geese(Day.Far(0.2f).Line, Curve(-130, -195, -50, -170, 40, -190), 7, 1);
        // The branch enters from beyond the right edge, at x = 375, and only the title is painted
        // over it.
        canvas.Plum(17, 6, 375, -610, 300, -575, 245, -590, 180, -548, 110, -556, 50, -530);
        Title(canvas);
    }

    private static void Title(SKCanvas canvas)
    {
        SKPath[] name = [Letters("诗", 168, -170, -405), Letters("中", 128, -22, -390), Letters("花", 168, 128, -400)];
        foreach (SKPath letter in name)
        {
            // A faint wide outline goes under each letter first, so the ink seems to have bled a
            // little into the paper.
            canvas.Contour(letter, 3, Ink.Fade(0.3f), 1.6f);
            canvas.Lay(letter, 1.6f, Ink, Ink, Day.Line.Mix(Day.Leaf, 0.45f));
        }
        canvas.Fill(Letters("O r v a n t a", 44, -10, -275), Day.Timber.Deepen(0.2f));
        // One curl is mirrored about x = -10, the centre of the line of small letters. It curls up
        // at 158 from there and its tail runs 62 further out.
        canvas.Placed(new(-10, -270), 0, 1, () => canvas.Mirrored(() => canvas.Placed(new(158, 0), 0, 1, () =>
            canvas.Curl(7, 62, 1.8f, Ochre))));
        // Seal draws about the origin, so the canvas is moved and tilted by 2 degrees first, and
        // the character shares that tilt.
        canvas.Placed(new(252, -350), 2, 1, () =>
        {
            canvas.Seal(54, Cinnabar);
            canvas.Fill(Letters("韵", 37, 0, 0), Paper);
        });
    }

    /// <summary>
    /// Land and water stay below y = 340 and the branch and geese near the top, so the wide middle
    /// is left as open sky.
    /// </summary>
    private static void Intro(SKCanvas canvas)
    {
        canvas.FarRidge(Day.Far(0.75f).Peak, 520, -380, 400, -270, 350, -160, 420, -40, 390, 90, 430, 230, 340, 380, 380);
        canvas.Lake(Day, 480);
        canvas.Massif(Day.Far(0.5f), new(290, 345), 400, 240, 5);
        canvas.Massif(Day.Far(0.38f), new(-300, 410), 400, 220, 17);
        canvas.Boat(Day.Far(0.3f), new(70, 598), 0.65f);
        canvas.Plum(18, 11, -375, -560, -305, -530, -250, -560, -185, -525, -110, -548, -40, -530);
        canvas.Geese(Day.Far(0.5f).Line, Curve(150, -520, 220, -490, 300, -500), 5, 0.9f);
    }

    private static void Chapters(SKCanvas canvas)
    {
        canvas.FarRidge(Day.Far(0.8f).Peak, -180, -380, -380, -290, -450, -190, -340, -60, -300, 90, -330, 220, -410, 380, -350);
        canvas.Geese(Day.Far(0.55f).Line, Curve(120, -480, 200, -455, 290, -475), 6, 0.8f);
        canvas.Massif(Day.Far(0.64f), new(-325, -400), 330, 380, 31);
        canvas.Pagoda(Day.Far(0.5f), new(315, -252), 0.28f);
        canvas.Massif(Day.Far(0.56f), new(315, -270), 340, 440, 12);
        // A second, very pale ridge begins another distance lower down. It follows the upper hills
        // so that it can cover their feet, and the lake and nearer hills are laid over it in turn.
        canvas.FarRidge(Day.Far(0.84f).Peak, 330, -380, 150, -200, 130, -90, 200, 30, 165, 140, 210, 260, 140, 380, 170);
        canvas.Lake(Day, 380);
        canvas.Massif(Day.Far(0.46f), new(-335, 0), 330, 470, 26);
        canvas.Massif(Day.Far(0.46f), new(350, 220), 300, 320, 9);
        canvas.Boat(Day.Far(0.35f), new(215, 575), 0.7f);
        canvas.Pine(Day.Far(0.3f), new(-345, 575), 0.75f, 1, 2);
        canvas.Shore(Day.Far(0.3f), new(-320, 628), 260, 80, 7);
    }

    private static void Levels(SKCanvas canvas)
    {
        // Two strengths of haze are shared by the whole scene: near for the larger pieces at top
        // and bottom, side for the fainter ones along the edges.
        Air near = Day.Far(0.22f);
        Air side = Day.Far(0.36f);
        canvas.FarRidge(Day.Far(0.72f).Peak, -440, -330, -590, -240, -560, -130, -545, 5, -470, 110, -540, 220, -585, 330, -555);
        canvas.Bamboo(side, Curve(-330, -440, -335, -500, -315, -555), 36, 2);
        canvas.Peach(near, new(-215, -450), 0.62f, 8);
        // The pagoda must come before the wall, because it is seen through the moon gate. At scale
        // 0.2 it rises from y = -430 to about -472, and the gate opens from about -421 to -487.
        canvas.Pagoda(side, new(8, -430), 0.2f);
        Garden.Lawn(canvas, Day);
        // The wall cuts its gate out of its own layer only, so whatever is already on the canvas
        // at that spot shows through.
        canvas.GardenWall(Day.Far(0.42f), new(0, -425));
        canvas.Willow(near, new(352, -380), 1.05f, 3);
        canvas.Pavilion(near, new(-298, -372), 0.85f);
        canvas.Shore(side, new(-325, -356), 170, 16, 3);
        canvas.Shore(side, new(345, -368), 130, 30, 8);
        // These plants and their banks are all centred more than 340 units from the middle, which
        // keeps the centre of the lawn clear.
        canvas.Pine(side, new(-368, -25), 0.78f, 1, 12);
        canvas.Shore(side, new(-352, 20), 130, 58, 4);
        canvas.Bamboo(side, Curve(362, -110, 352, -170, 325, -225), 36, 9);
        canvas.Shore(side, new(358, -100), 100, 42, 6);
        canvas.Peach(side, new(346, 180), 0.66f, 2);
        canvas.Shore(side, new(352, 195), 120, 44, 15);
        (float X, float Y, SKColor Bloom)[] shrubs =
            [(-160, -420, Rouge), (215, -420, Gold), (-345, -215, Gold), (-312, 32, Rouge), (-345, 255, ShellWhite), (335, 400, Rouge)];
        foreach ((float x, float y, SKColor bloom) in shrubs) canvas.Shrub(side, new(x, y), bloom);
        canvas.Lake(Day, 530);
        // The bridge reaches from about x = -264 to -116. The two banks painted after it, at -335
        // and -105, cover its ends so that it rests on land.
        canvas.Bridge(near, new(-190, 604), 1.2f);
        canvas.Bamboo(near, Curve(-365, 590, -345, 480, -305, 400), 48, 5);
        canvas.Shore(near, new(-335, 612), 200, 74, 10);
        canvas.Shore(near, new(-105, 606), 70, 14, 1);
        canvas.Lotuses(near, new(235, 605), 100, 7);
        canvas.Reeds(near, new(345, 625), 100, 5);
    }

    private static void Play(SKCanvas canvas, Air air)
    {
        // Records compare by value, so this is true for the Moonlit pigments alone. A hazed copy
        // would count as day and get a sun.
        bool night = air == Air.Moonlit;
        // Sun and moon share one place and size. In the night picture the day's faint sun
        // therefore lies under the moon and not beside it.
        if (night) canvas.Moon(new(262, -478), 38);
        else canvas.Sun(new(262, -478), 38);
        // The cloud follows the disc and sits 22 units lower, so it drifts across its lower part.
        // At night it is a thin blue, since paper white would glare.
        canvas.Cloud(night ? air.Peak.Lighten(0.5f).Fade(0.35f) : Paper, new(270, -456), 190, 4);
        canvas.Geese(air.Far(0.4f).Peak, Curve(150, -548, 200, -532, 250, -545), 5, 0.7f);
        canvas.FarRidge(air.Far(0.78f).Peak, -10, -380, -240, -300, -200, -220, -150, -130, -105, -40, -80, 60, -118, 160, -150, 260,
            -215, 380, -190);
        canvas.Lake(air, 40);
        canvas.Massif(air.Far(0.72f), new(-150, -112), 300, 150, 4);
        canvas.Massif(air.Far(0.5f), new(-338, -255), 330, 310, 26);
        canvas.Pagoda(air.Far(0.45f), new(335, -243), 0.26f);
        canvas.Massif(air.Far(0.56f), new(335, -258), 350, 300, 12);
        Garden.Terrace(canvas, air.Far(0.38f), top: 21);
        canvas.Boat(air.Far(0.3f), new(-150, 128), 0.62f);
        // Land, plants and buildings in this scene carry a haze of at least 0.15, which keeps the
        // picture pale behind the game's own pieces.
        canvas.Massif(air.Far(0.68f), new(345, 235), 300, 150, 19);
        canvas.Pavilion(air.Far(0.25f), new(-290, 484), 0.62f);
        canvas.Pine(air.Far(0.25f), new(-366, 496), 0.7f, 1, 4);
        canvas.Shore(air.Far(0.3f), new(-315, 522), 210, 42, 5);
        canvas.Lotuses(air.Far(0.35f), new(190, 548), 70, 4);
        canvas.Reeds(air.Far(0.25f), new(335, 600), 105, 2);
        canvas.Shore(air.Far(0.25f), new(335, 632), 190, 52, 12);
        canvas.Shore(air.Far(0.2f), new(-345, 640), 190, 62, 3);
        // The paler clump comes first and the stronger one over it, which gives the bamboo some
        // depth.
        canvas.Bamboo(air.Far(0.6f), Curve(-370, -500, -335, -480, -310, -450), 52, 8);
        canvas.Bamboo(air.Far(0.15f), Curve(-370, -530, -315, -532, -255, -510), 54, 3);
    }

    private static void Video(SKCanvas canvas)
    {
        canvas.Sun(new(190, -400), 52);
        canvas.Cloud(Paper, new(180, -378), 300, 6);
        canvas.FarRidge(Day.Far(0.62f).Peak, -60, -380, -300, -250, -240, -120, -280, 10, -200, 120, -270, 230, -215, 310, -290, 380, -250);
        canvas.Geese(Day.Far(0.2f).Line, Curve(-30, -500, 50, -465, 140, -490), 7, 1.1f);
        canvas.Lake(Day, 130);
        canvas.Massif(Day.Far(0.5f), new(110, -220), 380, 320, 10);
        canvas.Pagoda(Day.Far(0.2f), new(295, -100), 0.36f);
        canvas.Massif(Day.Far(0.25f), new(295, -120), 380, 360, 23);
        // This is the largest massif in the album of scenes and has no haze, so it stands in front
        // of the pagoda hill. The waterfall must follow it.
        canvas.Massif(Day, new(-185, -410), 520, 660, 35);
        canvas.Waterfall(Day, Curve(-92, -128, -98, -95, -94, -40, -97, 50));
        // At scale 1.1 the bridge spans about -88 to 48. The banks painted later end near -40 and
        // start near 40, so they cover both its feet and leave open water between.
        canvas.Bridge(Day, new(-20, 292), 1.1f);
        canvas.Peach(Day, new(-140, 284), 0.5f, 5);
        canvas.Pavilion(Day, new(-225, 263), 0.75f);
        canvas.Shore(Day, new(-205, 290), 330, 34, 6);
        canvas.Willow(Day, new(165, 284), 0.62f, 2);
        canvas.Shore(Day, new(135, 292), 190, 24, 11);
        canvas.Boat(Day, new(-90, 440), 1.15f);
        canvas.Pine(Day, new(335, 570), 1.15f, -1, 9);
        canvas.Shore(Day, new(300, 632), 400, 110, 14);
        canvas.Lotuses(Day, new(-170, 585), 100, 4);
        canvas.Reeds(Day, new(-315, 640), 140, 6);
    }
}
