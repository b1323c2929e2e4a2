using System.Text.RegularExpressions;

namespace Orvanta.Engine;

/// <summary>
/// An SkSL program. It is given texture coordinates, (0, 0) at the top left to (1, 1), and may declare float, float2 and float4
/// uniforms and one picture, <c>uniform shader _MainTex</c>, which takes the same coordinates.
/// </summary>
internal sealed partial class Shader
{
    public Shader(string name, string source)
    {
        (Name, Source) = (name, source);
        foreach (Match uniform in UniformPattern().Matches(source))
        {
            if (uniform.Groups["type"].Value == "shader")
            {
                HasTexture = true;
                continue;
            }
            Offsets[uniform.Groups["name"].Value] = FloatCount;
            FloatCount += uniform.Groups["size"].Success ? int.Parse(uniform.Groups["size"].ValueSpan) : 1;
        }
    }

    public string Name { get; }
    public string Source { get; }
    public bool HasTexture { get; }
    public int FloatCount { get; }

    /// <summary>Where each uniform starts among the floats, which are packed in the order of their declarations.</summary>
    public Dictionary<string, int> Offsets { get; } = [];

    [GeneratedRegex(@"^uniform\s+(?<type>shader|float|half)(?<size>[2-4])?\s+(?<name>\w+)\s*;", RegexOptions.Multiline)]
    private static partial Regex UniformPattern();
}
