/*
 * Checks three decorations on a bare stage: a swimming fish, a breathing bubble and a ribbon mesh.
 */
namespace Orvanta.Tests;

public class DecorationTests
{
    private readonly BareStage bare = new();

    [Fact]
    public void AFishRoamsItsPoolAndStaysInItEvenWhileTheGameIsPaused()
    {
        Node pool = bare.Scene.AddChild("pool"), fish = pool.AddChild("fish");
        (pool.Size, fish.Size, bare.Stage.Time.Scale) = (new(600, 400), new(40, 20), 0);
        fish.Add(new GoldfishLineSwimmer { SwimArea = pool });
        float left = 0, right = 0;
        for (int frame = 0; frame < 2000; frame++)
        {
            bare.Step(0.05);
            // The inset takes 43.9 units from each side, which leaves 600 - 87.8 = 512.2 of width.
            // The spread above 250 demanded at the end therefore means that the fish crosses about
            // half of it.
            Assert.True(pool.Rect.Inset(43.9f).Contains(fish.XY));
            (left, right) = (MathF.Min(left, fish.X), MathF.Max(right, fish.X));
        }
        Assert.True(right - left > 250);
    }

    [Fact]
    public void ABubbleWaitsForItsStartOnTheGamesClock()
    {
        // The delay of 5 counts from the start of the stage's clock, not from the bubble's
        // creation: made at 4 s, it is still at 4.9 s and moves by 5.1 s.
        bare.Wait(4);
        Node bubble = bare.Add(new ZenBubbleBreather { StartDelay = 5 }).Node;
        bare.Wait(0.9);
        Assert.Equal(Vector3.One, bubble.LocalScale);
        bare.Wait(0.2);
        Assert.NotEqual(Vector3.One, bubble.LocalScale);
    }

    [Theory]
    [InlineData(0, 6, 12)]
    [InlineData(12, 26, 72)]
    public void ARibbonHasAtLeastTwoSegments(int segments, int vertices, int indices)
    {
        Mesh mesh = bare.Add(new RibbonWindMesh { Segments = segments }).Node.Get<MeshView>()!.Mesh!;
        Assert.Equal((vertices, indices, vertices - 1), (mesh.Vertices.Length, mesh.Triangles.Length, (int)mesh.Triangles.Max()));
    }
}
