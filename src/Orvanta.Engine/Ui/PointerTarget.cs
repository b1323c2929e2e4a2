namespace Orvanta.Engine;

/// <summary>
/// Stops the pointer within its node's rectangle. Nothing else does: pictures and texts let it through.
/// On its own it is a shield for what lies behind a panel; controls derive from it. Points are in world space.
/// </summary>
public class PointerTarget : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it would answer now, the alpha groups above it considered.</summary>
    public bool Answers
    {
        get
        {
            for (Node? node = Node; node is not null; node = node.Parent)
                if (node.Get<AlphaGroup>() is { Interactable: false }) return false;
            return Interactable && IsActiveAndEnabled;
        }
    }

    protected internal virtual void OnPointerDown(Vector2 point) { }

    /// <summary>The pointer moved while it held this target.</summary>
    protected internal virtual void OnPointerDrag(Vector2 point) { }

    /// <summary>The pointer went down and came up on this target.</summary>
    protected internal virtual void OnClick() { }
}
