/*
 * Takes a snapshot of a driver's running game, from its phase and figures to the visible texts,
 * pressable controls and saved values, and serializes it without running a frame.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Orvanta.Playtest;

/// <summary>The state of the game, and any other figures, as one line of JSON.</summary>
public static class Dump
{
    /// <summary>
    /// The relaxed encoder leaves characters such as Chinese ones readable instead of escaping
    /// them; indentation stays off, which keeps the output on one line.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Line(object figures) => JsonSerializer.Serialize(figures, Format);

    public static string Of(Driver driver)
    {
        Stage stage = driver.Stage;
        // Null when no such component is active; level, drops and budget are then written as null,
        // not left out.
        GameControl? game = stage.FindActive<GameControl>();
        return Line(new
        {
            phase = driver.Phase?.ToString() ?? "Loading",
            level = game?.CurrentLevelIndex,
            drops = game?.Water.CurrentLevelWaterDropCount,
            budget = game?.Water.CurrentLevelWaterDropTotal,
            combo = stage.Find<WheelCharacterManager>()?.GetCombo(),
            bpm = stage.FindActive<MetronomeManager>()?.BPM,
            timeScale = stage.Time.Scale,
            nodes = driver.NodeCount(),
            texts = driver.Texts(),
            controls = driver.Controls().Select(control => new { path = control.Node.Path(), rect = OnCanvas(control.Node.WorldRect) }),
            saved = stage.Prefs.Values,
        });
    }

    /// <summary>Left, top, width and height in canvas units.</summary>
    private static int[] OnCanvas(Rect world)
    {
        // World Y grows upward, so the top left corner pairs the smallest X with the largest Y;
        // the size needs only scaling.
        Vector2 corner = Hands.Canvas.ToPixels(new(world.Min.X, world.Max.Y)), size = world.Size * Stage.CanvasUnits;
        return [.. new[] { corner.X, corner.Y, size.X, size.Y }.Select(Maths.RoundToInt)];
    }
}
