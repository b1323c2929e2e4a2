namespace Orvanta;

/// <summary>Keeps a plate as wide as the text on it, and away while there is none.</summary>
public sealed class TextPlate(Image plate, Label label, float margin) : Component
{
    private string? fitted;

    protected override void OnLateUpdate()
    {
        if (fitted == label.Text) return;
        fitted = label.Text;
        plate.Enabled = fitted.Length > 0;
        plate.Node.Size = plate.Node.Size with { X = label.TextBounds.Width + 2 * margin };
    }
}
