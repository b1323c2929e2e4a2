/*
 * Shows a bullet count on a block and plays its collection: it swells, flies to the target, then
 * reports arrival and completion. The caller supplies both callbacks and does the paying out, so
 * this component only holds the value and the motion.
 */
namespace Orvanta;

/// <summary>A pod of bullets that rides a block between two sentences.</summary>
public sealed class WheelBulletPickup : Component
{
    private const float CollectScaleUpSeconds = 0.3f;
    private const float CollectFlySeconds = 0.4f;
    private const float CollectPeakScale = 2;
    private const float CollectFlyEndScale = 0.5f;

    private readonly RoutineSlot collectRoutine = new();

    public int Value { get; set; } = 8;
    public AudioClip? CollectClip { get; init; }

    public void RollRandomKind()
    {
        // The bag is shared across pickups, so successive draws use up one set of sizes before it
        // is refilled.
        Value = Stage.Shared<PickupBag>().DrawNextFromBag(Random);
        ApplyVisual();
    }

    public void ApplyVisual()
    {
        Node.Find("add")?.Active = true;
        Node.Find("mutiply")?.Active = false;
        Node.Find<Label>("num")?.Text = $"+{Value}";
    }

    public void PlayCollectAnimation(Node? flyTarget, Action onArrived, Action onComplete) =>
        collectRoutine.Start(this, Collect(flyTarget, onArrived, onComplete));

    private IEnumerator<Wait> Collect(Node? flyTarget, Action onArrived, Action onComplete)
    {
        Stage.Audio.PlayOneShot(CollectClip);
        (Vector3 start, Vector3 scale) = (Node.WorldPosition, Node.LocalScale);
        yield return Tween.Over(CollectScaleUpSeconds, Ease.Linear, t => Node.LocalScale = scale * float.Lerp(1, CollectPeakScale, t));
        // With no target the flight is skipped, but both callbacks still run, so the bullets are
        // paid and play goes on.
        if (flyTarget is not null)
        {
            yield return Tween.Over(CollectFlySeconds, Ease.SmoothStep, t =>
            {
                // The target's position is read on each step, so the pickup still arrives if the
                // gun moves.
                Node.WorldPosition = Vector3.Lerp(start, flyTarget.WorldPosition, t);
                Node.LocalScale = scale * float.Lerp(CollectPeakScale, CollectFlyEndScale, t);
            });
        }
        // The reward goes first, because completion clears the transition and moves on to the next
        // sentence.
        onArrived();
        onComplete();
        Node.Destroy();
    }
}
