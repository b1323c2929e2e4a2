namespace Orvanta;

// Outline: the agreed calls only.
public sealed class CheckInManager : Component
{
    public void TryForceOpenOnMainMenu() { }
    public void OpenCheckIn() { }
}
