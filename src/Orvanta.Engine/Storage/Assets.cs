namespace Orvanta.Engine;

/// <summary>The game's resource files, by path without extension. A missing one is null, and a warning.</summary>
public sealed class Assets(string folder, Log log)
{
    private readonly Dictionary<string, Sprite?> sprites = [];
    private readonly Dictionary<string, AudioClip?> clips = [];
    private readonly Dictionary<string, Shader?> shaders = [];
    private readonly List<string> missing = [];

    public string Folder => folder;

    /// <summary>The pictures, sounds and shaders that were asked for and not found.</summary>
    public IReadOnlyList<string> Missing => missing;

    /// <summary>The font is looked for when it is first needed, so a stage that draws no text does without.</summary>
    public Typeface Typeface => field ??= Typeface.Find(Path.Combine(AppContext.BaseDirectory, "fonts"));

    internal IPreloader? Preloader { get; set; }
    internal IEnumerable<Sprite> KnownSprites => sprites.Values.OfType<Sprite>();

    /// <summary>A table. Its reader decides what a missing one means, so this does not warn.</summary>
    public string? Text(string path) => Locate(path, [".csv"]) is { } file ? File.ReadAllText(file) : null;

    public Sprite? Sprite(string path) => Cached(sprites, path, [".png", ".webp"], (name, file) => new Sprite(name, file));

    public AudioClip? Clip(string path) => Cached(clips, path, [".wav", ".ogg"], AudioClip.Load);

    /// <summary>A new material, with inputs of its own, for the shader at that path.</summary>
    public Material? Material(string path) =>
        Cached(shaders, path, [".sksl"], (name, file) => new Shader(name, File.ReadAllText(file))) is { } shader
            ? new Material(shader) : null;

    private T? Cached<T>(Dictionary<string, T?> cache, string path, ReadOnlySpan<string> extensions, Func<string, string, T> load)
        where T : class
    {
        if (cache.TryGetValue(path, out T? asset)) return asset;
        try
        {
            return cache[path] = load(path, Locate(path, extensions) ?? throw new IOException("there is no such file"));
        }
        catch (Exception exception) when (exception is InvalidDataException || DataFolder.IsFileProblem(exception))
        {
            missing.Add(path);
            log.Warning($"[Assets] {path}: {exception.Message}");
            return cache[path] = null;
        }
    }

    private string? Locate(string path, ReadOnlySpan<string> extensions)
    {
        foreach (string extension in extensions)
            if (Path.Combine(folder, path + extension) is var file && File.Exists(file)) return file;
        return null;
    }
}
