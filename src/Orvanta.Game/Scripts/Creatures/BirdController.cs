namespace Orvanta;

// Outline: the agreed calls only.
public sealed class BirdController : Component
{
    public void OnComboChanged(int combo) { }
    public void OnComboUIFullyShown() { }
}
