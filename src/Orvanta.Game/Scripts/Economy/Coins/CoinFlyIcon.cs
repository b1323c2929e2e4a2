namespace Orvanta;

/// <summary>Makes an interface icon with the world coin's picture, as large as the icon beside the counter.</summary>
internal static class CoinFlyIcon
{
    private const float DefaultSize = 64;

    /// <returns>Null when there is no picture to be had.</returns>
    public static Node? Make(Node parent, Node spawnPoint, Template? coinPrefab)
    {
        Image? reference = Pictures(spawnPoint).MinBy(image => image.Node.WorldRect.Width * image.Node.WorldRect.Height);
        if ((SpriteOf(coinPrefab, parent) ?? reference?.Sprite) is not { } sprite) return null;
        Node icon = parent.AddChild("coin_spend_fly");
        icon.Size = reference?.Node.Size ?? new(DefaultSize);
        icon.Add(new Image { Sprite = sprite });
        return icon;
    }

    private static Sprite? SpriteOf(Template? template, Node parent)
    {
        if (template?.Instantiate(parent, active: false) is not { } sample) return null;
        List<Image> pictures = Pictures(sample);
        sample.Destroy();
        return (pictures.Find(image => image.Node.Name == "coin") ?? pictures.MaxBy(image => image.Alpha))?.Sprite;
    }

    private static List<Image> Pictures(Node root) => root.GetAllInChildren<Image>().FindAll(image => image.Sprite is not null);
}
