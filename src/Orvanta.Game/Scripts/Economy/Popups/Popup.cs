namespace Orvanta;

/// <summary>A panel that is made once and then only popped open and shut.</summary>
public sealed class Popup
{
    private readonly Component owner;
    private readonly Vector3 bgScale;
    private readonly RoutineSlot animRoutine = new();

    public Popup(Component owner, Node panel)
    {
        (this.owner, Panel, bgScale) = (owner, panel, ResourceGetPanelAnim.ReadBgScale(panel));
        panel.Active = false;
    }

    public Node Panel { get; }

    // An owner may be hidden with the top bar at any moment, which would leave its popup half open and impossible to close.
    private Component Host => owner.Stage.FindActive<GameControl>() ?? owner;

    /// <returns>Null without a template.</returns>
    public static Popup? From(Component owner, Template? template, Node? parent) =>
        template is null ? null : new(owner, template.Instantiate(parent ?? owner.Node, active: false));

    /// <summary>Gives the button at that path its one listener. A missing one is skipped.</summary>
    public Popup Wire(string path, Action<Node> onClick)
    {
        if (Panel.Find<Button>(path) is { } button) button.SetListener(() => onClick(button.Node));
        return this;
    }

    public void Open()
    {
        Panel.BringToFront();
        animRoutine.Start(Host, ResourceGetPanelAnim.PlayOpen(Panel, bgScale));
    }

    public void Close()
    {
        if (Panel.Active) animRoutine.Start(Host, ResourceGetPanelAnim.PlayClose(Panel, bgScale));
    }
}
