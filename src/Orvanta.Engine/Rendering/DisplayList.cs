using System.Runtime.InteropServices;

namespace Orvanta.Engine;

/// <summary>
/// The scene flattened into back-to-front order. Drawing and hit-testing both use it, so what is on top is what is pressed.
/// </summary>
public sealed class DisplayList
{
    private readonly List<Item> items = [];
    private bool wantTargets;

    /// <summary>The graphics that would be drawn, or the pointer targets. The span holds until the next call.</summary>
    public ReadOnlySpan<Item> Collect(Node root, bool targets = false)
    {
        items.Clear();
        wantTargets = targets;
        Visit(root, Matrix4x4.Identity, 1, Stage.WorldBounds, 0);
        Span<Item> collected = CollectionsMarshal.AsSpan(items);
        collected.Sort();
        return collected;
    }

    private void Visit(Node node, in Matrix4x4 parent, float alpha, Rect clip, int order)
    {
        if (!node.IsActiveInHierarchy) return;
        Matrix4x4 world = node.LocalMatrix * parent;
        order = node.Order ?? order;
        IReadOnlyList<Component> components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case AlphaGroup { BlocksPointer: false } when wantTargets:
                    return;
                case AlphaGroup group when !wantTargets:
                    alpha *= group.Alpha;
                    break;
                case RectMask { Enabled: true } mask:
                    if (mask.Window.IsEmpty) return;
                    clip = clip.Intersect(mask.Window.Transform(Transform.Flatten(world)));
                    break;
                case Button button when !wantTargets:
                    alpha *= button.DrawAlpha;
                    world = Matrix4x4.CreateScale(button.DrawScale, new Vector3(node.Rect.Center, 0)) * world;
                    break;
            }
        }
        if (alpha <= 0 || clip.IsEmpty) return;

        for (int i = 0; i < components.Count; i++)
        {
            if (!components[i].Enabled || (wantTargets ? components[i] is not PointerTarget : components[i] is not Graphic)) continue;
            Rect window = components[i] is Graphic { Maskable: false } ? Stage.WorldBounds : clip;
            items.Add(new Item(components[i], Transform.Flatten(world), alpha, window, order, items.Count));
        }
        for (int i = 0; i < node.Children.Count; i++) Visit(node.Children[i], world, alpha, clip, order);
    }

    /// <param name="Matrix">From the node's space to the world.</param>
    /// <param name="Clip">The part of the world that the masks above leave.</param>
    public readonly record struct Item(Component Component, Matrix3x2 Matrix, float Alpha, Rect Clip, int Order, int Sequence)
        : IComparable<Item>
    {
        public int CompareTo(Item other) => Order != other.Order ? Order.CompareTo(other.Order) : Sequence.CompareTo(other.Sequence);
    }
}
