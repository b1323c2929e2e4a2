namespace Orvanta.Scenes;

// Outline.
internal static class ButterflyScene
{
    public static void Build(SceneFrame frame) { }
}
