namespace Orvanta;

/// <summary>
/// Shows the top bar's plus signs on the main menu only, where no level can start behind their popups,
/// and the one for stamina only while a video would add some.
/// </summary>
public sealed class TopBarShortcuts : Component
{
    public required Node MoreCoins { get; init; }
    public required Node MoreStamina { get; init; }

    protected override void OnLateUpdate()
    {
        MoreCoins.Active = Stage.Find<GameManager>() is { Phase: GamePhase.MainMenu };
        MoreStamina.Active = MoreCoins.Active && Stage.Find<StaminaManager>() is { } meter && meter.CurrentStamina < meter.MaxStamina;
    }
}
