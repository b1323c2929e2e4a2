/*
 * Files each component under its concrete type and every base class below Component, so asking for
 * a base class also finds its subclasses. Node.Add enters a component and Node.Remove takes it
 * out. A destroyed one stays listed until then, which is why lookups filter.
 */
namespace Orvanta.Engine;

/// <summary>Every component by its type and base types, oldest first, so that finding one costs a lookup and not a tree walk.</summary>
internal sealed class ComponentIndex
{
    private readonly Dictionary<Type, List<Component>> byType = [];

    public void Add(Component component)
    {
        // The walk stops short of Component, so First<Component>() gives null and All<Component>()
        // an empty list.
        for (Type type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            if (!byType.TryGetValue(type, out List<Component>? list)) byType[type] = list = [];
            list.Add(component);
        }
    }

    /// <summary>
    /// Node.Remove sends the Destroy hook only when this returns true.
    /// </summary>
    public bool Remove(Component component)
    {
        bool removed = false;
        for (Type type = component.GetType(); type != typeof(Component); type = type.BaseType!) removed = byType[type].Remove(component);
        return removed;
    }

    public T? First<T>(bool activeOnly) where T : Component
    {
        if (!byType.TryGetValue(typeof(T), out List<Component>? list)) return null;
        foreach (Component component in list)
            if (activeOnly ? component.Node.IsActiveInHierarchy : !component.IsDestroyed) return (T)component;
        return null;
    }

    public List<T> All<T>() where T : Component =>
        [.. (byType.GetValueOrDefault(typeof(T)) ?? []).Where(component => !component.IsDestroyed).Cast<T>()];
}
