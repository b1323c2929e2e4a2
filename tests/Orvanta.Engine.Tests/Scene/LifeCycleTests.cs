/*
 * Checks the order in which a stage calls its components and what becomes of nodes when they are
 * switched, destroyed, moved to another parent or left behind by a scene change. A probe component
 * reports each hook by name, mostly into a shared list, so a test can compare a whole life or
 * frame as one line of text. Hooks that need a frame appear only after the stage is stepped.
 */
namespace Orvanta.Tests;

public class LifeCycleTests
{
    private readonly BareStage bare = new();
    private readonly List<string> heard = [];

    [Fact]
    public void AnInactiveNodeIsFoundButHearsNothingUntilItIsFirstActive()
    {
        Node node = bare.Scene.AddChild("parent", active: false);
        Probe probe = node.AddChild("child").Add(new Probe(heard.Add));
        bare.Step();
        // Find also sees components on inactive nodes; FindActive does not.
        Assert.Same(probe, bare.Stage.Find<Probe>());
        Assert.Null(bare.Stage.FindActive<Probe>());
        Assert.Empty(heard);

        node.Active = true;
        bare.Step();
        node.Active = false;
        // Switching off and on again repeats disable and enable, but neither create nor start.
        node.Active = true;
        node.Destroy();
        // A destroyed node is out of reach of searches at once, before the next frame.
        Assert.Null(bare.Stage.Find<Probe>());
        Assert.Null(bare.Scene.Find("parent/child"));
        bare.Step();
        Assert.Equal("create enable start update late disable enable disable destroy", string.Join(' ', heard));
    }

    [Fact]
    public void AFrameRunsPointerThenUpdatesThenRoutinesThenLateCallsThenEndOfFrame()
    {
        Probe probe = bare.Add(new Probe(heard.Add));
        probe.Node.Size = Vector2.One;
        probe.Node.Add(new Button()).Clicked += () => heard.Add("click");
        // This is started before the next-frame routine on purpose: the expected order cannot come
        // from the order of starting.
        probe.StartRoutine(Wait.EndOfFrame.Then(() => heard.Add("end")));
        probe.StartRoutine(Wait.NextFrame.Then(() => heard.Add("routine")));
        // The default position is the origin, where the one-unit node lies.
        bare.Stage.Pointer.Down(default);
        bare.Stage.Pointer.Up(default);
        bare.Step();
        Assert.Equal("create enable click start update routine late end", string.Join(' ', heard));
    }

    [Fact]
    public void AComponentThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        // The faulty probe is added first and throws only in its update, so the second probe's
        // update shows that the frame went on.
        bare.Add(new Probe(hook => _ = hook == "update" ? throw new InvalidOperationException("broken") : 0));
        bare.Add(new Probe(heard.Add));
        bare.Stage.Step(0.01, 0);
        Assert.Contains("broken", Assert.Single(bare.Errors));
        Assert.Contains("update", heard);
    }

    [Fact]
    public void AHeldSceneWaitsForItsReleaseAndSparesWhatIsKept()
    {
        Node kept = bare.Scene.AddChild("kept"), dropped = bare.Scene.AddChild("dropped");
        kept.KeepAcrossScenes();
        bare.Stage.Scenes.Register(new Template("Next", root => root.Add(new Probe(heard.Add))));
        SceneLoad load = bare.Stage.Scenes.LoadInBackground("Next");
        bare.Wait(0.1);
        // The load stops short of activation, and the new scene's probe has not even been created.
        Assert.Equal(SceneLoad.Held, load.Progress);
        Assert.Empty(heard);
        load.AllowActivation = true;
        bare.Step();
        // One step after the release the new scene is in place, and only the node marked to be
        // kept still exists.
        Assert.Equal(("Next", true, false), (bare.Scene.Name, kept.Exists(), dropped.Exists()));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseUnderATurnedAndScaledParent()
    {
        Node parent = bare.Scene.AddChild("parent"), child = parent.AddChild("child");
        (parent.XY, parent.Angle, parent.UniformScale, child.X) = (new(1, 1), 90, 2, 3);
        child.SetParent(null, keepWorldPose: true);
        // The child's 3 units are doubled to 6 and turned by 90 degrees to point up, which from
        // (1, 1) leads to (1, 7).
        Assert.True(Vector2.Distance(new(1, 7), child.XY) < 1e-5f);
        Assert.Equal((90, 2), (MathF.Round(child.Angle), child.UniformScale));
    }

    /// <summary>
    /// The callback runs inside the hook itself, so one that throws makes the component throw
    /// there.
    /// </summary>
    private sealed class Probe(Action<string> report) : Component
    {
        protected override void OnCreate() => report("create");
        protected override void OnEnable() => report("enable");
        protected override void OnStart() => report("start");
        protected override void OnUpdate() => report("update");
        protected override void OnLateUpdate() => report("late");
        protected override void OnDisable() => report("disable");
        protected override void OnDestroy() => report("destroy");
    }
}
