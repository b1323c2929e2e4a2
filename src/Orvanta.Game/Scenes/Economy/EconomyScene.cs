namespace Orvanta.Scenes;

// Outline.
internal static class EconomyScene
{
    public static void Build(SceneFrame frame) { }
}
