/*
 * Keeps a slot's character and switches its child nodes to match: SetCharacterData sets the hint
 * marker, and SetLeafVisible shows at most one random leaf.
 */
namespace Orvanta;

/// <summary>The character that a slot holds, with the leaves that may half cover it and the bought hint that points it out.</summary>
public sealed class CharacterInfo : Component
{
    private const float LeafScatter = 0.1f;

    public char Character { get; private set; }
    public bool IsCorrect { get; private set; }

    /// <summary>
    /// Resting places are read once, before any leaf is moved, so that later scatter starts from
    /// them and does not add up.
    /// </summary>
    private List<(Node Leaf, Vector2 Home)> DecorationCache =>
        field ??= [.. Node.Children.Where(child => child.Name == "leaf").Select(leaf => (leaf, leaf.XY))];

    private Node? RightMarker => field ??= Node.Find("right");

    public void SetCharacterData(char c, bool correct, bool showCorrectHint)
    {
        (Character, IsCorrect) = (c, correct && c != 0);
        // An emptied slot loses its leaf here; a new character keeps the present leaf until leaves
        // are dealt again.
        if (c == 0) SetLeafVisible(false);
        RightMarker?.Active = IsCorrect && showCorrectHint;
    }

    public void SetLeafVisible(bool visible)
    {
        foreach ((Node each, _) in DecorationCache) each.Active = false;
        if (!visible || Character == 0 || DecorationCache.Count == 0) return;
        (Node leaf, Vector2 rest) = DecorationCache[Random.Next(DecorationCache.Count)];
        leaf.XY = rest + LeafScatter * new Vector2(Random.Range(-1, 1), Random.Range(-1, 1));
        leaf.Angle = Random.Range(0, 360);
        leaf.Active = true;
    }
}
