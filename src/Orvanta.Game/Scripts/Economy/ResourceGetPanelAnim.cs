/*
 * Animates nothing and waits a frame in each routine: opening leaves the panel as it is, closing
 * switches it off.
 */
namespace Orvanta;

// Outline: the agreed calls only.
public static class ResourceGetPanelAnim
{
    public static Vector3 ReadBgScale(Node panel) => Vector3.One;
    public static IEnumerator<Wait> PlayOpen(Node? panel, Vector3 targetScale) => Wait.NextFrame.Then(null);
    public static IEnumerator<Wait> PlayClose(Node? panel, Vector3 targetScale) => Wait.NextFrame.Then(() => panel?.Active = false);
}
