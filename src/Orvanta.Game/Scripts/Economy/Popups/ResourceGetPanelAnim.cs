/*
 * Plays a popup's opening and closing as routines that scale its "bg" child on real time. Both
 * tell the stage's shared StartButtonHider, PlayOpen before the panel is shown and PlayClose after
 * it is hidden. The caller reads the resting scale once with ReadBgScale and passes it to both.
 */
namespace Orvanta;

/// <summary>Pops a popup's child "bg" in and out; while any popup is open, the shop's start button is hidden.</summary>
public static class ResourceGetPanelAnim
{
    public const float BgScaleDuration = 0.1f;
    public const string StartGameBtnName = "startGameBTN";

    public static Vector3 ReadBgScale(Node panel) => FindBg(panel)?.LocalScale ?? new(1.5f);

    public static IEnumerator<Wait> PlayOpen(Node? panel, Vector3 targetScale)
    {
        if (!panel.Exists()) yield break;
        panel.Stage.Shared<StartButtonHider>().OnResourcePanelOpening(panel);
        panel.Active = true;
        if (FindBg(panel) is { } bg) yield return AnimateBgScale(bg, Vector3.Zero, targetScale);
    }

    public static IEnumerator<Wait> PlayClose(Node? panel, Vector3 targetScale)
    {
        if (!panel.Exists() || !panel.Active) yield break;
        if (FindBg(panel) is { } bg)
        {
            // Shrinks from the present scale, so closing a half-open popup does not make it jump.
            yield return AnimateBgScale(bg, bg.LocalScale, Vector3.Zero);
            // Put back in the same step that hides the panel, so the full size is not seen.
            bg.LocalScale = targetScale;
        }
        panel.Active = false;
        panel.Stage.Shared<StartButtonHider>().OnResourcePanelClosed(panel);
    }

    private static Node? FindBg(Node panel) => panel.Find("bg");

    private static Wait AnimateBgScale(Node bg, Vector3 from, Vector3 to) =>
        Tween.OverReal(BgScaleDuration, Ease.Linear, t => bg.LocalScale = Vector3.Lerp(from, to, t));
}
