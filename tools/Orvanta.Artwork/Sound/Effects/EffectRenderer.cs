/*
 * Joins the play, level and menu effects and writes each as a WAV file under its own name, so
 * names have to differ across all three lists.
 */
namespace Orvanta.Artwork.Sound;

/// <summary>Writes every effect to <c>audio/sfx</c>.</summary>
public static class EffectRenderer
{
    public static IEnumerable<Effect> Effects => [.. PlayEffects.All, .. LevelEffects.All, .. MenuEffects.All];

    public static string Folder => Path.Combine(Folders.Resources, "audio", "sfx");

    public static void RenderAll()
    {
        Directory.CreateDirectory(Folder);
        foreach (Effect effect in Effects) WavFile.Write(Path.Combine(Folder, effect.Name + ".wav"), effect.Render());
    }
}
