/*
 * Moves components from a start queue into the lists for the hooks their classes override, so
 * Update and LateUpdate visit no others. Stage.Step calls Start before each of the two, so a
 * component queued during updates or routines can still get its late call in that frame.
 * RemoveDestroyed then empties the removal queue and purges both lists.
 */
using System.Reflection;

namespace Orvanta.Engine;

/// <summary>Who gets the first-frame, per-frame and late calls, and which destroyed nodes still have to leave the tree.</summary>
internal sealed class FrameLoop
{
    private readonly Dictionary<Type, (bool Update, bool LateUpdate)> overrides = [];
    private readonly Queue<Component> starting = [];
    private readonly List<Component> updating = [];
    private readonly List<Component> lateUpdating = [];
    private readonly Queue<Node> leaving = [];

    public void AwaitStart(Component component) => starting.Enqueue(component);

    public void AwaitRemoval(Node node) => leaving.Enqueue(node);

    public void Start()
    {
        // Components queued by a Start hook are drained in this same loop.
        while (starting.TryDequeue(out Component? component))
        {
            if (!component.IsLive || component.HasStarted) continue;
            // Set before the hook runs, so a second queue entry for the component is skipped.
            component.HasStarted = true;
            Type type = component.GetType();
            if (!overrides.TryGetValue(type, out var has))
                overrides[type] = has = (Overrides(type, "OnUpdate"), Overrides(type, "OnLateUpdate"));
            if (has.Update) Enlist(updating, component);
            if (has.LateUpdate) Enlist(lateUpdating, component);
            component.Send(Component.Hook.Start);
        }
    }

    public void Update() => Send(updating, Component.Hook.Update);

    public void LateUpdate() => Send(lateUpdating, Component.Hook.LateUpdate);

    public void RemoveDestroyed()
    {
        if (leaving.Count == 0) return;
        while (leaving.TryDequeue(out Node? node)) node.Remove();
        updating.RemoveAll(component => component.IsDestroyed);
        lateUpdating.RemoveAll(component => component.IsDestroyed);
    }

    private static void Send(List<Component> components, Component.Hook hook)
    {
        // Adding to or removing from the list during this walk would make the enumerator throw, so
        // hooks must not reach Start or RemoveDestroyed.
        foreach (Component component in components)
            if (component.IsLive) component.Send(hook);
    }

    /// <summary>
    /// Keeps the list sorted by ExecutionOrder, with equals in order of arrival: a new 0 entering
    /// 0, 0, 5 passes only the 5 and lands at index 2.
    /// </summary>
    private static void Enlist(List<Component> components, Component component)
    {
        int place = components.Count;
        while (place > 0 && components[place - 1].ExecutionOrder > component.ExecutionOrder) place--;
        components.Insert(place, component);
    }

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
