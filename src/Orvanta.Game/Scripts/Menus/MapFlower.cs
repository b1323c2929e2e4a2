namespace Orvanta;

/// <summary>What the flowers of the chapter list and the level map have in common: their pictures, sizes and breathing.</summary>
public static class MapFlower
{
    public const string FlowerImagePath = "Image/f";

    private const string FlowersPath = "flowers";
    private const float SeedFlowerImageScale = 0.6f;
    private const float FlowerImageScale = 0.8f;
    private const float FlowerPulseStagger = 0.2f;
    private const float FlowerPulsePeriod = 2;
    private const float FlowerPulseMin = 1;
    private const float FlowerPulseMax = 1.1f;

    /// <param name="flowerId">The chapter's number, from 1.</param>
    public static Sprite? GetFlowerSprite(Assets assets, int flowerId, int tier) => assets.Sprite($"{FlowersPath}/{flowerId}/{tier}");

    public static float RestScale(int tier) => tier < 2 ? SeedFlowerImageScale * FlowerImageScale : FlowerImageScale;

    /// <summary>Each flower breathes a little after the one before it.</summary>
    public static float Pulse(double now, int index) =>
        float.Lerp(FlowerPulseMin, FlowerPulseMax, Wave(now - FlowerPulseStagger * index, FlowerPulsePeriod));

    /// <summary>A sine wave between 0 and 1.</summary>
    public static float Wave(double time, float period) => (float)(Math.Sin(Math.Tau * time / period) + 1) / 2;
}
