/*
 * Runs the two burn effects on a bare stage, where time moves only through Wait, and reads the
 * mask's padding and the particles at chosen moments. One effect burns a poem away from the left,
 * the other uncovers a glyph; both take their sparks from the shared Emitter template.
 */
using Orvanta.Scenes;

namespace Orvanta.Tests;

public class BurnTests
{
    private static readonly Template Emitter = new("ash", node => node.Add(new ParticleEmitter { Rate = 100 }));

    private readonly BareStage bare = new();

    [Fact]
    public void The_burn_sheds_ash_only_on_glyphs_and_hides_the_poem_until_it_is_reset()
    {
        Node node = bare.Scene.Child("burner", 0, 0, 1200, 400);
        node.Child("Sentence_0", 0, 50).Child("glyph").Text("one_word", "月", 56);
        RectMask mask = node.Add(new RectMask());
        int completions = 0;
        PoemBurnerSimple burner =
            node.Add(new PoemBurnerSimple { Mask = mask, AshParticles = Emitter, OnBurnComplete = () => completions++ });
        Assert.Equal(2.4f, burner.GetEstimatedBurnDuration());

        bare.Wait(1.1);
        ParticleEmitter ash = node.GetInChildren<ParticleEmitter>()!;
        // The burn has not yet reached the glyph, so there is next to no ash; 0.2 s later it is
        // crossing it.
        Assert.InRange(ash.Particles.Length, 0, 1);
        bare.Wait(0.2);
        Assert.InRange(ash.Particles.Length, 5, 9);
        Assert.Equal(50, ash.Node.Y);
        bare.Wait(1.2);
        // Padding wider than the node's 1200 hides the poem completely.
        Assert.True(mask.Padding.Left > 1200);

        burner.ResetBurn();
        bare.Stage.Keyboard.Press(' ');
        bare.Wait(0.1);
        // The key press after the reset must not set off another burn: the mask stays open and the
        // completion count stays at 1.
        Assert.Equal((default(Padding), 1), (mask.Padding, completions));
    }

    [Fact]
    public void A_reveal_sweeps_with_sparks_on_each_line_and_clears_up_after_itself()
    {
        Node node = bare.Scene.Child("glyph", 0, 0, 150, 150);
        node.Text("one_word", "明\n月", 40);
        RectMask mask = node.Add(new RectMask());
        node.Add(new SingleCharBurnEffect { PlayOnStart = true, EffectParticleTemplate = Emitter });
        // Right padding equal to the width of 150 covers the glyph before the sweep begins.
        Assert.Equal(150, mask.Padding.Right);

        bare.Wait(0.25);
        Assert.Equal(75, mask.Padding.Right, 0.1f);
        // The text has two lines, and both need an emitter that is giving off sparks.
        Assert.Equal(2, node.GetAllInChildren<ParticleEmitter>().Count(sparks => sparks.Particles.Length > 0));
        bare.Wait(2.3);
        Assert.Equal(0, mask.Padding.Right);
        // Only the text's own child is left, so the emitters have been removed.
        Assert.Single(node.Children);
    }
}
