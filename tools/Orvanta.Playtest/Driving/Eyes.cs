namespace Orvanta.Playtest;

/// <summary>What a player can see on the screen. A node is named by its name or by the end of its path, such as "bg/close".</summary>
public static class Eyes
{
    /// <summary>The active nodes with that name.</summary>
    public static IEnumerable<Node> Nodes(this Driver driver, string name)
    {
        string last = name[(name.LastIndexOf('/') + 1)..];
        return Active(driver.Stage.Root)
            .Where(node => node.Name == last && $"/{node.Path()}".EndsWith($"/{name}", StringComparison.Ordinal));
    }

    public static bool IsShown(this Driver driver, string name) => driver.Nodes(name).Any(IsShown);

    public static void UntilShown(this Driver driver, string name) => driver.Until(() => driver.IsShown(name), $"{name} to be shown");

    /// <summary>The node of that name that a press at its centre would reach, itself or through the control it belongs to.</summary>
    public static Node? Pressable(this Driver driver, string name) => driver.Nodes(name).FirstOrDefault(CanBePressed);

    public static bool CanPress(this Driver driver, string name) => driver.Pressable(name) is not null;

    public static bool CanBePressed(this Node node) =>
        IsShown(node) && node.Stage.Pointer.HitTest(node.WorldRect.Center) is { Answers: true } hit && IsControl(hit)
        && hit == node.GetInParents<PointerTarget>();

    /// <summary>Every control that would answer a press now.</summary>
    public static List<PointerTarget> Controls(this Driver driver) =>
        [.. driver.Stage.FindAll<PointerTarget>().Where(target => target.Answers && IsControl(target) && target.Node.CanBePressed())];

    /// <summary>The labels that are drawn, back to front.</summary>
    public static List<Label> Labels(this Driver driver) =>
    [
        .. new DisplayList().Collect(driver.Stage.Root).ToArray()
            .Where(item => item.Component is Label { Text.Length: > 0 } label && label.Alpha * item.Alpha > 0.05f
                && !label.TextBounds.Transform(item.Matrix).Intersect(item.Clip).IsEmpty)
            .Select(item => (Label)item.Component),
    ];

    public static List<string> Texts(this Driver driver) => [.. driver.Labels().Select(label => label.Text)];

    public static int NodeCount(this Driver driver) => driver.Stage.Root.SelfAndDescendants().Count();

    private static bool IsControl(PointerTarget target) => target.GetType() != typeof(PointerTarget);

    private static bool IsShown(Node node)
    {
        float alpha = 1;
        for (Node? above = node; above is not null; above = above.Parent) alpha *= above.Get<AlphaGroup>()?.Alpha ?? 1;
        return node.IsActiveInHierarchy && alpha > 0.05f && node.WorldScale.X != 0;
    }

    private static List<Node> Active(Node node, List<Node>? found = null)
    {
        found ??= [];
        if (!node.IsActiveInHierarchy) return found;
        found.Add(node);
        for (int i = 0; i < node.Children.Count; i++) Active(node.Children[i], found);
        return found;
    }
}
