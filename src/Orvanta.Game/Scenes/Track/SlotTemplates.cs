namespace Orvanta.Scenes;

/// <summary>What rides on a block. Blocks measure in world units.</summary>
internal static class SlotTemplates
{
    private const float Unit = 1 / Stage.CanvasUnits;

    public static Template Slot { get; } = new("slot", slot =>
    {
        slot.Picture("right", "play/hint", 0, 0, 118 * Unit).Node.Hidden();
        Label text = slot.Text("text", "", 62);
        (text.Node.UniformScale, text.Bold, text.HaloWidth) = (Unit, true, 0.04f);
        // A leaf lies over one corner, so that the character becomes harder to read but never impossible.
        for (int corner = 45; corner < 360; corner += 90)
        {
            Vector2 place = Maths.Direction(corner) * 27 * Unit;
            slot.Picture("leaf", "play/leaf", place.X, place.Y, 50 * Unit).Node.Hidden();
        }
    });

    public static Template Pickup { get; } = new("bulletPickup", pickup =>
    {
        pickup.UniformScale = Unit;
        pickup.Picture("add", "play/pickup", -4, 9, 76);
        pickup.Text("mutiply", "×", 44, -4, 9).Tinted(Palette.Cinnabar).Node.Hidden();
        Label number = pickup.Text("num", "", 30, 10, -22).Tinted(Palette.Cinnabar).WithHalo(Palette.Paper);
        (number.Bold, number.HaloWidth) = (true, 0.1f);
        pickup.Add(new WheelBulletPickup { CollectClip = pickup.Sound("pickupCollect") });
    });
}
