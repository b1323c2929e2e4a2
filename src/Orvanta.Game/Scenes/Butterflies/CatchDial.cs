/*
 * Build assembles the hidden minigame screen and gives its moving parts to a QTEController, which
 * it also stores on the catch flow. The result panels are built while that controller is being set
 * up, so their buttons look it up on the flow when clicked, not when built. The tap surface's
 * component is added last because it takes the finished controller.
 */
namespace Orvanta.Scenes;

/// <summary>The minigame's screen. The dial rises from the bottom edge, so that the butterfly on its flower stays in view.</summary>
internal static class CatchDial
{
    private const float DialY = -576;
    private const float DialScale = 1.06f;
    /// <summary>
    /// Measured before DialScale: the ring appears at 170 × 1.06 = 180.2 units. The rider sits 66
    /// inside it, 104 from the pivot.
    /// </summary>
    private const float RingRadius = 170;

    public static void Build(SceneFrame frame)
    {
        ButterflyCatchFlow flow = frame.Game.Catch;
        Node screen = frame.PlayCanvas.Screen("QTE", Layers.Catch).Hidden();
        Node surface = screen.Screen("tap");
        Node light = screen.Picture("lightBG", "catch/light", 0, DialY, 820).Tinted(Palette.Gold.WithAlpha(0.8f)).Node;

        Node dial = screen.Picture("dial", "catch/dial", 0, DialY).Node;
        // The zone and the pointer hang from this node, so turning it carries both and leaves the
        // dial picture still. It must share the dial's position and scale to stay concentric.
        Node randomRot = screen.Child("random_rot", 0, DialY);
        dial.UniformScale = randomRot.UniformScale = DialScale;
        Image zone = randomRot.Picture("traget_slider", "catch/zone");
        // The fill starts at the bottom of the zone's own circle, so an amount of 0.25 reaches
        // round to its left side.
        zone.Fill = ImageFill.ClockwiseFromBottom;

        Node pointer = randomRot.Child("rot");
        pointer.Picture("needle", "catch/needle", 0, 80);
        Node rider = pointer.Child("hd", 0, RingRadius - 66);
        Node icon = rider.Child("hu_die");
        Image picture = icon.Picture("picture", "butterflies/0", 0, 0, 84);
        picture.Node.Angle = -90;
        flow.Pictures.QteButterflyImage1 = picture;
        Node net = pointer.Child("line").Hidden();
        net.Picture("net", "catch/net", -22, RingRadius - 84, 120);

        // The result panels are children of this screen too, so fading this group fades them, and
        // making it not interactable silences their buttons.
        flow.QteCanvasGroup = screen.Add(new AlphaGroup());
        flow.QteController = screen.Add(new QTEController
        {
            RotateTarget = pointer,
            RandomRot = randomRot,
            HuDie = icon,
            HdObj = rider,
            LineObj = net,
            HandObj = screen.Picture("hand", "icons/hand", 286, DialY + 4, 104).Node.Hidden(),
            LightBG = light.Add(new AlphaGroup()),
            Tips = Hint(screen),
            Zone = new() { TragetSlider = zone },
            CatchClip = screen.Sound("catchHit"),
            MissClip = screen.Sound("catchMiss"),
            GetedUI = CatchPanels.Caught(screen, flow),
            GetAgainUI = CatchPanels.Retry(screen, frame.Game),
        });
        surface.Add(new CatchTapSurface(flow.QteController));
    }

    private static CatchHint Hint(Node screen)
    {
        Node hint = screen.Sheet("tips", Surface.Card, 0, 498, 520, 116).Node.Hidden();
        hint.Text("what", "指针转到金色处，点击屏幕", 34, 0, 20).Color = Palette.Cinnabar;
        hint.Text("goal", "连中三次，便能捕到蝴蝶", 26, 0, -22);
        return hint.Add(new CatchHint());
    }
}
