namespace Orvanta.Engine;

/// <summary>
/// A control that is clicked. It dips under a press, lifts under the pointer and pales when disabled, all without touching its node.
/// </summary>
public sealed class Button : PointerTarget
{
    public event Action? Clicked;

    public AudioClip? ClickSound { get; set; }

    /// <summary>Off for a large or invisible surface, which should not move or fade.</summary>
    public bool ShowsState { get; set; } = true;

    public bool HasListeners => Clicked is not null;

    internal float DrawScale =>
        !ShowsState || !Interactable ? 1 : Stage.Pointer.Held == this ? 0.94f : Stage.Pointer.Hovered == this ? 1.04f : 1;

    internal float DrawAlpha => ShowsState && !Interactable ? 0.5f : 1;

    /// <summary>Replaces every listener, so that wiring a button twice never doubles its effect.</summary>
    public void SetListener(Action listener) => Clicked = listener;

    protected internal override void OnClick()
    {
        Stage.Audio.PlayOneShot(ClickSound);
        Clicked?.Invoke();
    }
}
