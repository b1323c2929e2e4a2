namespace Orvanta.Engine;

/// <summary>Knows how each scene is built, and replaces the current one between frames.</summary>
public sealed class SceneLoader
{
    private readonly Stage stage;
    private readonly Dictionary<string, Template> scenes = [];
    private SceneLoad? loading;

    internal SceneLoader(Stage stage)
    {
        this.stage = stage;
        Current = stage.Root.AddChild("EmptyScene");
    }

    /// <summary>The root of the current scene, named after it.</summary>
    public Node Current { get; private set; }

    public void Register(Template scene) => scenes[scene.Name] = scene;

    /// <summary>Makes the named scene current at the start of the next frame.</summary>
    public void Load(string name) => Begin(name, inBackground: false).AllowActivation = true;

    /// <summary>Builds the named scene and decodes its pictures while the current one runs on, and holds it until it is let in.</summary>
    public SceneLoad LoadInBackground(string name) => Begin(name, inBackground: true);

    internal void Step()
    {
        if (loading is not { } load) return;
        if (load.Root is null)
        {
            load.Root = load.Scene.Instantiate(stage.Root, active: false);
            if (load.InBackground) stage.Assets.Preloader?.Begin(stage.Assets.KnownSprites);
        }
        load.Progress = SceneLoad.Held * (load.InBackground ? stage.Assets.Preloader?.Progress ?? 1 : 1);
        if (!load.AllowActivation || load.Progress < SceneLoad.Held) return;

        loading = null;
        load.Progress = 1;
        Current.Destroy();
        stage.Loop.RemoveDestroyed();
        Current = load.Root;
        Current.Active = true;
        stage.Log.Info($"[Scene] {Current.Name}");
    }

    private SceneLoad Begin(string name, bool inBackground)
    {
        Template scene = scenes.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named {name}.", nameof(name));
        loading?.Root?.Destroy();
        return loading = new SceneLoad(scene, inBackground);
    }
}
