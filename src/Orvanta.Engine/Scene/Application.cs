namespace Orvanta.Engine;

/// <summary>What the game asks of the program that hosts it.</summary>
public sealed class Application
{
    public string ProductName { get; set; } = "";
    public int TargetFrameRate { get; set; } = 60;
    public bool VerticalSync { get; set; }
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;
}
