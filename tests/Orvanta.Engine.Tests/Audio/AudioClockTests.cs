/*
 * Simulates two minutes of an audio device that runs 3% fast or slow and takes its blocks at
 * uneven moments. Each frame first hands over the blocks that are due and then reads the clock,
 * which must stay near the amount handed over, advance evenly and never go back.
 */
namespace Orvanta.Tests;

public class AudioClockTests
{
    [Theory]
    [InlineData(256, 1.03, 100)]
    [InlineData(512, 1.03, 30)]
    [InlineData(1024, 0.97, 144)]
    public void ItFollowsAJitteryDeviceSmoothlyAndNeverGoesBack(int blockFrames, double rate, int framesPerSecond)
    {
        AudioClock clock = new();
        Random jitter = new(7);
        double block = (double)blockFrames / Mixer.SampleRate, nextBlockAt = 0, before = 0;
        int blocks = 0;
        for (int frame = 1; frame < 120 * framesPerSecond; frame++)
        {
            double stopwatch = (double)frame / framesPerSecond;
            while (nextBlockAt <= stopwatch)
            {
                clock.Handed(blockFrames, nextBlockAt);
                // Each block comes up to 0.3 of a block early or late, measured from its ideal
                // time, so the jitter does not add up.
                nextBlockAt = (++blocks + jitter.Range(-0.3f, 0.3f)) * block / rate;
            }
            double now = clock.Read(stopwatch);
            Assert.InRange(now - blocks * block, -block - 1e-9, block + 1e-9);
            // A clock that merely counted blocks would be out by a whole block from one frame to the next.
            if (frame > framesPerSecond) Assert.InRange(now - before - rate / framesPerSecond, -block / 2, block / 2);
            Assert.True(now >= before);
            before = now;
        }
        // No block has come for minutes, so the clock must have stopped within one block of the
        // last.
        Assert.InRange(clock.Read(1000), before, (blocks + 1) * block + 1e-9);
    }
}
