/*
 * Builds the three effects for a judged tap and the card that shows the right answer, and stores
 * them on the given HitEffects. Grade makes what the three share, a ripple and a stamped word, and
 * Build adds particles to each, more for a better tap. The particle styles are shared records,
 * varied through "with" copies. All four roots start hidden.
 */
namespace Orvanta.Scenes;

/// <summary>
/// Water for a good tap, petals for a perfect one, gold dust for the best. All of it plays behind the blocks and below the
/// poem.
/// </summary>
internal static class JudgementEffects
{
    /// <summary>
    /// Each ring grows from 110 to 264 over its half second.
    /// </summary>
    private static readonly ParticleStyle Ripple = new() { Lifetime = (0.5f, 0.5f), Size = (110, 110), EndScale = 2.4f, Fade = (0, 0.8f) };

    /// <summary>
    /// Droplets leave within 65 degrees of straight up and are pulled back by the acceleration. One
    /// rising at 360 turns after 360 / 900 = 0.4 seconds, inside even the shortest life.
    /// </summary>
    private static readonly ParticleStyle Splash = new()
    {
        Lifetime = (0.45f, 0.75f),
        Size = (14, 24),
        Speed = (260, 420),
        Direction = (25, 155),
        Area = new(70, 40),
        Acceleration = new(0, -900),
        EndScale = 0.6f,
    };

    /// <summary>
    /// Base for the ink specks, the petals and the gold dust alike, so a change here shows in all
    /// three grades. The strong drag turns a quick burst into a slow fall.
    /// </summary>
    private static readonly ParticleStyle Drift = new()
    {
        Lifetime = (0.8f, 1.3f),
        Size = (18, 30),
        Speed = (260, 520),
        Spin = (-200, 200),
        Area = new(60, 60),
        Acceleration = new(60, -170),
        Drag = 4,
    };

    public static void Build(Node parent, HitEffects effects)
    {
        Node good = effects.GoodEffectPrefab = Grade(parent, "goodEffect", "不错", Palette.Azurite, Palette.Paper);
        ParticleStyle specks = Drift with { Size = (10, 20), Lifetime = (0.4f, 0.6f) };
        good.Particles("ink", "particles/ink", Palette.Ink.WithAlpha(0.55f), specks).Burst = 7;
        good.Particles("water", "particles/droplet", Color.Hex(0x5fb4c4), Splash).Burst = 12;

        Node perfect = effects.PerfectEffectPrefab = Grade(parent, "perfectEffect", "精妙", Palette.Rouge, Palette.Paper);
        perfect.Particles("petals", "particles/petal", Color.Hex(0xee8fa6), Drift).Burst = 16;

        Node best = effects.SuperPerfectEffectPrefab = Grade(parent, "superPerfectEffect", "绝妙", Palette.Gold, Palette.Ink);
        // Keeps the ripple's half second and its fade, but grows only from 230 to 345. Equal ends
        // in Spin give a fixed turning rate.
        ParticleStyle shine = Ripple with { Size = (230, 230), EndScale = 1.5f, Spin = (30, 30) };
        best.Particles("rays", "particles/rays", Palette.Gold, shine).Burst = 1;
        best.Particles("petals", "particles/petal", Color.Hex(0xee8fa6), Drift).Burst = 8;
        best.Particles("dust", "particles/spark", Palette.Gold, Drift with { Size = (14, 32), EndScale = 0.3f }).Burst = 28;

        // The duration is read now, so it must be set on effects before Build; a later change does
        // not reach the card.
        effects.CorrectAnswerDisplayRoot = AnswerCard(parent, effects.CorrectAnswerDisplaySeconds);
    }

    private static Node Grade(Node parent, string name, string word, Color color, Color lettering)
    {
        Node effect = parent.Child(name, 0, TrackScene.BlockY).Hidden();
        // Puts the effect just behind the track, while the word below gets the poem's layer, so
        // blocks pass over the particles but not over the lettering.
        effect.Order = Layers.Track - 1;
        effect.Particles("ripple", "particles/ripple", color, Ripple).Burst = 1;

        Node stamp = effect.Child("word", 0, 94);
        stamp.Order = Layers.Poem;
        stamp.Picture("swash", "ui/brushStroke", 8, 0, 150, 62).Color = color;
        stamp.Text("text", word, 32).Tinted(lettering).Bold = true;
        stamp.Add(new AlphaGroup());
        // Hold and fade add up to 0.5 seconds, the ripple's lifetime. Petals can outlast the word,
        // living up to 1.3 seconds.
        stamp.Add(new StampIn(holdSeconds: 0.3f, fadeSeconds: 0.2f));
        return effect;
    }

    /// <summary>The answer written large on a square of practice paper, hung on the rock, where it covers nothing that moves.</summary>
    private static Node AnswerCard(Node parent, float seconds)
    {
        const float FadeSeconds = 0.3f;
        Node card = parent.Sheet("practiceChar", Surface.Card, 272, 54, 124, 124).Node.Hidden();
        card.Order = Layers.Rocks + 1;
        card.Picture("grid", "play/blank", 0, 0, 104).Alpha = 0.55f;
        card.Text("text", "", 86);
        card.Add(new AlphaGroup());
        // Hold and fade together end 0.15 seconds short of the given time: for 2 seconds, 1.55
        // held and 0.3 fading. The time must exceed 0.45, or nothing is left to hold.
        card.Add(new StampIn(seconds - 1.5f * FadeSeconds, FadeSeconds));
        return card;
    }
}
