/*
 * Carries flowers from the avatar to their chapter buttons, one routine per flower. Play hides
 * them, LaunchGroups starts them group by group, and Fly moves each to FlyLayer and back. The
 * buttons must already have had ShowProgress, since Fly reads FlowerRestScale. MainChapterSelectUI
 * stops the routines before it destroys the buttons they use.
 */
namespace Orvanta;

/// <summary>Flies the flowers of newly opened chapters from the player's avatar to their places.</summary>
public sealed class ChapterFlyIn : Component
{
    public required Node AvatarRoot { get; init; }

    /// <summary>Where the flowers fly, clear of the list's mask.</summary>
    public required Node FlyLayer { get; init; }

    public float FlyDuration { get; init; } = 0.9f;
    public float FlyStartScale { get; init; } = 3;
    public float FlyStaggerSeconds { get; init; } = 0.12f;
    public float FlyBaseDelaySeconds { get; init; } = 0.15f;
    public float ChapterOneStartIntroDelaySeconds { get; init; } = 1;
    public Curve FlyCurve { get; init; } = new((0, 0), (1, 1));
    public AudioClip? FlyArriveClip { get; init; }
    public float FlyArriveVolume { get; init; } = 1;

    public void Play(List<ChapterButton> chapters)
    {
        // Hidden at once, or the flowers would stand in place until their turn came.
        foreach (ChapterButton chapter in chapters) chapter.Flower.Active = false;
        StartRoutine(LaunchGroups(chapters));
    }

    private IEnumerator<Wait> LaunchGroups(List<ChapterButton> chapters)
    {
        // Indexes 0 to 5 form group 0, 6 to 11 group 1. A group waits for the one before to be
        // launched, not to land.
        foreach (IGrouping<int, ChapterButton> group in chapters.GroupBy(chapter => chapter.Index / ChapterLayout.FlowersPerGroup))
        {
            if (group.Key == 0)
            {
                // The intro opens just after the menu does.
                yield return Wait.NextFrame;
                // A missing GameManager also ends the wait.
                yield return Wait.Until(() => Stage.Find<GameManager>() is not { IsStartIntroOpen: true });
            }
            yield return Wait.RealSeconds(group.Key == 0 ? ChapterOneStartIntroDelaySeconds : FlyBaseDelaySeconds);
            foreach (ChapterButton chapter in group)
            {
                StartRoutine(Fly(chapter));
                if (chapter != group.Last()) yield return Wait.RealSeconds(FlyStaggerSeconds);
            }
        }
    }

    private IEnumerator<Wait> Fly(ChapterButton chapter)
    {
        yield return Wait.NextFrame;
        // Parent, order and position are noted before the move to FlyLayer, because the return
        // needs them.
        Node flower = chapter.Flower, home = flower.Parent!;
        (int sibling, Vector3 place) = (flower.SiblingIndex, flower.LocalPosition);
        flower.SetParent(FlyLayer, keepWorldPose: true);
        chapter.IsFlying = flower.Active = true;
        // The finally part also runs when the iterator is disposed midway, so the flower goes back
        // under its button instead of staying on FlyLayer.
        try
        {
            // Its place is asked for every frame, since the list may scroll meanwhile.
            yield return Tween.OverReal(FlyDuration, FlyCurve.Evaluate, t =>
            {
                flower.WorldPosition = Vector3.Lerp(AvatarRoot.WorldPosition, home.TransformPoint(place), t);
                // Outside its parent the flower must be given the button's scale explicitly; by
                // default it shrinks from three times its rest size to one.
                flower.WorldScale = home.WorldScale * chapter.FlowerRestScale * float.Lerp(FlyStartScale, 1, t);
            });
            Stage.Audio.PlayOneShot(FlyArriveClip, FlyArriveVolume);
        }
        finally
        {
            // The sibling index counts within the parent, so it is restored after this. Clearing
            // IsFlying hands the scale back to Animate.
            flower.SetParent(home, keepWorldPose: false);
            (flower.SiblingIndex, flower.LocalPosition, chapter.IsFlying) = (sibling, place, false);
        }
    }
}
