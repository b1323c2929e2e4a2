namespace Orvanta.Engine;

/// <summary>Fades a node with its descendants, and decides whether the pointer reaches them.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the controls below still stop the pointer, but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;
}
