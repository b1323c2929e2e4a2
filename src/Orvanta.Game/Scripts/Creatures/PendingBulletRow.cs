namespace Orvanta;

/// <summary>The loaded bullets as a row of icons under this node: a level line, then a tail that hangs from its end.</summary>
public sealed class PendingBulletRow : Component
{
    private const int PendingVerticalMax = 9;
    private const float PendingHorizontalRowAngle = 13;
    private const float PendingDisplayFlySeconds = 0.45f;

    private readonly List<Icon> pendingDisplayClones = [];

    public required Template IconPrefab { get; init; }
    public float PendingBulletDisplaySpacing { get; init; } = 0.08f;

    /// <summary>The world height above the row at which icons fly in.</summary>
    public float PendingDisplayStartHeightOffset { get; init; } = 0.4f;

    public float PendingDisplayStartScale { get; init; } = 3;
    public bool IsAnyFlyingIn => pendingDisplayClones.Exists(icon => icon.IsFlyingIn);

    public Vector3 GetPendingDisplayTarget(int index)
    {
        int along = Math.Min(index, PendingVerticalMax - 1);
        Vector2 steps = new Vector2(along, 0) + Maths.Direction(PendingHorizontalRowAngle - 90) * (index - along);
        return new(steps * PendingBulletDisplaySpacing, 0);
    }

    public Node AddIcon(Vector3? spawnWorldPos)
    {
        Node node = IconPrefab.Instantiate(Node);
        Vector3 slot = node.LocalPosition = GetPendingDisplayTarget(pendingDisplayClones.Count);
        Routine? flight = spawnWorldPos is { } from ? StartRoutine(FlyPendingDisplayToSlot(node, from.X, slot)) : null;
        pendingDisplayClones.Add(new(node, flight));
        return node;
    }

    public void RemoveFront()
    {
        pendingDisplayClones[0].Destroy();
        pendingDisplayClones.RemoveAt(0);
    }

    public void Clear()
    {
        pendingDisplayClones.ForEach(icon => icon.Destroy());
        pendingDisplayClones.Clear();
    }

    /// <summary>Closes the row up, by one place in the time between two shots.</summary>
    public void Step(float shotInterval)
    {
        float step = PendingBulletDisplaySpacing / shotInterval * Time.Delta;
        for (int i = 0; i < pendingDisplayClones.Count; i++)
            if (pendingDisplayClones[i] is { IsFlyingIn: false, Node: var icon })
                icon.LocalPosition = Maths.MoveTowards(icon.LocalPosition, GetPendingDisplayTarget(i), step);
    }

    // Level until it is over its place, then straight down into it.
    private Wait FlyPendingDisplayToSlot(Node icon, float fromWorldX, Vector3 slot)
    {
        Vector3 start = Node.InverseTransformPoint(new(fromWorldX, Node.WorldPosition.Y + PendingDisplayStartHeightOffset, 0));
        Vector3 mid = slot with { Y = start.Y };
        return Tween.Over(PendingDisplayFlySeconds, Ease.SmoothStep, u =>
        {
            icon.LocalPosition = u < 0.5f ? Vector3.Lerp(start, mid, 2 * u) : Vector3.Lerp(mid, slot, 2 * u - 1);
            icon.UniformScale = float.Lerp(MathF.Max(0, PendingDisplayStartScale), 1, u);
        });
    }

    private readonly record struct Icon(Node Node, Routine? Flight)
    {
        public bool IsFlyingIn => Flight is { IsRunning: true };

        public void Destroy()
        {
            Flight?.Stop();
            Node.Destroy();
        }
    }
}
