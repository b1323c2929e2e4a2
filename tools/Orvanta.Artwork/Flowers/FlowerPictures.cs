using System.Numerics;
using Orvanta.Artwork.Brushes;
using SkiaSharp;

namespace Orvanta.Artwork.Flowers;

/// <summary>Paints flowers/{chapter}/{tier}.webp: every species of the garden at each of its eight tiers.</summary>
public static class FlowerPictures
{
    private const int Size = 512;
    private const int Tiers = 8;
    private const int RockTier = 7;

    // Petals are meshes, which are drawn without smoothing, so everything is painted large and reduced.
    private const int Oversampling = 2;

    private static readonly Vector2 Foot = new(256, 480);
    private static readonly Vector2 Centre = new Vector2(Size / 2) - Foot;
    private static readonly Species[] Garden = [.. EarlySpring.All, .. LateSpring.All, .. Summer.All, .. AutumnAndWinter.All];

    public static void PaintAll()
    {
        (int Chapter, int Tier)[] all = [.. Enumerable.Range(0, Garden.Length * Tiers).Select(i => (i / Tiers + 1, i % Tiers + 1))];
        Parallel.ForEach(all, each => Save(each.Chapter, each.Tier));

        string[] finest = [.. all.Where(each => each.Tier == Tiers).Select(PathOf)];
        ContactSheet.Save("flowers-bloom", all.Where(each => each.Tier == 6).Select(PathOf), 6, 320);
        ContactSheet.Save("flowers-finest", finest, 6, 320);
        ContactSheet.Save("flowers-night", finest, 6, 240, Palette.Night);
        ContactSheet.Save("flowers-tiers", all.Select(PathOf), 2 * Tiers, 120);
    }

    /// <summary>Whether a point, measured from the foot, is above the ground and inside the glass ball.</summary>
    internal static bool Holds(Vector2 point) => point.Y < -8 && Vector2.Distance(point, Centre) < Size / 2 - 14;

    private static string PathOf((int Chapter, int Tier) picture) => $"flowers/{picture.Chapter}/{picture.Tier}.webp";

    private static void Save(int chapter, int tier)
    {
        Species species = Garden[chapter - 1];
        using SKImage large = Picture.Paint(Size * Oversampling, Size * Oversampling,
            canvas => canvas.Placed(Foot * Oversampling, 0, Oversampling, () => Paint(canvas, species, tier, chapter)));
        Picture.Save(PathOf((chapter, tier)), Size, Size, canvas =>
        {
            if (tier == Tiers) Setting.PaintAureole(canvas, Foot + Centre, new(chapter));

            // The pale edge is lost on paper, and keeps dark leaves and bark clear of the night sky.
            canvas.Haloed(Palette.Paper.Fade(0.55f), 1.6f,
                () => canvas.DrawImage(large, SKRect.Create(Size, Size), new SKSamplingOptions(SKFilterMode.Linear)));
        }, quality: 86);
    }

    private static void Paint(SKCanvas canvas, Species species, int tier, int seed)
    {
        if (species.Aquatic) Setting.PaintPool(canvas, new(seed));
        if (tier >= RockTier)
        {
            canvas.Save();
            canvas.Scale(species.Mirrored ? -1 : 1, 1);
            Setting.PaintRock(canvas, new(seed));
            canvas.Restore();
        }
        if (!species.Aquatic) Setting.PaintBank(canvas, new(seed));

        if (tier == 1) Seedling.PaintSeed(canvas, species, new(seed));
        else if (tier == 2) Seedling.PaintSprout(canvas, species, new(seed));
        else new Plant(species, tier, seed).Paint(canvas);
        if (tier > 2 && !species.Aquatic) Setting.PaintTurf(canvas, new(seed));
        canvas.PaperGrain(0.04f);
    }
}
