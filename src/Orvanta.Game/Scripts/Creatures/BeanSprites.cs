namespace Orvanta;

/// <summary>What bullets look like: the equipped bean, or a golden one for the finest taps.</summary>
public sealed record BeanSprites(Sprite?[] EquippedBeanSprites, Sprite? PendingDisplayPicSuperPerfectSprite)
{
    public Sprite? GetEquippedBeanSprite(Prefs prefs) =>
        EquippedBeanSprites.ElementAtOrDefault(BeanUpgradeProgress.GetEquippedBeanIndex(prefs));

    public Sprite? SpriteFor(AnchorHitJudgement judgement, Prefs prefs) =>
        judgement == AnchorHitJudgement.SuperPerfect ? PendingDisplayPicSuperPerfectSprite : GetEquippedBeanSprite(prefs);

    /// <summary>A bullet has a plain "ben" and a golden "ben2", of which one shows; an icon has a "pic".</summary>
    public void ApplyBulletVisual(Node root, AnchorHitJudgement judgement)
    {
        bool golden = judgement == AnchorHitJudgement.SuperPerfect;
        root.Find("ben")?.Active = !golden;
        root.Find("ben2")?.Active = golden;
        if (SpriteFor(judgement, root.Stage.Prefs) is not { } sprite) return;
        root.Find<Image>("ben")?.Sprite = sprite;
        root.Find<Image>("pic")?.Sprite = sprite;
    }
}
