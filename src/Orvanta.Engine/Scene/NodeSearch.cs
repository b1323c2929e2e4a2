using System.Diagnostics.CodeAnalysis;

namespace Orvanta.Engine;

/// <summary>Searches of the tree. They see inactive nodes and never destroyed ones.</summary>
public static class NodeSearch
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>The descendant at a path such as "bg/close".</summary>
    public static Node? Find(this Node node, string path)
    {
        Node? current = node;
        foreach (Range step in path.AsSpan().Split('/'))
            current = current is null ? null : ChildNamed(current, path.AsSpan(step));
        if (current is null) node.Stage.NameMissed?.Invoke(path);
        return current;
    }

    public static T? Find<T>(this Node node, string path) where T : class => node.Find(path)?.Get<T>();

    /// <summary>The first node of that name, depth first, the node itself included.</summary>
    public static Node? FindDeep(this Node node, string name)
    {
        Node? found = node.SelfAndDescendants().FirstOrDefault(other => other.Name == name);
        if (found is null) node.Stage.NameMissed?.Invoke(name);
        return found;
    }

    public static IEnumerable<Node> SelfAndDescendants(this Node node, bool includeDestroyed = false)
    {
        Stack<Node> ahead = new([node]);
        while (ahead.TryPop(out Node? next))
        {
            if (next.IsDestroyed && !includeDestroyed) continue;
            yield return next;
            for (int i = next.Children.Count - 1; i >= 0; i--) ahead.Push(next.Children[i]);
        }
    }

    /// <summary>The first such component on the node or below it.</summary>
    public static T? GetInChildren<T>(this Node node) where T : class
    {
        if (node.IsDestroyed) return null;
        T? found = node.Get<T>();
        for (int i = 0; found is null && i < node.Children.Count; i++) found = node.Children[i].GetInChildren<T>();
        return found;
    }

    public static List<T> GetAllInChildren<T>(this Node node, bool includeDestroyed = false) =>
        [.. node.SelfAndDescendants(includeDestroyed).SelectMany(other => other.Components).OfType<T>()];

    /// <summary>The first such component on the node or above it.</summary>
    public static T? GetInParents<T>(this Node node) where T : class => node.Get<T>() ?? node.Parent?.GetInParents<T>();

    public static string Path(this Node node) => node.Parent?.Parent is null ? node.Name : $"{node.Parent.Path()}/{node.Name}";

    private static Node? ChildNamed(Node parent, ReadOnlySpan<char> name)
    {
        for (int i = 0; i < parent.Children.Count; i++)
            if (parent.Children[i] is { IsDestroyed: false } child && name.SequenceEqual(child.Name)) return child;
        return null;
    }
}
