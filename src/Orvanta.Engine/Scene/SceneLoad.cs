namespace Orvanta.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a finished load waits for <see cref="AllowActivation"/>.</summary>
    public const float Held = 0.9f;

    internal SceneLoad(Template scene, bool inBackground) => (Scene, InBackground) = (scene, inBackground);

    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; }

    internal Template Scene { get; }
    internal bool InBackground { get; }
    internal Node? Root { get; set; }
}
