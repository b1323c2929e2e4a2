/*
 * Turns the flight state and turn rate into one wing angle per call. Advance gets a target
 * frequency and amplitude from Wanted, eases its kept values toward them, moves the phase on and
 * shapes it into a stroke. The smoothed values start at zero, so Reset must run first if the wings
 * are to beat fully from the start.
 */
namespace Orvanta;

/// <summary>The stroke of the level's butterfly: faster in turns, shallow while landing, a slow breath at rest.</summary>
public sealed class WingBeat
{
    private float flapPhase;
    private float smoothFreq;
    private float smoothMaxAngle;
    private float smoothTurnRate;

    public float FlapMaxAngle { get; init; } = 60;
    public float FlapFrequency { get; init; } = 2;

    /// <summary>The speed of the down-stroke over that of the up-stroke.</summary>
    public float DownUpRatio { get; init; } = 2;

    public float RestFlapFrequency { get; init; } = 0.15f;

    public void Reset() => (smoothFreq, smoothMaxAngle, smoothTurnRate) = (FlapFrequency, FlapMaxAngle, 0);

    /// <param name="turnRate">Degrees a second.</param>
    /// <returns>The left wing's angle.</returns>
    public float Advance(FlyState state, float turnRate, float delta)
    {
        (float frequency, float amplitude) = Wanted(state, turnRate, delta);
        float follow = delta * (state == FlyState.Landing ? 1.1f : 2);
        smoothFreq = Maths.Lerp(smoothFreq, frequency, follow);
        smoothMaxAngle = Maths.Lerp(smoothMaxAngle, amplitude, follow);

        // Adding to a kept phase lets the frequency change without the wing jumping.
        flapPhase = (flapPhase + smoothFreq * delta * MathF.Tau) % MathF.Tau;
        float cycle = flapPhase / MathF.Tau, down = 1 / (DownUpRatio + 1);
        // The stroke rises from 0 to 1 and then falls back to 0. At a DownUpRatio of 2 the rise
        // takes 1/3 of the cycle and the fall 2/3.
        float stroke = cycle < down ? Ease.OutSine(cycle / down) : MathF.Cos((cycle - down) / (1 - down) * MathF.PI / 2);
        return state == FlyState.Landed
            ? Maths.Lerp(-30, -10, stroke)
            : Maths.Lerp(-smoothMaxAngle, MathF.Max(30 - smoothMaxAngle, -30), stroke);
    }

    private (float Frequency, float Amplitude) Wanted(FlyState state, float turnRate, float delta)
    {
        if (state == FlyState.Landed) return (RestFlapFrequency, FlapMaxAngle);
        bool landing = state == FlyState.Landing;
        smoothTurnRate = Maths.Lerp(smoothTurnRate, turnRate, delta * (landing ? 1.2f : 3));
        float effort = Maths.Clamp01(smoothTurnRate / (landing ? 220 : 180));
        // Effort is squared, so only sharp turns speed the beat much: at 90 degrees a second
        // effort is 0.5 and the factor 3.25, at 180 it is 10.
        return landing
            ? (FlapFrequency * (1.1f + 0.45f * effort), FlapMaxAngle * (0.4f + 0.25f * effort))
            : (FlapFrequency * (1 + 9 * effort * effort), FlapMaxAngle);
    }
}
