namespace Orvanta.Engine;

/// <summary>A recipe for objects that are made at run time.</summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name => name;

    /// <summary>
    /// Builds a copy while it is inactive, so that its components wake fully wired, and then activates it unless told not to.
    /// </summary>
    public Node Instantiate(Node parent, bool active = true)
    {
        Node node = parent.AddChild(name, active: false);
        build(node);
        node.Active = active;
        return node;
    }
}
