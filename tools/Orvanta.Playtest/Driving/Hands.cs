namespace Orvanta.Playtest;

/// <summary>What a player can do. Points are in world space; each act runs the frame that delivers it.</summary>
public static class Hands
{
    private const int DragFrames = 20;

    /// <summary>The canvas as a window, for points in canvas units from the top left.</summary>
    public static Letterbox Canvas => new(Stage.CanvasWidth, Stage.CanvasHeight);

    public static void Tap(this Driver driver, Vector2 point)
    {
        if (driver.TapsThroughX) Xdotool.Click(driver, point);
        else
        {
            driver.Stage.Pointer.Down(point);
            driver.Stage.Pointer.Up(point);
        }
        driver.Step();
    }

    /// <summary>Presses a node at its centre, and fails when the press would not reach it.</summary>
    public static void Tap(this Driver driver, string name)
    {
        if (!driver.TryTap(name)) throw new PlaytestFailure($"{name} cannot be pressed; the phase is {driver.Phase}.");
    }

    public static bool TryTap(this Driver driver, string name)
    {
        if (driver.Pressable(name) is not { } node) return false;
        driver.Tap(node.WorldRect.Center);
        return true;
    }

    public static void TapWhenReady(this Driver driver, string name) => driver.Until(() => driver.TryTap(name), $"{name} to be pressable");

    public static void Drag(this Driver driver, Vector2 from, Vector2 to)
    {
        driver.Stage.Pointer.Down(from);
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            driver.Stage.Pointer.Move(Vector2.Lerp(from, to, (float)frame / DragFrames));
            driver.Step();
        }
        driver.Stage.Pointer.Up(to);
        driver.Step();
    }

    /// <summary>Positive notches scroll toward the start.</summary>
    public static void Wheel(this Driver driver, Vector2 point, float notches)
    {
        driver.Stage.Pointer.Wheel(point, notches);
        driver.Step();
    }
}
