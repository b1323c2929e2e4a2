namespace Orvanta.Tests;

/// <summary>The branch that the leading insect bends, the light of a hit, and the chameleon's colours. The beat is half a second.</summary>
public class InsectPresentationTests
{
    private const double Frame = 0.005;

    private readonly Skirmish fight = new();

    private InsectController Insect => fight.Insect;
    private Node Branch => fight.Spawner.BambooParent!;

    [Fact]
    public void TheBranchBendsByZoneAndSwingsPastEachNewAngleBeforeItSettles()
    {
        Assert.Equal(5, Branch.Angle, 0.0001f);
        // From 5 to 10 degrees: 15, 8.25 and 10.6125 at the ends of the first three legs, after 0.255, 0.21 and 0.165 s of 0.75 s.
        Turn(-20, 10, [15, 8.25f, 10.6125f]);
        // Back across the checkpoint, and the swing still goes above the new angle first, here where the branch already is.
        Turn(-19.99f, 5, [10, 3.25f, 5.6125f]);
        Turn(-30, 15, [20, 13.25f, 15.6125f]);
    }

    [Fact]
    public void ANewZoneInMidTurnSwingsFullyPastItsOwnAngleFromWhereTheBranchIs()
    {
        Insect.Crawl.SnapAnchorX(-20);
        fight.Bare.Wait(0.1);
        Turn(-30, 15, [20, 13.25f, 15.6125f]);
    }

    [Fact]
    public void AFineHitDipsTheBranchTenDegreesAndItRecoversOverTwoSecondsBesideTheShake()
    {
        Insect.Crawl.SnapAnchorX(0);
        Insect.Bamboo.StartBambooBeatShake();
        fight.Spawner.NotifyBulletHit(AnchorHitJudgement.SuperPerfect);
        Assert.Equal(5 + 2 - 10, Branch.Angle, 0.001f);
        fight.Bare.Step(0.15);
        Assert.Equal(5 - 10 * (1 - 0.15f / 2), Branch.Angle, 0.001f);
        fight.Bare.Wait(0.85);
        Assert.Equal(0, Branch.Angle, 0.001f);
        fight.Bare.Wait(1);
        Assert.Equal(5, Branch.Angle, 0.0001f);

        // A lesser hit leaves the branch alone.
        fight.Spawner.NotifyBulletHit(AnchorHitJudgement.Perfect);
        fight.Bare.Step(0.1);
        Assert.Equal(5, Branch.Angle, 0.0001f);
    }

    [Theory]
    [InlineData(AnchorHitJudgement.Normal, new double[0])]
    [InlineData(AnchorHitJudgement.Good, new[] { 0, 0.125 })]
    [InlineData(AnchorHitJudgement.Perfect, new[] { 0, 0.125, 0.25, 0.375 })]
    [InlineData(AnchorHitJudgement.SuperPerfect, new[] { 0, 0.125, 0.25, 0.375, 0.5, 0.625, 0.75, 0.875 })]
    public void TheRedLightBlinksOnQuarterBeatsForAsLongAsTheHitWasFine(AnchorHitJudgement judgement, double[] toggles)
    {
        Node light = Insect.HitEffects.InsectHitRedLight;
        Assert.False(light.Active);
        fight.Spawner.NotifyBulletHit(judgement);
        List<double> seen = [];
        bool lit = false;
        for (int frame = 0; frame < 300; frame++, fight.Bare.Step(Frame))
            if (light.Active != lit)
                (lit, seen) = (light.Active, [.. seen, frame * Frame]);
        Assert.Equal(toggles, seen, (a, b) => Math.Abs(a - b) < Frame * 1.5);
    }

    [Fact]
    public void ALethalHitLightsAndPunchesTheNumberButDoesNotSwellTheInsect()
    {
        while (Insect.HitsRemaining > 10)
        {
            fight.Spawner.NotifyBulletHit(AnchorHitJudgement.Normal);
            fight.Bare.Step(0.2);
        }
        (InsectController insect, Node number) = (Insect, Insect.HealthRing.HealthNumText.Node);
        (float size, int particles) = (insect.Node.WorldScale.X, insect.Body.Look.HitEffParticle.Particles.Length);
        fight.Spawner.NotifyBulletHit(AnchorHitJudgement.Good);
        Assert.True(insect.IsDefeated);
        Assert.Equal(size, insect.Node.WorldScale.X, size * 0.0001f);
        Assert.Equal(
            (1.25f, "0", true, particles + 1),
            (number.UniformScale, insect.HealthRing.HealthNumText.Text, insect.HitEffects.InsectHitRedLight.Active,
                insect.Body.Look.HitEffParticle.Particles.Length));
    }

    [Fact]
    public void ANonLethalHitSwellsTheInsectByATenthForATenthOfASecond()
    {
        float scale = Insect.SpawnUniformScale;
        fight.Spawner.NotifyBulletHit(AnchorHitJudgement.Normal);
        Assert.Equal(1.1f * scale, Insect.Node.UniformScale, 0.0001f);
        fight.Bare.Step(0.05);
        Assert.Equal(1.05f * scale, Insect.Node.UniformScale, 0.0001f);
        fight.Bare.Step(0.05);
        Assert.Equal(scale, Insect.Node.UniformScale);
    }

    [Fact]
    public void TheChameleonsOfTiersThreeAndFiveWearTheFirstTwoHuesOfTheCycle()
    {
        foreach ((int tier, float hue) in new[] { (3, 0f), (5, 0.35f) })
        {
            while (fight.Spawner.GetBestAlive() is not { } insect || insect.SpawnTierIndex < tier)
            {
                if (fight.Spawner.GetBestAlive() is not null) fight.Kill();
                fight.Bare.Step(0.1);
            }
            Assert.Equal(tier, Insect.SpawnTierIndex);
            ChameleonColorController colour = Insect.Body.ChameleonColorController;
            Assert.Equal((true, false), (Insect.Body.Chameleon.Root.Active, Insect.Body.TreeFrog.Root.Active));
            Assert.Equal((hue, hue), (colour.CurrentHueOffset, HueOf(colour)));
        }

        // The next hue of the cycle comes over 0.6 s, eased in and out.
        ChameleonColorController last = Insect.Body.ChameleonColorController;
        last.AdvanceHitColor(animate: true);
        fight.Bare.Step(0.3);
        Assert.Equal(0.55f, HueOf(last), 0.0001f);
        fight.Bare.Step(0.3);
        Assert.Equal(0.75f, HueOf(last));

        static float HueOf(ChameleonColorController colour) => colour.Node.Get<Image>()!.Material!.GetFloat("_HueOffset");
    }

    /// <summary>Puts the leading insect at a crawl x and follows the turn of the branch, one 5 ms frame at a time.</summary>
    private void Turn(float x, float target, float[] legEnds)
    {
        Insect.Crawl.SnapAnchorX(x);
        List<float> path = [];
        for (int frame = 0; frame < 200; frame++)
        {
            fight.Bare.Step(Frame);
            path.Add(Branch.Angle);
        }
        // The turn starts in the first frame; the ends of its legs are where the eased swing stands still.
        double[] ends = [0.34 * 0.75, 0.62 * 0.75, 0.84 * 0.75];
        Assert.Equal(legEnds, ends.Select(end => path[(int)Math.Round(end / Frame)]), (a, b) => MathF.Abs(a - b) < 0.02f);
        Assert.InRange(path[(int)Math.Round(0.7 / Frame)], Math.Min(target, legEnds[2]), Math.Max(target, legEnds[2]));
        Assert.All(path[(int)Math.Round(0.76 / Frame)..], angle => Assert.Equal(target, angle, 0.0001f));
    }
}
