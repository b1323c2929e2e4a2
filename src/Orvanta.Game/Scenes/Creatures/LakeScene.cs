/*
 * Fills a small pool in the play screen's scenery with two goldfish and three bubbles. The pool
 * node is both the parent of the fish and the area they are given to swim in, so moving or
 * resizing it moves their bounds as well.
 */
namespace Orvanta.Scenes;

/// <summary>Life in the lake that the play screen's backdrop shows: goldfish among the lotus leaves, and their bubbles.</summary>
internal static class LakeScene
{
    public static void Build(Node world)
    {
        Node lake = world.CanvasSpace("lake");
        lake.Order = Layers.Scenery;
        Node pool = lake.Child("pool", 215, -530, 260, 120);
        foreach ((float length, float speed) in new[] { (50f, 20f), (36f, 26f) })
        {
            Image fish = pool.Picture("goldfish", "creatures/goldfish", 0, 0, length).Tinted(Color.White.WithAlpha(0.8f));
            fish.Node.Add(new GoldfishLineSwimmer { SwimArea = pool, EdgePadding = 4, CruiseSpeed = speed, MaxTurnSpeed = 120 });
        }
        foreach ((float x, float y, float size) in new[] { (-96f, 14f, 20f), (-80f, 32f, 12f), (84f, 26f, 16f) })
        {
            Image bubble = pool.Picture("bubble", "play/bubble", x, y, size);
            // Speed falls as size grows, so the bubbles do not pulse together: size 12 gets 2,
            // size 20 gets 1.2.
            bubble.Node.Add(new ZenBubbleBreather
            {
                BreatheSpeed = 24 / size,
                UniformScaleAmount = 0.12f,
                SquishAmount = 0.06f,
                AlphaTargetObject = bubble,
            });
        }
    }
}
