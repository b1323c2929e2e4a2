namespace Orvanta.Artwork.Brushes;

/// <summary>Smooth seeded noise between -1 and 1, with about one swell for each unit travelled.</summary>
public static class Noise
{
    public static float At(float x, int seed)
    {
        int cell = (int)MathF.Floor(x);
        float t = x - cell;
        return float.Lerp(Lattice(cell, seed), Lattice(cell + 1, seed), t * t * (3 - 2 * t));
    }

    /// <summary>Octaves of ever finer noise, for ridges and torn edges.</summary>
    public static float Fractal(float x, int seed, int octaves = 4)
    {
        float sum = 0, total = 0;
        for (int octave = 0; octave < octaves; octave++)
        {
            float weight = 1f / (1 << octave);
            sum += weight * At(x / weight, seed + 101 * octave);
            total += weight;
        }
        return sum / total;
    }

    private static float Lattice(int cell, int seed)
    {
        uint hash = (uint)cell * 0x9e3779b1 + (uint)seed * 0x85ebca77;
        hash = (hash ^ hash >> 15) * 0x2c1b3c6d;
        hash = (hash ^ hash >> 12) * 0x297a2d39;
        return (hash ^ hash >> 15) / (float)uint.MaxValue * 2 - 1;
    }
}
