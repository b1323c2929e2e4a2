namespace Orvanta;

/// <summary>What one kind of insect looks and sounds like.</summary>
/// <param name="HeadHitTarget">Where bullets fly to.</param>
/// <param name="HeadHitRadius">In world units, for an insect of scale 1.</param>
public sealed record InsectLook(
    Node Root, Image Picture, Sprite?[] Frames, Node HeadHitTarget, float HeadHitRadius, ParticleEmitter HitEffParticle, AudioClip? Call);
