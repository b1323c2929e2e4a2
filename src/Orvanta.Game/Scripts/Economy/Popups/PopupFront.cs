namespace Orvanta;

/// <summary>Makes a control that lies beside a popup's "bg" grow and shrink with it, as if it were printed on it.</summary>
public sealed class PopupFront : Component
{
    private Vector3 restPosition;

    public required Node Bg { get; init; }

    protected override void OnCreate() => restPosition = Node.LocalPosition;

    protected override void OnLateUpdate() => (Node.LocalPosition, Node.LocalScale) = (restPosition * Bg.LocalScale, Bg.LocalScale);
}
