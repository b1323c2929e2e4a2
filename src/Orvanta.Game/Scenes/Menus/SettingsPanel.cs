/*
 * Turns the given node into the settings modal and hands its controls to a MusicSettingsUI. Build
 * makes a volume slider, a timing slider over a row of ticks, a close button and the button back
 * to the map. Closing just deactivates the panel, while the way back is left to the component.
 */
namespace Orvanta.Scenes;

/// <summary>The settings: music volume, timing offset, and in play the way back to the map.</summary>
internal static class SettingsPanel
{
    private const float Width = 440;

    public static void Build(Node panel)
    {
        panel.AsModal().Add(new AlphaGroup());
        Node sheet = panel.Sheet("bg", Surface.Panel, 0, 20, 620, 700).Node;
        sheet.Heading("设置", 260);

        Node music = panel.Child("music", 0, 110);
        music.Paragraph("title", "音乐音量", 32, 0, 56, Width, 40);

        Node timing = panel.Child("jiaozhun", 0, -80);
        timing.Paragraph("title", "节拍校准", 32, 0, 96, Width, 40);
        timing.Paragraph("help", "若觉得字块、节拍声与音乐不齐，左右拖动，直到合拍。", 24, 0, -76, Width, 70).Color = Palette.PaleInk;
        for (int step = 0; step <= TimingOffset.TimingOffsetMaxStep; step++)
        {
            // Spreads the ticks from -208 to 208, which is 12 units in from each end of the 440
            // wide slider. The cast keeps the division from being done in whole numbers, which
            // would give 0 for all but the last step.
            float x = (Width - 24) * ((float)step / TimingOffset.TimingOffsetMaxStep - 0.5f);
            timing.Picture("tick", "ui/disc", x, -24, step == TimingOffset.TimingOffsetDefaultStep ? 10 : 6).Color = Palette.PaleInk;
        }
        // Made after the ticks, so that the slider lies over them.
        Slider offset = timing.Slider("Slider", 0, 0, Width);

        panel.IconButton("close", "close", 286, 346, () => panel.Active = false);
        panel.Add(new MusicSettingsUI
        {
            MusicSlider = music.Slider("Slider", 0, 0, Width),
            TimingOffsetSlider = offset,
            TimingOffsetValueText = offset.Handle!.Text("Text", "", 26, 0, 44).Tinted(Palette.Cinnabar),
            BackMainButton = panel.TextButton("back_mian_ui", "返回选关", Surface.PlainButton, 0, -250, height: 72),
        });
    }
}
