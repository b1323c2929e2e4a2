namespace Orvanta.Engine;

public enum ImageFill
{
    Whole,
    LeftToRight,
    BottomToTop,

    /// <summary>A sector from twelve o'clock.</summary>
    Clockwise,

    /// <summary>A sector from six o'clock.</summary>
    ClockwiseFromBottom,
}

/// <summary>
/// A picture stretched over its node's rectangle, in the interface or in the world. Without a picture it is a flat colour.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Draws through a shader. It replaces slicing, and its own picture, if it has one, replaces the sprite.</summary>
    public Material? Material { get; set; }

    /// <summary>Above 0, this many canvas units at each edge of the picture keep their size while the middle stretches.</summary>
    public float Border { get; set; }

    /// <summary>The part of the picture to show, with (0, 0) at its bottom left.</summary>
    public Rect Region { get; set; } = Rect.Unit;

    public ImageFill Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    internal override void Draw(Painter painter, in DisplayList.Item item)
    {
        Rect rect = Node.Rect;
        float amount = Fill == ImageFill.Whole ? 1 : FillAmount;
        if (amount <= 0 || rect.Transform(item.Matrix).Intersect(item.Clip).IsEmpty) return;
        painter.Begin(item.Matrix, Color.WithAlpha(Alpha * item.Alpha));
        if (amount < 1 && Fill is ImageFill.Clockwise or ImageFill.ClockwiseFromBottom)
        {
            if (Sprite is not null) painter.Sector(Sprite, rect, Fill == ImageFill.Clockwise ? -90 : 90, 360 * amount);
            return;
        }

        Vector2 filled = Fill == ImageFill.LeftToRight ? new(amount, 1) : new(1, amount);
        Rect shown = rect with { Max = rect.Min + rect.Size * filled };
        if (Material is null && (Sprite is null || Border <= 0))
        {
            // The filled part of a plain picture is the same part of its region: drawn so, it needs no clip, which on a turned node
            // would cost a shader program of its own.
            if (Sprite is null) painter.Flat(shown);
            else painter.Picture(Sprite, shown, Region with { Max = Region.Min + Region.Size * filled });
            return;
        }
        if (amount < 1) painter.PushClip(shown);
        if (Material is not null) painter.Shaded(Material, Sprite, rect, Region);
        else painter.Sliced(Sprite!, rect, Border);
        if (amount < 1) painter.PopClip();
    }
}
