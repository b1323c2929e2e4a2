namespace Orvanta;

/// <summary>Hides the shop's start button while any popup is open, so that no level is started from behind one.</summary>
internal sealed class StartButtonHider
{
    // A set, so that a popup that is opened twice counts once.
    private readonly HashSet<Node> counted = [];
    private Node? cachedStartGameBtn;
    private bool shouldRestoreStartGameBtn;

    public void OnResourcePanelOpening(Node panel)
    {
        counted.RemoveWhere(other => other.IsDestroyed);
        if (ResolveStartGameBtn(panel.Stage) is not { } button) return;
        if (counted.Count == 0) (shouldRestoreStartGameBtn, button.Active) = (button.Active, false);
        counted.Add(panel);
    }

    public void OnResourcePanelClosed(Node panel)
    {
        counted.Remove(panel);
        if (counted.Count > 0 || !shouldRestoreStartGameBtn) return;
        shouldRestoreStartGameBtn = false;
        cachedStartGameBtn?.Active = true;
    }

    private Node? ResolveStartGameBtn(Stage stage) => cachedStartGameBtn = cachedStartGameBtn.Exists()
        ? cachedStartGameBtn
        : stage.Root.SelfAndDescendants()
            .FirstOrDefault(node => node is { Name: ResourceGetPanelAnim.StartGameBtnName, IsActiveInHierarchy: true });
}
