namespace Orvanta.Engine;

/// <summary>The keys that went down this frame, by their lower-case character.</summary>
public sealed class Keyboard
{
    private readonly List<char> pressed = [];

    public void Press(char key) => pressed.Add(key);

    public bool WasPressed(char key) => pressed.Contains(key);

    internal void EndFrame() => pressed.Clear();
}
