/*
 * Runs panel fades and the white level transition of UI_show_hide on a bare stage, stepping the
 * clock by hand and reading alpha and the active flag.
 */
namespace Orvanta.Tests;

public class PanelFadeTests
{
    private readonly BareStage bare = new();

    [Fact]
    public void AFadeOutTakesOverFromAFadeInWhereItStands()
    {
        UI_show_hide fades = bare.Add(new UI_show_hide());
        AlphaGroup panel = bare.Scene.AddChild("panel", active: false).Add(new AlphaGroup());
        fades.FadeIn(panel);
        bare.Wait(0.25);
        fades.FadeOut(panel);
        // FadeOut must start from the 0.75 that the fade-in has reached; a jump to 1 or 0 would
        // show as a flicker.
        Assert.Equal(0.75f, panel.Alpha, 0.001f);
        bare.Wait(0.5);
        Assert.Equal((0, false), (panel.Alpha, panel.Node.Active));
    }

    [Fact]
    public void TheWhiteTransitionRunsOnRealTime()
    {
        AlphaGroup white = bare.Add(new AlphaGroup());
        UI_show_hide fades = bare.Add(new UI_show_hide { WhiteBG = white });
        bare.Step();
        // With the game clock stopped, the two callbacks can come only if the transition counts
        // real time: the first at full white, the second half a second later when it is clear.
        bare.Stage.Time.Scale = 0;
        List<(double, float)> calls = [];
        void Note() => calls.Add((Math.Round(bare.Stage.Time.RealNow, 3), white.Alpha));
        fades.PlayLevelEnterTransition(0.5f, 0.5f, Note, Note);
        bare.Wait(1);
        Assert.Equal([(0.51, 1), (1.01, 0)], calls);
        Assert.False(white.Node.Active);
    }
}
