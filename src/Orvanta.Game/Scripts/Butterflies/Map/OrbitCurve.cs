/*
 * Turns a phase into a point in the slot's local space. The constructor derives sizes,
 * frequencies, offsets and tilts from the seed, and nothing changes afterwards, so OrbitLocal
 * gives the same point for the same phase. LevelSelectButterflyOrbit relies on this when it
 * samples ahead to find a heading.
 */
namespace Orvanta;

/// <summary>A closed, slowly wobbling curve round a slot. Every number in it comes from one seed.</summary>
public sealed class OrbitCurve
{
    private readonly Vector3 pathAmp;
    private readonly Vector3 pathFreq;
    private readonly Vector3 pathOffset;
    private readonly Vector3 tiltEuler;
    private readonly Vector3 tiltWobble;
    private readonly float orbitZ;

    public OrbitCurve(float seed, Vector2 radius, float z)
    {
        radius = Vector2.Max(radius, new(24, 18));
        orbitZ = z;
        // With a radius of 100 by 72, the reach is 94 to 106 across, about 68 to 76 up, and about
        // 5 to 9.5 in depth.
        pathAmp = new Vector3(radius, MathF.Max(0.12f * radius.Y, 6))
            * (new Vector3(0.94f, 0.94f, 0.6f) + new Vector3(0.12f, 0.12f, 0.5f) * Dice(1.11f, 2.17f, 3.31f));
        pathFreq = new Vector3(0.95f, 0.78f, 0.55f) + new Vector3(0.12f, 0.14f, 0.18f) * Dice(4.13f, 5.27f, 6.41f);
        pathOffset = MathF.Tau * Dice(7.9f, 8.3f, 9.7f);
        // Taking away a half centres the tilt on zero, giving at most 11, 13 and 9 degrees either
        // way.
        tiltEuler = new Vector3(22, 26, 18) * (Dice(1.9f, 2.6f, 3.8f) - new Vector3(0.5f));
        tiltWobble = new Vector3(6, 7, 4) + new Vector3(5, 6, 4) * Dice(4.4f, 5.5f, 6.6f);

        Vector3 Dice(float a, float b, float c) => new(Maths.Fraction(a * seed), Maths.Fraction(b * seed), Maths.Fraction(c * seed));
    }

    public Vector3 OrbitLocal(float phase)
    {
        Vector3 point = pathAmp * Vector3.Sin(pathFreq * phase + pathOffset) + Vector3.UnitZ * orbitZ;
        Vector3 wobble = Vector3.Sin(new Vector3(0.19f, 0.13f, 0.17f) * phase + new Vector3(pathOffset.Z, pathOffset.X, pathOffset.Y));
        return Vector3.Transform(point, Rotations.FromEuler(tiltEuler + tiltWobble * wobble));
    }
}
