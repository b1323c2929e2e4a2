/*
 * Checks when routines run, how they end and which time they follow. The routines belong to a host
 * component on a bare stage, and their steps append to a trace whose exact text shows what ran and
 * in which order. The tests advance time by hand.
 */
namespace Orvanta.Tests;

public class RoutineTests
{
    private readonly BareStage bare = new();
    private readonly Component host;
    private readonly RoutineSlot slot = new();
    private string trace = "";

    public RoutineTests() => host = bare.Add(new AlphaGroup());

    /// <summary>
    /// Disabling the component lets the routine finish, whereas each of the other interruptions
    /// skips the end but still runs the finally block.
    /// </summary>
    [Theory]
    [InlineData("nothing", "start end finally")]
    [InlineData("disable", "start end finally")]
    [InlineData("stop", "start finally")]
    [InlineData("deactivate", "start finally")]
    [InlineData("destroy", "start finally")]
    [InlineData("quit", "start finally")]
    public void ARoutineThatIsCutShortRunsOnlyItsFinally(string interruption, string expected)
    {
        // The steps run inside an outer wait, so stopping the slot must reach the inner finally
        // block too.
        slot.Start(host, Wait.For(Steps()));
        // Starting runs the routine up to its first yield, without waiting for a frame.
        Assert.Equal("start", trace);
        if (interruption == "disable") host.Enabled = false;
        if (interruption == "stop") slot.Stop();
        if (interruption == "deactivate") host.Node.Active = false;
        if (interruption == "destroy") host.Node.Destroy();
        if (interruption == "quit") bare.Stage.Dispose();
        bare.Wait(1);
        Assert.Equal(expected, trace);
        Assert.False(slot.IsRunning);

        IEnumerator<Wait> Steps()
        {
            try
            {
                trace += "start";
                yield return Wait.Seconds(1);
                trace += " end";
            }
            finally
            {
                trace += " finally";
            }
        }
    }

    [Fact]
    public void ARoutineThatStopsItselfInItsFirstStepFinishesThatStep()
    {
        slot.Start(host, Steps());
        bare.Step();
        // Stopping takes effect at once for IsRunning, yet the code up to the next yield still
        // runs; the extra frame shows that nothing follows it.
        Assert.Equal("True False", trace);

        IEnumerator<Wait> Steps()
        {
            trace += slot.IsRunning;
            slot.Stop();
            trace += $" {slot.IsRunning}";
            yield return Wait.NextFrame;
            trace += " too far";
        }
    }

    [Fact]
    public void GameTimeStandsStillAtScaleZeroAndLosesTheExcessOfALongFrame()
    {
        float game = -1, real = -1;
        host.StartRoutine(Tween.Over(1, Ease.Linear, t => game = t));
        host.StartRoutine(Tween.OverReal(1, Ease.InQuad, t => real = t));
        bare.Stage.Time.Scale = 0;
        bare.Step(0.5);
        // Half a second of real time gives 0.5 squared, or 0.25, while the game tween is called
        // with 0.
        Assert.Equal((0, 0.25f), (game, real));
        bare.Stage.Time.Scale = 1;
        bare.Step(5);
        // Of the five seconds only a third of a second counts as game time; real time takes them
        // in full and ends its tween at 1.
        Assert.Equal((1f / 3, 1), (game, real));
    }
}
