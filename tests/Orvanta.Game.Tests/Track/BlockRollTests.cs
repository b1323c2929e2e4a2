/*
 * Pins down the numbers behind a rolling block: the grade for a distance, the length of the rest
 * and the pose along the track. No game is opened, because the calculations need no stage.
 */
using static Orvanta.AnchorHitJudgement;

namespace Orvanta.Tests;

public class BlockRollTests
{
    [Theory]
    [InlineData(0.01f, SuperPerfect)]
    [InlineData(0.0101f, Perfect)]
    [InlineData(0.1f, Perfect)]
    [InlineData(0.2f, Good)]
    [InlineData(0.5f, Normal)]
    [InlineData(0.5001f, Miss)]
    public void A_bound_belongs_to_the_better_grade(float distance, AnchorHitJudgement expected) =>
        Assert.Equal(expected, new HitWindows().Judge(distance));

    [Theory]
    [InlineData(0, 0.3f)]
    [InlineData(2, 0.2f)]
    [InlineData(3, 0.1f)]
    [InlineData(10, 0.088f)]
    [InlineData(50, 0.048f)]
    [InlineData(240, 0.04f)]
    public void The_rest_shortens_with_the_level(int level, float seconds) =>
        Assert.Equal(seconds, BlockRoll.SettleHoldFor(level), 0.0005f);

    /// <summary>
    /// With a 0.6 s beat and a 0.3 s rest the block moves for 0.3 s: it reaches 20 degrees at 0.216
    /// s, 55 halfway through the flip and 90 at 0.3 s.
    /// </summary>
    [Theory]
    [InlineData(0.216f, 20)]
    [InlineData(0.258f, 55)]
    [InlineData(0.3f, 90)]
    [InlineData(0.59f, 90)]
    public void A_block_creeps_then_flips_then_rests(float secondsIntoBeat, float degrees) =>
        Assert.Equal(-degrees, new BlockRoll().Pose(0.7f * secondsIntoBeat / 0.6f, BlockRoll.RestShare(0.3f, 0.6f)).Angle, 0.01f);

    [Fact]
    public void Every_pass_of_a_long_run_rests_upright_on_the_marker()
    {
        for (int pass = 0; pass < 300; pass++)
        {
            // 0.02 before a full pass lies inside the rest, which covers the last 0.07 of a 0.7
            // step.
            var (centre, angle) = new BlockRoll().Pose(4.2f * pass - 0.02f, restShare: 0.1f);
            Assert.Equal(0.35f, centre.X, 0.001f);
            // Whole turns may add up over the run, so only the difference from upright counts.
            Assert.Equal(0, Maths.DeltaAngle(0, angle), 0.01f);
        }
    }
}
