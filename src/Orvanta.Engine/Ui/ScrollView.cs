namespace Orvanta.Engine;

/// <summary>Moves its content behind a viewport by drag, inertia and wheel. A drag may start on any button inside it.</summary>
public sealed class ScrollView : PointerTarget
{
    private const float SpeedLeftAfterOneSecond = 0.05f;
    private const float RestSpeed = 5;
    private const float WheelSpeed = 520;

    private float offset;
    private float offsetLastFrame;
    private float grip;

    /// <summary>The window, usually masked.</summary>
    public required Node Viewport { get; init; }

    /// <summary>A child of the viewport. Its size sets how far it scrolls.</summary>
    public required Node Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>Units a second, positive toward the content's end.</summary>
    public float Velocity { get; set; }

    public float MaxOffset => MathF.Max(0, Horizontal ? Content.Size.X - Viewport.Size.X : Content.Size.Y - Viewport.Size.Y);

    /// <summary>How far the content has scrolled from its top or left end.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            offset = Math.Clamp(value, 0, MaxOffset);
            if (Horizontal) Content.X = Viewport.Rect.Min.X - Content.Rect.Min.X - offset;
            else Content.Y = Viewport.Rect.Max.Y - Content.Rect.Max.Y + offset;
        }
    }

    internal void Grip(Vector2 point)
    {
        grip = offset - Along(point);
        offsetLastFrame = offset;
        Velocity = 0;
    }

    internal void Wheel(float notches) => Velocity = (Velocity * notches > 0 ? 0 : Velocity) - notches * WheelSpeed;

    protected internal override void OnPointerDrag(Vector2 point) => Offset = grip + Along(point);

    protected override void OnEnable() => Offset = offset;

    protected override void OnUpdate()
    {
        float delta = Time.RealDelta;
        if (Stage.Pointer.Held == this)
        {
            if (delta > 0) Velocity = Maths.Lerp(Velocity, (offset - offsetLastFrame) / delta, delta * 15);
        }
        else
        {
            float wanted = offset + Velocity * delta;
            Offset = wanted;
            Velocity = offset != wanted || MathF.Abs(Velocity) < RestSpeed ? 0 : Velocity * MathF.Pow(SpeedLeftAfterOneSecond, delta);
        }
        offsetLastFrame = offset;
    }

    private float Along(Vector2 point)
    {
        Vector3 local = Viewport.InverseTransformPoint(new(point, 0));
        return Horizontal ? -local.X : local.Y;
    }
}
