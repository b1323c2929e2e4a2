/*
 * Builds the hidden pause panel on the play canvas, with buttons to resume, replay and open the
 * settings. The panel's alpha group goes to game.Pause, whose methods the resume and settings
 * buttons call.
 */
namespace Orvanta.Scenes;

internal static class PausePanel
{
    public static void Build(SceneFrame frame)
    {
        GameControl game = frame.Game;
        Node root = frame.PlayCanvas.Modal("pauseUI", Layers.Pause).Hidden();
        // A pause can catch the camera in mid-shake, with the margin in view.
        root.Size *= 1.03f;
        game.Pause.PauseObject = root.Add(new AlphaGroup());

        Node panel = root.Sheet("bg", Surface.Scroll, 0, 20, 480, 620).Node;
        panel.Heading("小 憩", 190);
        panel.TextButton("resume_btn", "继续", Surface.MainButton, 0, 62, game.Pause.HidePauseObject, width: 300);
        panel.TextButton("replay", "重玩", Surface.PlainButton, 0, -48, game.Transitions.ReplayCurrentPoem, width: 300).CostingStamina();
        // Goes through game.Pause instead of activating the settings directly, so that the pause
        // logic knows which panel takes over.
        panel.TextButton("settings_btn", "设置", Surface.PlainButton, 0, -158, () => game.Pause.HandOverTo(frame.SettingsPanel), width: 300);
    }
}
