namespace Orvanta.Scenes;

/// <summary>The poem above the track, its tip line, and the fire that clears it away.</summary>
internal static class PoemBoard
{
    private const float FirstRowY = 396;
    private const float TipY = 176;

    private static readonly ParticleStyle Embers = new()
    {
        Lifetime = (0.3f, 0.6f),
        Size = (8, 18),
        Speed = (20, 90),
        Direction = (40, 140),
        Area = new(6, 48),
        EndScale = 0.3f,
        WorldSpace = true,
    };

    private static readonly Template Sparks = new("text_eff", sparks => Emitter(sparks, "spark", Palette.Gold, Embers).Rate = 45);

    private static readonly Template Ash = new("ash", ash =>
    {
        Emitter(ash, "ash", Color.Hex(0x57524a), Embers with { Lifetime = (0.4f, 0.7f), Spin = (-240, 240), Acceleration = new(60, 90) });
        Emitter(ash.Child("embers"), "glow", Color.Hex(0xf08a2c), Embers with { Size = (10, 24), Lifetime = (0.15f, 0.45f) });
    });

    private static readonly Template Glyph = new("glyph", glyph =>
    {
        // Wide enough for a character that lands askew.
        glyph.Size = new(84);
        Label word = glyph.Text(PoemRows.WordName, "", 56);
        (word.Bold, word.HaloWidth) = (true, 0.045f);
        word.Node.Add(new ContrastHalo(word));
        glyph.Add(new RectMask());
        glyph.Add(new SingleCharBurnEffect { PlayOnStart = true, EffectParticleTemplate = Sparks });
    });

    public static Template Glow { get; } = new("charGlow", glow =>
    {
        // Behind the neighbouring characters too.
        glow.Order = Layers.Poem - 1;
        Image wash = glow.Picture("wash", "play/charGlow", 0, 0, 84);
        glow.Add(new NightTint(wash, Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0.5f)));
    });

    public static void Build(SceneFrame frame)
    {
        // The mask reaches past the screen's right edge, so that the last ash has settled when the burn ends.
        Node fire = frame.PlayCanvas.Child("poemBurner", 0, FirstRowY, 900, 720);
        (fire.Pivot, fire.Order) = (new(330f / 900, 0.5f), Layers.Poem);
        fire.Add(new PoemBurnerSimple
        {
            Mask = fire.Add(new RectMask()),
            AshParticles = Ash,
            PlayOnStart = false,
            BurnsOnSpaceKey = frame.Settings.TestControls,
        });
        Node poems = fire.Child("poems");
        poems.Add(new AlphaGroup());
        // A lyric is always white, so it is written on ink, like a rubbing from a stone.
        if (frame.Settings.WheelTextMode == WheelTextMode.LyricBeat)
        {
            Node mount = poems.Sheet("mount", Surface.Card, 0, -90, 648, 260).Node;
            mount.Order = Layers.Poem - 2;
            mount.Sheet("rubbing", Surface.TintableCard, 0, 0, 632, 244).Color = Palette.Night.WithAlpha(0.92f);
        }
        // The wash lifts the cinnabar grid off the night sky.
        Node blank = poems.Child("kh", 0, 0, 56, 56).Hidden();
        blank.Add(new Image { Color = Palette.Paper.WithAlpha(0.28f) });
        blank.Picture("grid", "play/blank", 0, 0, 60);

        frame.Root.Child("PoemDisplay")
            .Add(new PoemDisplay { PoemsContainer = poems, SentencePrefab = Glyph, DisplayText = Tip(frame.GamingUI.Node) });
    }

    private static Label Tip(Node parent)
    {
        Node panel = parent.Child("tips", 0, TipY);
        panel.Order = Layers.Poem;
        Image plate = panel.Sheet("plate", Surface.TintableCard, 0, 0, 0, 48).Tinted(Palette.Ink.WithAlpha(0.66f));
        Label text = panel.Text("tip_t", "", 25).Tinted(Color.White);
        (text.Node.Size, text.ShrinkToFit) = (new(640, 40), true);
        panel.Add(new TextPlate(plate, text, margin: 24));
        return text;
    }

    private static ParticleEmitter Emitter(Node node, string art, Color color, ParticleStyle style) =>
        node.Add(new ParticleEmitter { Sprite = node.Art($"particles/{art}"), Color = color, Style = style, Maskable = false });
}
