namespace Orvanta.Engine;

/// <summary>A value along its node's width. One that is not interactable serves as a progress bar.</summary>
public sealed class Slider : PointerTarget
{
    private float value;

    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>An image whose fill amount shows the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Its x follows the value, so its parent must share the slider's origin.</summary>
    public Node? Handle { get; set; }

    /// <summary>How far inside each end of the rectangle the handle stops.</summary>
    public float EndMargin { get; set; }

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetValueWithoutNotify(value);
            if (this.value != before) Changed?.Invoke(this.value);
        }
    }

    private float Left => Node.Rect.Min.X + EndMargin;
    private float Right => Node.Rect.Max.X - EndMargin;

    public void SetValueWithoutNotify(float newValue)
    {
        value = Math.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, Min, Max);
        float share = Max > Min ? (value - Min) / (Max - Min) : 0;
        Fill?.FillAmount = share;
        Handle?.X = float.Lerp(Left, Right, share);
    }

    protected override void OnEnable() => SetValueWithoutNotify(value);

    protected internal override void OnPointerDown(Vector2 point) => OnPointerDrag(point);

    protected internal override void OnPointerDrag(Vector2 point) =>
        Value = Maths.Lerp(Min, Max, (Node.InverseTransformPoint(new(point, 0)).X - Left) / (Right - Left));
}
