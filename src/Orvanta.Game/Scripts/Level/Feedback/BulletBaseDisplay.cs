/*
 * Shows the bullet base that ComboAndSpeed works out, and answers a change with a pulse, a delayed
 * sound and a different off-beat pattern. ApplyBulletBaseVisuals does this by comparing the new
 * base with the one last shown; after Forget there is nothing to compare with, so the next base
 * appears without feedback. The pulse has a slot and can be stopped, while the sounds run as loose
 * routines and are called off through a generation number.
 */
namespace Orvanta;

/// <summary>Lets the player see and hear the bullet base: a number, an icon for each clean sentence, and off-beat clicks.</summary>
public sealed class BulletBaseDisplay(GameControl game) : LevelMember(game)
{
    private const float BulletBaseNumPulseScale = 1.3f;
    private const float BulletBaseNumPulseUp = 0.08f;
    private const float BulletBaseNumPulseDown = 0.22f;
    private const float ChangeSoundDelaySeconds = 1;

    private readonly RoutineSlot pulse = new();
    private int? lastDisplayedBulletBase;
    private int bulletBaseSfxGeneration;

    public Label? CorrectHitBulletBaseText { get; set; }
    public AudioClip? BulletBaseNumIncreaseClip { get; set; }
    public AudioClip? BulletBaseNumDecreaseClip { get; set; }
    public float BulletBaseNumChangeVolume { get; set; } = 1;

    /// <summary>One for each clean sentence.</summary>
    public IReadOnlyList<Node> BulletBaseBonusIcons
    {
        // Searched for on first use and kept once something is found; while the list is empty,
        // each read searches again.
        get => field is { Count: > 0 } ? field : field = [.. NumberParent?.Children.Where(IsBonusIcon) ?? []];
        set;
    }

    /// <summary>Holds the number and the icons.</summary>
    private Node? NumberParent
    {
        get
        {
            // Climbs from the label's own node to the nearest one named num_num, and settles for
            // the label's parent when there is none.
            Node? node = CorrectHitBulletBaseText?.Node;
            while (node is { Name: not "num_num" }) node = node.Parent;
            return node ?? CorrectHitBulletBaseText?.Node.Parent;
        }
    }

    public void UpdateCorrectHitBulletDisplay() => ApplyBulletBaseVisuals(playChangeFeedback: true);

    /// <param name="playChangeFeedback">A change from the base last shown also pulses and sounds.</param>
    internal void ApplyBulletBaseVisuals(bool playChangeFeedback)
    {
        int bulletBase = Game.Combo.GetComboSentenceBulletBase();
        CorrectHitBulletBaseText?.Text = $"{bulletBase}";
        // With two clean sentences, icons 0 and 1 are on and the rest off, while the number reads
        // 3 if the gun is enabled.
        for (int i = 0; i < BulletBaseBonusIcons.Count; i++) BulletBaseBonusIcons[i].Active = i < Game.Combo.ComboSentenceCount;
        if (playChangeFeedback && lastDisplayedBulletBase is { } last && last != bulletBase)
        {
            Game.StartRoutine(PlayChangeSound(bulletBase > last ? BulletBaseNumIncreaseClip : BulletBaseNumDecreaseClip));
            if (NumberParent is { } number) pulse.Start(Game, Pulse(number));
        }
        // The base runs from 1 to 4, so the last case covers 3 and 4. Without a gun it stays 1,
        // which keeps the off-beat clicks away.
        Clock?.SetOffBeatPattern(bulletBase switch
        {
            <= 1 => MetronomeOffBeatPattern.None,
            2 => MetronomeOffBeatPattern.AfterWeakOnly,
            _ => MetronomeOffBeatPattern.EveryBeat,
        });
        lastDisplayedBulletBase = bulletBase;
    }

    /// <summary>
    /// A sound that began its wait at generation 4 finds 5 when the wait is over, and does not
    /// play.
    /// </summary>
    internal void DropPendingSounds() => bulletBaseSfxGeneration++;

    /// <summary>Drops the sounds that are still to come, and makes the next base shown a first one, not a change.</summary>
    internal void Forget()
    {
        lastDisplayedBulletBase = null;
        DropPendingSounds();
        pulse.Stop();
    }

    private static IEnumerator<Wait> Pulse(Node number)
    {
        Vector3 rest = number.LocalScale, peak = rest * BulletBaseNumPulseScale;
        try
        {
            yield return AnimateTransformScale(number, rest, peak, BulletBaseNumPulseUp, Ease.Linear);
            yield return AnimateTransformScale(number, peak, rest, BulletBaseNumPulseDown, Ease.Linear);
        }
        finally
        {
            // Also runs if the routine is disposed halfway; otherwise the next pulse would take a
            // swollen scale for the resting one.
            number.LocalScale = rest;
        }
    }

    /// <summary>
    /// The label's own node is left out, or switching the icons could hide the number itself.
    /// </summary>
    private bool IsBonusIcon(Node node) =>
        node != CorrectHitBulletBaseText?.Node && node.Name.StartsWith("now_B_num", StringComparison.Ordinal);

    private IEnumerator<Wait> PlayChangeSound(AudioClip? clip)
    {
        int generation = bulletBaseSfxGeneration;
        yield return Wait.Seconds(ChangeSoundDelaySeconds);
        if (generation == bulletBaseSfxGeneration) Game.PlayEffect(clip, BulletBaseNumChangeVolume);
    }
}
