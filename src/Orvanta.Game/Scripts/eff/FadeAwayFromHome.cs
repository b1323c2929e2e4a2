namespace Orvanta;

/// <summary>Fades a group as a node slides to the right, for things that the slide would not carry off the screen.</summary>
public sealed class FadeAwayFromHome(AlphaGroup group, Node slider, float distance) : Component
{
    protected override void OnLateUpdate() => group.Alpha = Maths.Clamp01(1 - slider.X / distance);
}
