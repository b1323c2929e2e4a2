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

    /// <summary>The node "num_num", which holds the number and the icons.</summary>
    private Node? NumberParent => CorrectHitBulletBaseText?.Node.Parent;

    private List<Node> BulletBaseBonusIcons =>
        field ??= [.. NumberParent?.Children.Where(child => child.Name.StartsWith("now_B_num", StringComparison.Ordinal)) ?? []];

    /// <summary>Shows the base; a change from the one last shown also pulses and sounds.</summary>
    public void UpdateCorrectHitBulletDisplay()
    {
        int bulletBase = Game.Combo.GetComboSentenceBulletBase();
        CorrectHitBulletBaseText?.Text = $"{bulletBase}";
        for (int i = 0; i < BulletBaseBonusIcons.Count; i++) BulletBaseBonusIcons[i].Active = i < Game.Combo.ComboSentenceCount;
        if (lastDisplayedBulletBase is { } last && last != bulletBase)
        {
            Game.StartRoutine(PlayChangeSound(bulletBase > last ? BulletBaseNumIncreaseClip : BulletBaseNumDecreaseClip));
            if (NumberParent is { } number) pulse.Start(Game, Pulse(number));
        }
        Clock?.SetOffBeatPattern(bulletBase switch
        {
            <= 1 => MetronomeOffBeatPattern.None,
            2 => MetronomeOffBeatPattern.AfterWeakOnly,
            _ => MetronomeOffBeatPattern.EveryBeat,
        });
        lastDisplayedBulletBase = bulletBase;
    }

    /// <summary>Drops the sounds that are still to come, and makes the next base shown a first one, not a change.</summary>
    internal void Forget()
    {
        lastDisplayedBulletBase = null;
        bulletBaseSfxGeneration++;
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
            number.LocalScale = rest;
        }
    }

    private IEnumerator<Wait> PlayChangeSound(AudioClip? clip)
    {
        int generation = bulletBaseSfxGeneration;
        yield return Wait.Seconds(ChangeSoundDelaySeconds);
        if (generation == bulletBaseSfxGeneration) Game.PlayEffect(clip, BulletBaseNumChangeVolume);
    }
}
