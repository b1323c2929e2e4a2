namespace Orvanta;

/// <summary>Makes the button on its node open the check-in.</summary>
public sealed class OpenCheckInButton : Component
{
    public void Open() => Stage.Find<CheckInManager>()?.OpenCheckIn();

    protected override void OnCreate() => Node.Get<Button>()?.Clicked += Open;
}
