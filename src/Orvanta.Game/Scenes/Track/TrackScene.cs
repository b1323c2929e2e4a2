namespace Orvanta.Scenes;

// Outline.
internal static class TrackScene
{
    public static void Build(SceneFrame frame) { }
}
