namespace Orvanta.Engine;

/// <summary>What the game asks of the program that hosts it.</summary>
public sealed class Application
{
    private bool drawingCachesDue;

    public string ProductName { get; set; } = "";
    public int TargetFrameRate { get; set; } = 60;
    public bool VerticalSync { get; set; }
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    /// <summary>
    /// Asks that what the drawing keeps for past screens, glyphs above all, be let go before the next frame. For a quiet moment between
    /// screens: that frame makes again what it shows.
    /// </summary>
    public void FreeDrawingCaches() => drawingCachesDue = true;

    /// <summary>True once after each request, for the host that draws.</summary>
    public bool TakeDrawingCachesRequest()
    {
        bool due = drawingCachesDue;
        drawingCachesDue = false;
        return due;
    }
}
