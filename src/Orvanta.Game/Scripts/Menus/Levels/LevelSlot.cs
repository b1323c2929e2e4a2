/*
 * Sets one level's place on the map from whether it is unlocked, whether it is completed, and its
 * title. Show switches parts off as well as on, so it can be called again whenever progress
 * changes. Parts that the node lacks are skipped.
 */
namespace Orvanta;

/// <summary>One of the map's ten plots, with its number, its lock and the title of its poem.</summary>
public sealed class LevelSlot(Node node, int levelIndex)
{
    public const string HideButtonPath = "hide_BTN";
    private const string SlotNamePath = "name";
    private static readonly Vector2 TagMargin = new(30, 16);

    public Node Node => node;
    public int LevelIndex => levelIndex;
    public bool IsHidden => LevelNumbering.IsHidden(levelIndex);

    /// <summary>Null while the level is locked.</summary>
    public LevelButton? Button { get; set; }

    public void Show(bool unlocked, bool completed, string title)
    {
        node.Find(IsHidden ? HideButtonPath : "lock")?.Active = !unlocked;
        // Chapter indexes count from 0 and flower ids from 1, hence the + 1.
        node.ShowPromise(LevelNumbering.GetChapterIndex(levelIndex) + 1, !unlocked);
        node.Find("glow")?.Active = unlocked && !completed;
        node.Find("number/waiting")?.Active = unlocked && !completed;
        node.Find<Label>("number/text")?.Color = unlocked && !completed ? Palette.Paper : Palette.Ink;
        if (node.Find(SlotNamePath) is not { } name || name.GetInChildren<Label>() is not { } text) return;
        name.Active = unlocked && completed;
        text.Text = name.Active ? title : "";
        // The text is set first because the tag takes its place and size from the text's bounds.
        if (name.Find("tag") is { } tag) (tag.XY, tag.Size) = (text.TextBounds.Center, text.TextBounds.Size + TagMargin);
    }
}
