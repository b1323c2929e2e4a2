/*
 * Adds a butterfly badge under a chapter's button and sets its picture, colour and fill from the
 * chapter's butterfly progress. A single pass over the badge's nodes finds the parts by name.
 * MainChapterSelectUI calls it once as it spawns an open chapter, so later progress shows only
 * after a rebuild.
 */
namespace Orvanta;

/// <summary>The chapter's finest butterfly, beside its flower. It takes on its colours as the chapter's catches add up.</summary>
public static class ChapterBadge
{
    private const string ButterflyImageChildName = "bf_image";
    private const string ButterflyProcessChildName = "prcess";
    private const string ButterflyProcessChildNameAlt = "process";
    private const float DefaultDistance = 300;
    private static readonly Color Uncaught = new(0.6f, 0.64f, 0.62f);

    public static void SpawnButterflyUiBeside(ChapterButton chapter, Template template, Vector2 offset)
    {
        Node badge = template.Instantiate(chapter.Node);
        // The offset's sign is dropped, since TowardCentre picks the side: (250, 0) on a button at
        // X 90 becomes -250. An X under 0.01 counts as unset and gives 300.
        float distance = MathF.Abs(offset.X) < 0.01f ? DefaultDistance : MathF.Abs(offset.X);
        (badge.Name, badge.XY) = ("bf_Prcess", offset with { X = distance * chapter.TowardCentre });

        ButterflyProgress? butterflies = ButterflyProgress.FindConfigured(badge.Stage);
        Sprite? sprite = butterflies?.GetSprite(chapter.Index);
        // Without a ButterflyProgress the chapter reads as incomplete with zero progress, and the
        // null sprite hides the badge.
        bool completed = butterflies?.IsGroupFullyCompleted(chapter.Index) == true;
        float progress = butterflies?.GetProgress01(chapter.Index) ?? 0;
        badge.Active = sprite is not null;
        foreach (Node part in badge.SelfAndDescendants())
        {
            if (part.Name == ButterflyImageChildName && part.Get<Image>() is { } picture)
                (picture.Enabled, picture.Sprite, picture.Color) = (true, sprite, completed ? Color.White : Uncaught);
            if (part.Name is not (ButterflyProcessChildName or ButterflyProcessChildNameAlt)) continue;
            // Once the group is complete the picture turns white, so the partial fill is dropped.
            part.Active = !completed;
            if (part.Get<Image>() is { } fill) (fill.Sprite, fill.FillAmount) = (sprite, progress);
            part.Get<Slider>()?.SetValueWithoutNotify(progress);
        }
    }
}
