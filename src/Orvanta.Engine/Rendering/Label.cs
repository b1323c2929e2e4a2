using SkiaSharp;

namespace Orvanta.Engine;

/// <summary>A text in its node's rectangle, centred in height unless it hangs from the top. Sizes are in the node's own units.</summary>
public sealed class Label : Graphic
{
    // How far the baseline lies above the bottom of a Chinese character's square.
    private const float Baseline = 0.14f;

    private readonly List<PlacedCharacter> placed = [];
    private Shape shaped;
    private Vector2 blockSize;
    // The glyphs as Skia holds them, and where on screen they were last drawn.
    private nint blob;
    private Placement blobPlacement;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 32;
    public bool Bold { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool HangsFromTop { get; set; }

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Scales the text down when it is wider than the rectangle.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>The distance from line to line, as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.4f;

    /// <summary>A rim that keeps the text legible on any ground. It fades with the text.</summary>
    public Color Halo { get; set; } = Color.Clear;

    /// <summary>The halo's reach, as a share of the font size.</summary>
    public float HaloWidth { get; set; } = 0.06f;

    /// <summary>The box that the text really covers, in the node's space.</summary>
    public Rect TextBounds
    {
        get
        {
            Arrange();
            Vector2 size = blockSize * Fit;
            Vector2 min = Origin - size * new Vector2((int)Align / 2f, 1);
            return new Rect(min, min + size);
        }
    }

    /// <summary>Every character but the line feeds, in the node's space.</summary>
    public IEnumerable<PlacedCharacter> Characters
    {
        get
        {
            Arrange();
            return placed.Select(each => each with { Box = new Rect(Origin + each.Box.Min * Fit, Origin + each.Box.Max * Fit) });
        }
    }

    private float Fit => ShrinkToFit && blockSize.X > Node.Size.X ? Node.Size.X / blockSize.X : 1;

    private Vector2 Origin => new(
        float.Lerp(Node.Rect.Min.X, Node.Rect.Max.X, (int)Align / 2f),
        HangsFromTop ? Node.Rect.Max.Y : Node.Rect.Center.Y + blockSize.Y * Fit / 2);

    /// <summary>A new node under <paramref name="parent"/> that shows the same text in the same place in the world.</summary>
    public Label CopyTo(Node parent)
    {
        Node copy = parent.AddChild(Node.Name);
        (copy.Size, copy.Pivot) = (Node.Size, Node.Pivot);
        (copy.WorldPosition, copy.WorldRotation, copy.WorldScale) = (Node.WorldPosition, Node.WorldRotation, Node.WorldScale);
        return copy.Add(
            new Label { Text = Text, Color = Color, FontSize = FontSize, Bold = Bold, Align = Align, Halo = Halo, HaloWidth = HaloWidth });
    }

    protected override void OnDestroy() => DropBlob();

    internal override void Draw(Painter painter, in DisplayList.Item item)
    {
        if (TextBounds.Transform(item.Matrix).Intersect(item.Clip).IsEmpty) return;
        Placement placement = new(painter.ToPixels(item.Matrix), Origin, Fit * FontSize / Typeface.Em);
        // Skia keeps what it prepared for each place a blob was drawn in, for as long as the blob lives: one that has moved is remade.
        if (placement != blobPlacement) DropBlob();
        if (blob == 0) (blob, blobPlacement) = (BuildBlob(), placement);
        float alpha = Alpha * item.Alpha;
        painter.Begin(item.Matrix, Color.WithAlpha(alpha));
        painter.Text(blob, placement.Origin, placement.Scale, Halo.WithAlpha(Halo.A * alpha), HaloWidth * Typeface.Em);
    }

    private void Arrange()
    {
        Shape wanted = new(Text, FontSize, Bold, Align, LineSpacing, Wrap ? Node.Size.X : float.PositiveInfinity);
        if (wanted == shaped) return;
        shaped = wanted;
        blockSize = TextLayout.Arrange(Text, Stage.Assets.Typeface, FontSize, FontSize * LineSpacing, wanted.WrapWidth, Align, placed);
        DropBlob();
    }

    private nint BuildBlob()
    {
        Typeface face = Stage.Assets.Typeface;
        Span<ushort> glyphs = stackalloc ushort[placed.Count];
        Span<SKPoint> positions = stackalloc SKPoint[placed.Count];
        for (int i = 0; i < placed.Count; i++)
        {
            Vector2 corner = placed[i].Box.Min * (Typeface.Em / FontSize);
            (glyphs[i], positions[i]) =
                (face.Measure(placed[i].Character).Glyph, new SKPoint(corner.X, -corner.Y - Baseline * Typeface.Em));
        }
        return GlyphBlob.Make(face.Font(Bold), glyphs, positions);
    }

    private void DropBlob()
    {
        GlyphBlob.Free(blob);
        blob = 0;
    }

    private readonly record struct Placement(Matrix3x2 Pixels, Vector2 Origin, float Scale);

    private readonly record struct Shape(string Text, float FontSize, bool Bold, TextAlign Align, float LineSpacing, float WrapWidth);
}
