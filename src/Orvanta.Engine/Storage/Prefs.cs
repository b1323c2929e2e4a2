using System.Text.Json;

namespace Orvanta.Engine;

/// <summary>
/// The key-value store that holds the player's progress. A key has one value, and reading it as another type gives the default.
/// Everything written in a frame is saved together when the frame ends, so a purchase is never saved without its price.
/// </summary>
public sealed class Prefs
{
    private readonly Dictionary<string, object> values = [];
    private readonly SafeFile? file;
    private bool dirty;

    /// <summary>A store that lives in memory only.</summary>
    public Prefs() { }

    public Prefs(string path, Log log)
    {
        file = new SafeFile(path, log);
        values = file.Load(Parse) ?? [];
    }

    public IReadOnlyDictionary<string, object> Values => values;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) as float? ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => dirty |= values.Remove(key);

    /// <summary>Writes any changes to disk. The stage calls this after every frame.</summary>
    public void Flush()
    {
        if (!dirty) return;
        dirty = false;
        file?.Save(Write);
    }

    private void Set(string key, object value)
    {
        dirty |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private void Write(Stream stream)
    {
        using Utf8JsonWriter json = new(stream, new() { Indented = true });
        json.WriteStartObject();
        WriteSection<int>(json, "int", json.WriteNumber);
        WriteSection<float>(json, "float", json.WriteNumber);
        WriteSection<string>(json, "string", json.WriteString);
        json.WriteEndObject();
    }

    private void WriteSection<T>(Utf8JsonWriter json, string name, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach ((string key, object value) in values)
            if (value is T typed) write(key, typed);
        json.WriteEndObject();
    }

    // One odd value costs its own key, not the whole save.
    private static Dictionary<string, object> Parse(Stream stream)
    {
        using JsonDocument document = JsonDocument.Parse(stream);
        Dictionary<string, object> parsed = [];
        foreach (JsonProperty section in document.RootElement.EnumerateObject())
        {
            foreach (JsonProperty entry in section.Value.EnumerateObject())
            {
                object? value = (section.Name, entry.Value.ValueKind) switch
                {
                    ("int", JsonValueKind.Number) when entry.Value.TryGetInt32(out int whole) => whole,
                    ("float", JsonValueKind.Number) when entry.Value.TryGetSingle(out float real) && float.IsFinite(real) => real,
                    ("string", JsonValueKind.String) => entry.Value.GetString(),
                    _ => null,
                };
                if (value is not null) parsed[entry.Name] = value;
            }
        }
        return parsed;
    }
}
