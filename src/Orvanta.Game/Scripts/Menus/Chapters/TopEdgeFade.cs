namespace Orvanta;

/// <summary>Fades an entry of a scrolling list as it nears the top, so that the list's edge never cuts through a picture.</summary>
public sealed class TopEdgeFade : Component
{
    /// <summary>How far below the edge the entry's centre is when it has vanished, and when it is whole.</summary>
    public required (float Gone, float Whole) Depth { get; init; }

    protected override void OnLateUpdate()
    {
        if (Node.GetInParents<ScrollView>()?.Viewport is not { } viewport) return;
        float depth = viewport.Rect.Max.Y - viewport.InverseTransformPoint(Node.WorldPosition).Y;
        Node.GetOrAdd<AlphaGroup>().Alpha = Maths.Clamp01((depth - Depth.Gone) / (Depth.Whole - Depth.Gone));
    }
}
