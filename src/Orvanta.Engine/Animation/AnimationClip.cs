namespace Orvanta.Engine;

/// <summary>A named motion. <paramref name="Pose"/> sets its nodes for a progress of 0 to 1.</summary>
public sealed record AnimationClip(string Name, float Length, Action<float> Pose);
