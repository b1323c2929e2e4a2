/*
 * Plays the loading and firing sounds through separate sources. Each ordinary shot uses the pitch
 * the previous one left behind and raises it for the next; a pause that is too long, or
 * ResetChain, returns it to the lowest.
 */
namespace Orvanta;

/// <summary>The gun's sounds. Shots in close succession climb in pitch.</summary>
public sealed class ShooterSounds : Component
{
    private const float FireSfxPitchMin = 0.8f;
    private const float FireSfxPitchMax = 1.5f;
    private const float FireSfxPitchStep = 0.1f;
    private const float FireSfxChainBreakIntervalMultiplier = 1.5f;

    private float fireSfxPitch = FireSfxPitchMin;
    /// <summary>
    /// Negative until a shot has sounded, so the first cannot count as a broken chain.
    /// </summary>
    private double lastFireSfxTime = -1;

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
        // Without a golden clip such a shot falls through and joins the chain like any other.
        if (judgement == AnchorHitJudgement.SuperPerfect && FireSuperPerfectClip is not null)
        {
            // A golden shot stands outside the chain: it neither climbs it nor keeps it going.
            FireAudioSource.Pitch = 1;
            FireAudioSource.PlayOneShot(FireSuperPerfectClip, FireSuperPerfectVolume);
            return;
        }
        if (FireClip is null) return;
        // At a shot interval of 0.2 seconds, a gap of more than 0.3 breaks the chain. An interval
        // of zero or less does not break it.
        bool broken = shotInterval > 0 && lastFireSfxTime >= 0 &&
            Time.Now - lastFireSfxTime > FireSfxChainBreakIntervalMultiplier * shotInterval;
        if (broken) fireSfxPitch = FireSfxPitchMin;
        FireAudioSource.Pitch = fireSfxPitch;
        FireAudioSource.PlayOneShot(FireClip, FireVolume);
        lastFireSfxTime = Time.Now;
        // Stored for the next shot: an unbroken chain plays 0.8, 0.9 and so on, reaches 1.5 at the
        // eighth shot and stays there.
        fireSfxPitch = MathF.Min(fireSfxPitch + FireSfxPitchStep, FireSfxPitchMax);
    }

    public void ResetChain()
    {
        (fireSfxPitch, lastFireSfxTime) = (FireSfxPitchMin, -1);
        FireAudioSource.Pitch = FireSfxPitchMin;
    }
}
