namespace Orvanta.Engine;

/// <summary>
/// Where a sound should be: at <paramref name="Position"/> seconds into its clip at audio-clock time <paramref name="Time"/>, moving at
/// <paramref name="Speed"/>. The game and the mixer both work from this line, so they cannot drift apart.
/// </summary>
internal readonly record struct Playhead(double Time, double Position, double Speed)
{
    public double At(double time) => Position + Math.Max(0, time - Time) * Speed;

    public Playhead WithSpeed(double now, double speed) => new(Math.Max(now, Time), At(now), speed);
}
