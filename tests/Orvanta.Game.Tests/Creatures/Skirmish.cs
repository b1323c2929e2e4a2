using Orvanta.Scenes;

namespace Orvanta.Tests;

/// <summary>The real branch and gun with a beat clock at half a second a beat, and no level around them.</summary>
public sealed class Skirmish
{
    public Skirmish()
    {
        Clock = Bare.Add(new MetronomeManager());
        Clock.SetBPM(120, keepPhase: false);
        Node world = Bare.Scene.AddChild("World");
        (Spawner, Gun) = (BranchScene.Build(world), ShooterScene.Build(world, world));
        Spawner.ResetWave();
    }

    public BareStage Bare { get; } = new();
    public MetronomeManager Clock { get; }
    public ChameleonSpawner Spawner { get; }
    public BambooBulletShooter Gun { get; }
    public InsectController Insect => Spawner.GetBestAlive(includeDefeated: true)!;

    /// <returns>The seconds it took.</returns>
    public double Until(Func<bool> condition, double frameSeconds = 0.01)
    {
        double start = Bare.Stage.Time.Now;
        for (; !condition(); Bare.Step(frameSeconds)) Assert.True(Bare.Stage.Time.Now - start < 60);
        return Bare.Stage.Time.Now - start;
    }

    public void Kill()
    {
        while (!Insect.IsDefeated) Insect.RegisterBulletHit(AnchorHitJudgement.Normal);
    }

    /// <summary>Lets the insect crawl as far as the condition says, and stops the beat there.</summary>
    public void CrawlUntil(Func<InsectController, bool> condition)
    {
        Clock.StartMetronome();
        Until(() => condition(Insect));
        Clock.StopMetronome();
    }
}
