namespace Orvanta;

/// <summary>Rims a text with paper while it is dark and with ink while it is light, so that it reads against any sky.</summary>
public sealed class ContrastHalo(Label label) : Component
{
    public static bool IsLight(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B > 0.5f;

    protected override void OnLateUpdate() => label.Halo = IsLight(label.Color) ? Palette.Ink : Palette.Paper;
}
