namespace Orvanta.Scenes;

// Outline.
internal static class MenuScene
{
    public static void Build(SceneFrame frame) { }
}
