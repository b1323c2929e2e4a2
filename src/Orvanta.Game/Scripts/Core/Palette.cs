namespace Orvanta;

/// <summary>The album's colours. Cinnabar marks what the player should act on; gold marks reward.</summary>
public static class Palette
{
    public static readonly Color Paper = Color.Hex(0xf3ead6);
    public static readonly Color Ink = Color.Hex(0x26241f);
    public static readonly Color PaleInk = Color.Hex(0x6b6455);
    public static readonly Color Cinnabar = Color.Hex(0xb5382a);
    public static readonly Color Malachite = Color.Hex(0x4f8573);
    public static readonly Color Azurite = Color.Hex(0x3f8f9c);
    public static readonly Color Rouge = Color.Hex(0xc2385a);
    public static readonly Color Gold = Color.Hex(0xe8b94a);
    public static readonly Color Night = Color.Hex(0x1c2638);
}
