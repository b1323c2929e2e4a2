namespace Orvanta.Scenes;

// Outline.
internal static class LevelScene
{
    public static void Build(SceneFrame frame) { }
}
