namespace Orvanta;

/// <summary>Makes the button on its node open the codex.</summary>
public sealed class OpenCodexButton : Component
{
    public void Open() => Stage.Find<ButterflyCodexUI>()?.Open();

    protected override void OnCreate() => Node.Get<Button>()?.Clicked += Open;
}
