/*
 * Draws a line to each opened level from the level that opened it. Lines already seen stand at
 * full length; new ones start at zero and Grow lengthens them one at a time. Reach then reveals
 * the waiting button and marks the path as seen. LevelSelectUI holds buttons back by the same
 * ShouldPlayPathUnlockAnim that BuildLevelPath asks, so the two must keep agreeing. Clear has to
 * run before the slots are built anew.
 */
namespace Orvanta;

/// <summary>The paths from completed levels to those they opened. Each is seen growing once, and its level's flower waits for it.</summary>
public sealed class LevelPaths : Component
{
    public const string PathUnlockSeenKeyPrefix = "LevelSelectPathUnlockSeen_";

    private readonly List<Node> pathSegments = [];
    private readonly RoutineSlot pathRoutine = new();

    public Sprite? PathLineSprite { get; init; }
    public float PathLineThickness { get; init; } = 3;
    public Color PathLineColor { get; init; } = Color.Black;
    public float PathGrowStagger { get; init; } = 0.18f;
    public float PathGrowDuration { get; init; } = 1.2f;
    public float PathGrowDelay { get; init; } = 0.5f;
    public AudioClip? PathCompleteClip { get; init; }
    public float PathCompleteVolume { get; init; } = 1;
    public AudioClip? PathCompleteHiddenClip { get; init; }
    public float PathCompleteHiddenVolume { get; init; } = 1;
    public AudioClip? PathCompletePopClip { get; init; }
    public float PathCompletePopVolume { get; init; } = 1;
    public float PathCompletePopPeakScale { get; init; } = 3;
    public float PathCompletePopDuration { get; init; } = 0.45f;

    private LevelProgressStore Progress => Stage.Find<GameControl>()!.Progress;

    /// <summary>
    /// True until the path has been seen or its level completed; asking does not mark it seen.
    /// </summary>
    public bool ShouldPlayPathUnlockAnim(int level) =>
        HasPath(level) && !Progress.IsLevelCompleted(level) && Prefs.GetInt(PathUnlockSeenKeyPrefix + level) != 1;

    /// <param name="reveal">Shows the button that was waiting in a slot.</param>
    public void BuildLevelPath(List<LevelSlot> slots, Action<LevelSlot> reveal)
    {
        List<(Node Segment, LevelSlot To)> growing = [];
        foreach (LevelSlot to in slots.Where(slot => HasPath(slot.LevelIndex)))
        {
            bool animate = ShouldPlayPathUnlockAnim(to.LevelIndex);
            LevelSlot? from = slots.Find(slot => slot.LevelIndex == SourceLevel(to.LevelIndex));
            // There is no segment if the source has no slot or lies almost on the target.
            Node? segment = from is null ? null : CreatePathSegment(from.Node, to.Node, animate);
            // A new path that cannot be drawn counts as reached at once; otherwise its button
            // would stay hidden.
            if (animate && segment is not null) growing.Add((segment, to));
            else if (animate) Reach(to, reveal);
        }
        if (growing.Count > 0) pathRoutine.Start(this, Grow(growing, reveal));
    }

    public void Clear()
    {
        // Stopped first, because the growing tween writes to the segments destroyed next.
        pathRoutine.Stop();
        foreach (Node segment in pathSegments) segment.Destroy();
        pathSegments.Clear();
    }

    /// <summary>
    /// A chapter's first slot has remainder 0 and so no path. A level that is unlocked while its
    /// source is incomplete has none either, and its button appears without waiting.
    /// </summary>
    private bool HasPath(int level) =>
        level % LevelSelectUI.SlotsPerChapter > 0 && Progress.IsLevelUnlocked(level) && Progress.IsLevelCompleted(SourceLevel(level));

    /// <summary>
    /// The prerequisite counts from 1 within the chapter: in a chapter starting at index 10,
    /// prerequisite 3 means index 12. With none, the source is the level just before.
    /// </summary>
    private int SourceLevel(int level) => Progress.GetLateLevelPrerequisiteLevelInGroup(level) is > 0 and int prerequisite
        ? LevelNumbering.GetChapterStartIndex(level) + prerequisite - 1
        : level - 1;

    private Node? CreatePathSegment(Node from, Node to, bool animate)
    {
        Vector2 way = to.XY - from.XY;
        if (way.Length() < 0.1f) return null;
        // The pivot sits at the line's start, so scaling X from 0 to 1 grows it toward the target.
        // Sibling index 0 puts it before the slots.
        Node segment = from.Parent!.AddChild($"LevelPath_{from.Name}to{to.Name}");
        (segment.Pivot, segment.XY, segment.Size) = (new(0, 0.5f), from.XY, new(way.Length(), PathLineThickness));
        (segment.Angle, segment.LocalScale, segment.SiblingIndex) = (Maths.Heading(way), new(animate ? 0 : 1, 1, 1), 0);
        segment.Add(new Image { Sprite = PathLineSprite, Color = PathLineColor });
        pathSegments.Add(segment);
        return segment;
    }

    private IEnumerator<Wait> Grow(List<(Node Segment, LevelSlot To)> growing, Action<LevelSlot> reveal)
    {
        float pause = PathGrowDelay;
        foreach ((Node segment, LevelSlot to) in growing)
        {
            // The longer delay comes before the first path only; later ones wait for the stagger
            // after the previous path is complete.
            if (pause > 0) yield return Wait.RealSeconds(pause);
            pause = PathGrowStagger;
            yield return Tween.OverReal(PathGrowDuration, Ease.Linear, t => segment.LocalScale = new(t, 1, 1));
            // Reveal comes before the pop below, so the button is already springing up when its
            // flower swells.
            Reach(to, reveal);
            if (to.IsHidden) Stage.Audio.PlayOneShot(PathCompleteHiddenClip, PathCompleteHiddenVolume);
            else
            {
                Stage.Audio.PlayOneShot(PathCompleteClip, PathCompleteVolume);
                Stage.Audio.PlayOneShot(PathCompletePopClip, PathCompletePopVolume);
            }
            to.Button?.PopFlower(PathCompletePopPeakScale, PathCompletePopDuration);
        }
    }

    /// <summary>
    /// Marked as seen only on arrival, so a path cut short by Clear grows again on the next build.
    /// </summary>
    private void Reach(LevelSlot slot, Action<LevelSlot> reveal)
    {
        reveal(slot);
        Prefs.SetInt(PathUnlockSeenKeyPrefix + slot.LevelIndex, 1);
    }
}
