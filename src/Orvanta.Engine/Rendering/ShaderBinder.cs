/*
 * Feeds a material's packed uniform floats, and at most one child picture, to a compiled Skia
 * program and sets the resulting shader on a paint. Bind gets the program from Compile, which
 * keeps one result per Shader object until Dispose. The native data and shader objects live by
 * reference counts, so each Bind gives back the references it creates.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvanta.Engine;

/// <summary>
/// Compiles shaders and puts a material on a paint. Several materials change every frame, and the managed wrapper makes nearly a
/// kilobyte of garbage for each, so this step goes straight to Skia's C interface.
/// </summary>
internal sealed unsafe partial class ShaderBinder(Stage stage) : IDisposable
{
    private readonly Dictionary<Shader, SKRuntimeEffect?> effects = [];

    public bool Bind(SKPaint paint, Material material, SKShader? texture)
    {
        // Leaving here keeps whatever shader the paint had, while a failed creation below sets a
        // null one.
        if (Compile(material.Shader) is not { } effect || (material.Shader.HasTexture && texture is null)) return false;
        // The globals overwrite the material's own values, and must be in before the floats are
        // copied.
        foreach ((string name, float value) in stage.ShaderGlobals) material.SetFloat(name, value);
        nint child = texture?.Handle ?? 0;
        fixed (float* inputs = material.Inputs)
        {
            nint data = sk_data_new_with_copy(inputs, material.Inputs.Length * sizeof(float));
            nint shader = sk_runtimeeffect_make_shader(effect.Handle, data, &child, material.Shader.HasTexture ? 1 : 0, null);
            sk_paint_set_shader(paint.Handle, shader);
            // The shader holds the data and the paint holds the shader, so dropping our references
            // frees neither too early; keeping them would leak on every bind.
            sk_data_unref(data);
            if (shader != 0) sk_shader_unref(shader);
            return shader != 0;
        }
    }

    public void Dispose()
    {
        foreach (SKRuntimeEffect? effect in effects.Values) effect?.Dispose();
    }

    private SKRuntimeEffect? Compile(Shader shader)
    {
        if (effects.TryGetValue(shader, out SKRuntimeEffect? effect)) return effect;
        effect = SKRuntimeEffect.CreateShader(shader.Source, out string errors);
        if (effect is null) stage.Log.Error($"[Shader] {shader.Name}: {errors}");
        // A failure is stored as null too, so a broken program is compiled and logged once, not
        // every frame.
        return effects[shader] = effect;
    }

    [LibraryImport(SkiaLibrary.Name)]
    private static partial nint sk_data_new_with_copy(void* source, nint length);

    [LibraryImport(SkiaLibrary.Name)]
    private static partial void sk_data_unref(nint data);

    [LibraryImport(SkiaLibrary.Name)]
    private static partial nint sk_runtimeeffect_make_shader(
        nint effect, nint uniforms, nint* children, nint childCount, void* localMatrix);

    [LibraryImport(SkiaLibrary.Name)]
    private static partial void sk_paint_set_shader(nint paint, nint shader);

    [LibraryImport(SkiaLibrary.Name)]
    private static partial void sk_shader_unref(nint shader);
}
