namespace Orvanta.Scenes;

/// <summary>The landscape by day and by night, its mist, and the camera that shakes it.</summary>
internal static class LandscapeView
{
    // The margin that a shake may bring into view.
    private const float Oversize = 1.03f;

    public static void Build(SceneFrame frame)
    {
        DayNight sky = frame.Game.DayNight;
        sky.DayColor = Palette.Ink;
        sky.NightColor = Palette.Paper;
        // The night's picture already holds the trace of day that would show through it.
        sky.NightImageMaxAlpha = 1;

        Node landscape = frame.PlayCanvas.Screen("landscape", Layers.Backdrop);
        landscape.UniformScale = Oversize;
        sky.DayBG = landscape.Backdrop("dayBG", "playDay");
        sky.NightBG = landscape.Backdrop("nightBG", "playNight");
        sky.NightBG.Alpha = 0;

        sky.Smook = landscape.Picture("smook", "play/mist", 0, -110, Stage.CanvasWidth, 120).Material = landscape.Shader("mist");
        sky.Smook?.Repeat = true;
        sky.Smook?.SetColor("_Color", Color.White);

        if (frame.Game.End.Target?.Child("target_BG") is { } backing)
        {
            backing.Order = Layers.Scenery;
            backing.Add(new AlphaGroup { Alpha = 0.6f });
            sky.TargetBG = backing.Picture("glow", "particles/glow", 0, 0, 230 / Stage.CanvasUnits);
        }

        Node camera = frame.Root.Child("Main Camera");
        camera.Add(new Camera());
        frame.Game.Feedback.SuperPerfectCameraAnimation = camera.Add(new AnimationPlayer
        {
            Clips =
            [
                Shake(camera, "cam_shake", 0.3f, new(0, 6), swings: 2),
                Shake(camera, "cam_shake_2", 0.18f, new(0, 3), swings: 1),
                Shake(camera, "cam_shake_red", 0.5f, new(9, 0), swings: 4),
            ],
        });
    }

    /// <summary>Hits shake up and down only, so the blocks never seem to jump along their track.</summary>
    private static AnimationClip Shake(Node camera, string name, float seconds, Vector2 reach, int swings) =>
        new(name, seconds, t => camera.XY = reach / Stage.CanvasUnits * ((1 - t) * MathF.Sin(t * swings * MathF.Tau)));
}
