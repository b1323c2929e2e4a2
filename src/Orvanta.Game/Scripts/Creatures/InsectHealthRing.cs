namespace Orvanta;

/// <summary>The ring and number over an insect that show what is left of it.</summary>
public sealed class InsectHealthRing : Component
{
    private readonly RoutineSlot punch = new();

    public required Image HealthProgressRenderer { get; init; }
    public required Label HealthNumText { get; init; }

    /// <summary>Undoes the insect's scale, so that the number is as legible over the smallest frog as over the largest chameleon.</summary>
    public void KeepSizeAt(float insectScale) => Node.UniformScale /= MathF.Max(0.001f, insectScale);

    public void RefreshHealthProgressFill(int hitsRemaining, float fill)
    {
        HealthProgressRenderer.Material?.SetFloat("_FillAmount", fill);
        HealthNumText.Text = hitsRemaining.ToString();
    }

    public void PunchNumber() =>
        punch.Start(this, Tween.Over(0.12f, Ease.Linear, t => HealthNumText.Node.UniformScale = float.Lerp(1.25f, 1, t)));
}
