/*
 * Lists the plates of four groups and hands each list to Plate.SaveAll, which saves every picture
 * and then builds a day and a night contact sheet from the saved files. A plate joins a file name
 * and a size to a painter that runs only when the plate is saved. Numbered names come from
 * positions in the lists, so reordering a list moves pictures to other files.
 */
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Fauna;

/// <summary>The living things and the bamboo and beans that go with them: their files and frames.</summary>
public static class FaunaAlbum
{
    /// <summary>
    /// The index runs on across both collections, so adding a small species renumbers the
    /// swallowtails after it.
    /// </summary>
    public static void PaintButterflies() => Plate.SaveAll("butterflies", 5, 400,
    [
        .. Butterflies.SmallSpecies.All.Concat(Butterflies.Swallowtails.All).Select((kind, i) => ButterflyPlate($"{i}", kind.Paint)),
    ]);

    /// <summary>
    /// The chameleon's phases are 0, 0.25, 0.5 and 0.75. Phase 1 would repeat phase 0 and make the
    /// loop stumble.
    /// </summary>
    public static void PaintCreatures() => Plate.SaveAll("creatures", 4, 440,
    [
        .. Frog.Poses.Select((pose, i) => new Plate($"creatures/frog{i}", 140, 120, pose.Paint)),
        .. Enumerable.Range(0, 4).Select(i => new Plate($"creatures/chameleon{i}", 220, 130, canvas => Chameleon.Walk(canvas, i / 4f))),
        .. Kingfisher.WingBeat.Select((pose, i) => new Plate($"creatures/bird{i}", 150, 130, pose.Paint)),
        .. Kingfisher.Attack.Select((pose, i) => new Plate($"creatures/birdAttack{i}", 150, 130, pose.Paint)),
        new("creatures/chameleonDown", 220, 130, Chameleon.Down),
        new("creatures/goldfish", 90, 50, Goldfish.Paint),
    ]);

    public static void PaintBamboo() => Plate.SaveAll("bamboo", 2, 800,
        new Plate("creatures/branch", 760, 160, Bamboo.Branch) { Halo = 0.25f },
        new("creatures/shooter", 220, 80, Shooter.Tube),
        new("creatures/shooterStand", 130, 150, Shooter.Stand),
        new("creatures/shadow", 100, 24, Shadow) { Halo = 0 });

    public static void PaintBeans() => Plate.SaveAll("beans", 8, 200,
    [
        .. Bean.Kinds.Select((bean, i) => new Plate($"beans/{i}", 64, 64, bean.Paint)),
        new("beans/golden", 64, 64, Bean.Golden),
    ]);

    /// <summary>
    /// The origin goes to x = 128, the centre line of the plate. Mirrored keeps only what lies
    /// right of it and reflects that, so the painter's work at negative x is lost.
    /// </summary>
    private static Plate ButterflyPlate(string name, Action<SKCanvas> paint) =>
        new($"butterflies/{name}", 256, 256, canvas => canvas.Placed(new(128, 116), 0, 1, () => paint(canvas))) { Mirrored = true };

    /// <summary>
    /// The blob spans about 9 to 91 of the plate's 100 units, which leaves the blur room to fade
    /// out before the edge.
    /// </summary>
    private static void Shadow(SKCanvas canvas) => canvas.Shadow(Spline.Blob(new(50, 12), 41, 4.5f, new(3)), 2.2f, opacity: 0.45f);
}
