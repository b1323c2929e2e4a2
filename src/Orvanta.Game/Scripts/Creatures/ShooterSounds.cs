namespace Orvanta;

/// <summary>The gun's sounds. Shots in close succession climb in pitch.</summary>
public sealed class ShooterSounds : Component
{
    private const float FireSfxPitchMin = 0.8f;
    private const float FireSfxPitchMax = 1.5f;
    private const float FireSfxPitchStep = 0.1f;
    private const float FireSfxChainBreakIntervalMultiplier = 1.5f;

    private float fireSfxPitch = FireSfxPitchMin;
    private double lastFireSfxTime;

    public required AudioSource FireAudioSource { get; init; }

    /// <summary>Plays the loading sound, which each new bullet restarts.</summary>
    public required AudioSource EnqueueAudioSource { get; init; }

    public AudioClip? FireClip { get; init; }
    public float FireVolume { get; init; } = 1;
    public AudioClip? FireSuperPerfectClip { get; init; }
    public float FireSuperPerfectVolume { get; init; } = 1;
    public AudioClip? EnqueueClip { get; init; }
    public float EnqueueVolume { get; init; } = 1;

    public void PlayEnqueueSfx()
    {
        EnqueueAudioSource.Stop();
        (EnqueueAudioSource.Clip, EnqueueAudioSource.Volume) = (EnqueueClip, EnqueueVolume);
        EnqueueAudioSource.Pitch = Random.Range(0.8f, 1.2f);
        EnqueueAudioSource.Play();
    }

    public void PlayFireSfx(AnchorHitJudgement judgement, float shotInterval)
    {
        bool golden = judgement == AnchorHitJudgement.SuperPerfect && FireSuperPerfectClip is not null;
        if (!golden && Time.Now - lastFireSfxTime > FireSfxChainBreakIntervalMultiplier * shotInterval) ResetChain();
        FireAudioSource.Pitch = golden ? 1 : fireSfxPitch;
        FireAudioSource.PlayOneShot(golden ? FireSuperPerfectClip : FireClip, golden ? FireSuperPerfectVolume : FireVolume);
        lastFireSfxTime = Time.Now;
        if (!golden) fireSfxPitch = MathF.Min(fireSfxPitch + FireSfxPitchStep, FireSfxPitchMax);
    }

    public void ResetChain() => fireSfxPitch = FireSfxPitchMin;
}
