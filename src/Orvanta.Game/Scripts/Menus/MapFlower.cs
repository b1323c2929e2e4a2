namespace Orvanta;

/// <summary>What the flowers of the chapter list and the level map have in common: their pictures, sizes and breathing.</summary>
public static class MapFlower
{
    public const string FlowerImagePath = "Image/f";

    private const string FlowersPath = "flowers";
    private const int PromisedTier = 7;
    private const float SeedFlowerImageScale = 0.6f;
    private const float FlowerImageScale = 0.8f;
    private const float FlowerPulseStagger = 0.2f;
    private const float FlowerPulsePeriod = 2;
    private const float FlowerPulseMin = 1;
    private const float FlowerPulseMax = 1.1f;

    // A seed fills little of its picture and is shown small besides, so the maps cut the margin away.
    private static readonly Rect AroundSeed = new(new(0.25f, 0.04f), new(0.75f, 0.54f));

    /// <param name="flowerId">The chapter's number, from 1.</param>
    /// <returns>False when there is no such picture, and the image is left as it was.</returns>
    public static bool ShowFlower(this Image image, int flowerId, int tier)
    {
        if (image.Stage.Assets.Sprite($"{FlowersPath}/{flowerId}/{tier}") is not { } sprite) return false;
        (image.Sprite, image.Region) = (sprite, tier < 2 ? AroundSeed : Rect.Unit);
        return true;
    }

    /// <summary>Shows or hides a node's "promise": a faint picture of the bloom that is to come there.</summary>
    public static void ShowPromise(this Node node, int flowerId, bool shown)
    {
        if (node.Find<Image>("promise/f") is { } promise) promise.Enabled = shown && promise.ShowFlower(flowerId, PromisedTier);
    }

    public static float RestScale(int tier) => tier < 2 ? SeedFlowerImageScale * FlowerImageScale : FlowerImageScale;

    /// <summary>Each flower breathes a little after the one before it.</summary>
    public static float Pulse(double now, int index) =>
        float.Lerp(FlowerPulseMin, FlowerPulseMax, Wave(now - FlowerPulseStagger * index, FlowerPulsePeriod));

    /// <summary>A sine wave between 0 and 1.</summary>
    public static float Wave(double time, float period) => (float)(Math.Sin(Math.Tau * time / period) + 1) / 2;
}
