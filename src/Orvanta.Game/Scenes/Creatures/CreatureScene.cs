namespace Orvanta.Scenes;

// Outline.
internal static class CreatureScene
{
    public static void Build(SceneFrame frame) { }
}
