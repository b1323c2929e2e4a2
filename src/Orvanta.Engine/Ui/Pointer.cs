/*
 * Input calls only enqueue; Dispatch later passes each event to Deliver, which finds targets with
 * HitTest and calls their handlers. Held is the target that gets the drags and may be clicked, and
 * Hovered is the one under the latest move. Between Down and Up, a scroll view around the press
 * can take Held away from the control that was pressed.
 */
namespace Orvanta.Engine;

/// <summary>The mouse or a finger, in world space. Events queue up and are all delivered, in order, when the next frame begins.</summary>
public sealed class Pointer
{
    /// <summary>
    /// A press that strays no further than this can still click. Beyond it, the surrounding scroll
    /// view takes over.
    /// </summary>
    private const float DragThreshold = 12 / Stage.CanvasUnits;

    private readonly Stage stage;
    private readonly Queue<(Kind Kind, Vector2 Point, float Notches)> events = [];
    private readonly DisplayList list = new();
    private ScrollView? scrollUnderPress;
    private Vector2 pressedAt;

    internal Pointer(Stage stage) => this.stage = stage;

    internal PointerTarget? Held { get; private set; }
    internal PointerTarget? Hovered { get; private set; }

    public void Down(Vector2 point) => events.Enqueue((Kind.Down, point, 0));

    public void Move(Vector2 point) => events.Enqueue((Kind.Move, point, 0));

    public void Up(Vector2 point) => events.Enqueue((Kind.Up, point, 0));

    /// <summary>Positive notches scroll toward the start.</summary>
    public void Wheel(Vector2 point, float notches) => events.Enqueue((Kind.Wheel, point, notches));

    /// <summary>Lets go without a click.</summary>
    public void Cancel() => events.Enqueue((Kind.Cancel, default, 0));

    /// <summary>The topmost target at a point, whether or not it would answer.</summary>
    public PointerTarget? HitTest(Vector2 point)
    {
        ReadOnlySpan<DisplayList.Item> items = list.Collect(stage.Root, targets: true);
        for (int i = items.Length - 1; i >= 0; i--)
        {
            ref readonly DisplayList.Item item = ref items[i];
            // The clip is tested in world space but the rectangle in the node's own, so the point
            // goes through the inverse matrix. A node scaled to zero has no inverse and cannot be
            // hit.
            if (item.Clip.Contains(point) && Matrix3x2.Invert(item.Matrix, out Matrix3x2 intoNode)
                && item.Component.Node.Rect.Contains(Vector2.Transform(point, intoNode))) return (PointerTarget)item.Component;
        }
        return null;
    }

    internal void Dispatch()
    {
        while (events.TryDequeue(out var next))
        {
            // Caught per event, so a handler that throws loses its own event and the rest of the
            // queue still arrives.
            try
            {
                Deliver(next.Kind, next.Point, next.Notches);
            }
            catch (Exception exception)
            {
                stage.Log.Exception(exception);
            }
        }
    }

    private void Deliver(Kind kind, Vector2 point, float notches)
    {
        // A target disabled since the last event is let go first, so it gets neither a drag nor a
        // click.
        if (Held is { Answers: false }) Held = null;
        switch (kind)
        {
            case Kind.Down:
                PointerTarget? hit = HitTest(point);
                Held = hit is { Answers: true } ? hit : null;
                pressedAt = point;
                // Looks around the hit, not around Held, so a drag that starts on a disabled
                // button still scrolls.
                scrollUnderPress = ScrollAround(hit);
                scrollUnderPress?.Grip(point);
                Held?.OnPointerDown(point);
                break;
            case Kind.Move:
                // Taking Held from a button also costs it the click, because Up compares the
                // target under the pointer with Held. Moving back within the threshold does not
                // return it.
                if (scrollUnderPress is { Answers: true } && Vector2.Distance(point, pressedAt) > DragThreshold) Held = scrollUnderPress;
                Held?.OnPointerDrag(point);
                // Only where the pointer ends up this frame matters for the hover.
                if (events.Count == 0) Hovered = HitTest(point);
                break;
            case Kind.Up:
                // State is cleared before the click runs, so a handler that throws leaves nothing
                // held.
                PointerTarget? released = Held;
                (Held, Hovered, scrollUnderPress) = (null, null, null);
                if (released is not null && HitTest(point) == released) released.OnClick();
                break;
            case Kind.Wheel:
                ScrollAround(HitTest(point))?.Wheel(notches);
                break;
            case Kind.Cancel:
                (Held, Hovered, scrollUnderPress) = (null, null, null);
                break;
        }
    }

    /// <summary>
    /// Only the view that is found gets checked: if it does not answer, the result is null and no
    /// outer view is tried.
    /// </summary>
    private static ScrollView? ScrollAround(PointerTarget? target) =>
        target?.Node.GetInParents<ScrollView>() is { Answers: true } view ? view : null;

    private enum Kind { Down, Move, Up, Wheel, Cancel }
}
