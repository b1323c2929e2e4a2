/*
 * Opens and closes two popups in overlapping order and checks that the start button returns only
 * after both are closed.
 */
namespace Orvanta.Tests;

public class PopupTests
{
    [Fact]
    public void TheStartButtonStaysHiddenUntilTheLastPopupHasClosed()
    {
        BareStage bare = new();
        Component owner = bare.Add(new AlphaGroup());
        Node start = bare.Scene.AddChild(ResourceGetPanelAnim.StartGameBtnName);
        Template template = new("panel", panel => panel.AddChild("bg").UniformScale = 2);
        Popup first = Popup.From(owner, template, null)!, second = Popup.From(owner, template, null)!;
        foreach (Action step in new Action[] { first.Open, first.Open, second.Open, second.Close, second.Open, first.Close })
        {
            step();
            bare.Wait(0.05);
        }
        bare.Wait(0.1);
        // Closing the first popup twice must not count for the second, which is still open. The
        // background also has to keep its own scale of 2 after the interrupted animations.
        first.Close();
        Assert.Equal((false, false, 2f), (start.Active, first.Panel.Active, second.Panel.Find("bg")!.UniformScale));
        second.Close();
        bare.Wait(0.1);
        Assert.True(start.Active);
    }
}
