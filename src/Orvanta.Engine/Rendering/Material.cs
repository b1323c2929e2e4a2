using System.Runtime.InteropServices;

namespace Orvanta.Engine;

/// <summary>A shader with values for its named inputs. Writing an input that the shader lacks does nothing.</summary>
public sealed class Material
{
    internal Material(Shader shader) => (Shader, Inputs) = (shader, new float[shader.FloatCount]);

    /// <summary>The shader's "_MainTex". When null, the image that draws with this material lends its sprite.</summary>
    public Sprite? MainTexture { get; set; }

    /// <summary>Whether the picture repeats beyond its edges; otherwise its edge pixels go on.</summary>
    public bool Repeat { get; set; }

    internal Shader Shader { get; }
    internal float[] Inputs { get; }

    public bool HasProperty(string name) => Shader.Offsets.ContainsKey(name);

    public float GetFloat(string name) => Get<float>(name);

    public void SetFloat(string name, float value) => Set(name, value);

    public Vector2 GetVector(string name) => Get<Vector2>(name);

    public void SetVector(string name, Vector2 value) => Set(name, value);

    public Color GetColor(string name) => Get<Color>(name);

    public void SetColor(string name, Color value) => Set(name, value);

    public Material Copy()
    {
        Material copy = new(Shader) { MainTexture = MainTexture, Repeat = Repeat };
        Inputs.CopyTo(copy.Inputs, 0);
        return copy;
    }

    private T Get<T>(string name) where T : struct =>
        Shader.Offsets.TryGetValue(name, out int offset) ? MemoryMarshal.Cast<float, T>(Inputs.AsSpan(offset))[0] : default;

    private void Set<T>(string name, T value) where T : struct
    {
        if (Shader.Offsets.TryGetValue(name, out int offset)) MemoryMarshal.Cast<float, T>(Inputs.AsSpan(offset))[0] = value;
    }
}
