namespace Orvanta;

/// <summary>Pops a popup's child "bg" in and out, and keeps the shop's start button hidden while any popup is open.</summary>
public static class ResourceGetPanelAnim
{
    public const float BgScaleDuration = 0.1f;
    public const string StartGameBtnName = "startGameBTN";

    public static Vector3 ReadBgScale(Node panel) => FindBg(panel)?.LocalScale ?? new(1.5f);

    public static IEnumerator<Wait> PlayOpen(Node? panel, Vector3 targetScale)
    {
        if (!panel.Exists()) yield break;
        panel.Stage.Shared<OpenPanels>().OnResourcePanelOpening(panel);
        panel.Active = true;
        if (FindBg(panel) is { } bg) yield return AnimateBgScale(bg, Vector3.Zero, targetScale);
    }

    public static IEnumerator<Wait> PlayClose(Node? panel, Vector3 targetScale)
    {
        if (!panel.Exists() || !panel.Active) yield break;
        if (FindBg(panel) is { } bg)
        {
            yield return AnimateBgScale(bg, bg.LocalScale, Vector3.Zero);
            bg.LocalScale = targetScale;
        }
        panel.Active = false;
        panel.Stage.Shared<OpenPanels>().OnResourcePanelClosed(panel);
    }

    private static Node? FindBg(Node panel) => panel.Find("bg");

    private static Wait AnimateBgScale(Node bg, Vector3 from, Vector3 to) =>
        Tween.OverReal(BgScaleDuration, Ease.Linear, t => bg.LocalScale = Vector3.Lerp(from, to, t));

    private sealed class OpenPanels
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
            : stage.Root.SelfAndDescendants().FirstOrDefault(node => node is { Name: StartGameBtnName, IsActiveInHierarchy: true });
    }
}
