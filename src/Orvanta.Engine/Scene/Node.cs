namespace Orvanta.Engine;

/// <summary>An object of the scene: a name, a place in the tree, and the components that give it a look and behaviour.</summary>
public sealed class Node : Transform
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active;

    internal Node(Stage stage, string name, Node? parent, bool active)
    {
        Stage = stage;
        Name = name;
        InstanceId = stage.NextInstanceId();
        Parent = parent;
        parent?.children.Add(this);
        this.active = active;
        IsActiveInHierarchy = ShouldBeActive;
    }

    public Stage Stage { get; }
    public string Name { get; set; }
    public int InstanceId { get; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The layer this node and its descendants draw in; null takes the parent's. Within a layer, tree order decides.</summary>
    public int? Order { get; set; }

    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children.Remove(this) == true) Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    private protected override Transform? Above => Parent;

    private bool ShouldBeActive => active && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? true);

    public Node AddChild(string name, bool active = true) => new(Stage, name, this, active);

    /// <summary>Attaches a component. On an active node its creation call comes at once, so set its fields first.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        Stage.Index.Add(component);
        component.SyncLifeCycle();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
            if (component is T match) return match;
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>Moves the node to the end of another's children, or of the scene's for null.</summary>
    public void SetParent(Node? parent, bool keepWorldPose)
    {
        if (IsDestroyed) return;
        (Vector3 position, Quaternion rotation, Vector3 scale) = (WorldPosition, WorldRotation, WorldScale);
        Parent?.children.Remove(this);
        Parent = parent ?? Stage.Scenes.Current;
        Parent.children.Add(this);
        if (keepWorldPose) (WorldPosition, WorldRotation, WorldScale) = (position, rotation, scale);
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Lifts the node out of its scene, so that loading another leaves it alive.</summary>
    public void KeepAcrossScenes() => SetParent(Stage.Root, keepWorldPose: true);

    /// <summary>Switches the node and its descendants off and makes them absent now; they leave the tree when the frame ends.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        MarkDestroyed();
        Stage.Loop.AwaitRemoval(this);
        RefreshActivity();
    }

    public override string ToString() => this.Path();

    internal void Remove()
    {
        foreach (Component component in this.GetAllInChildren<Component>(includeDestroyed: true))
            if (Stage.Index.Remove(component)) component.Send(Component.Hook.Destroy);
        Parent?.children.Remove(this);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (Node child in children) child.MarkDestroyed();
    }

    // The whole subtree changes state before any hook runs, so that hooks see a consistent tree.
    private void RefreshActivity()
    {
        if (IsActiveInHierarchy == ShouldBeActive) return;
        List<Component> affected = [];
        SpreadActivity(affected);
        if (!IsActiveInHierarchy) Stage.Routines.StopInactive();
        foreach (Component component in affected)
            if (component.ExecutionOrder < 0) component.SyncLifeCycle();
        foreach (Component component in affected) component.SyncLifeCycle();
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInHierarchy == ShouldBeActive) return;
        IsActiveInHierarchy = !IsActiveInHierarchy;
        affected.AddRange(components);
        foreach (Node child in children) child.SpreadActivity(affected);
    }
}
