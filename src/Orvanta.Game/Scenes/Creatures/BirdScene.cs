namespace Orvanta.Scenes;

/// <summary>The kingfisher. Its flight is drawn at half size, which keeps the top of its swoop under the ground line.</summary>
internal static class BirdScene
{
    private const float FlightScale = 0.5f;

    // Where its bill meets an insect that has turned at the branch's end.
    private static readonly Vector2 StrikePlace = new(-128, -182);

    public static void Build(Node canvas)
    {
        Node air = canvas.Child("birdAir");
        (air.XY, air.UniformScale, air.Order) = (StrikePlace - BirdController.AttackPos * FlightScale, FlightScale, Layers.Branch + 5);
        Node bird = air.Child("bird");
        Image picture = bird.Picture("picture", "creatures/bird1", 0, 0, 108 / FlightScale);
        Sprite?[] wings = [.. Enumerable.Range(0, 4).Select(frame => bird.Art($"creatures/bird{frame}"))];
        Sprite? dive = bird.Art("creatures/birdAttack0"), strike = bird.Art("creatures/birdAttack1");

        // The downstroke falls on the beat.
        AnimationClip run = new(BirdController.RunClipName, BirdController.RunClipLength, t =>
            (picture.Sprite, picture.Node.XY) = (wings[(2 + (int)(t * 7.99f)) % 4], new(0, 12 * MathF.Sin(MathF.PI * t))));
        AnimationClip attack = new(BirdController.AttackClipName, 0.3f, t =>
            (picture.Sprite, picture.Node.XY) = (t < 0.5f ? dive : strike, new Vector2(34, -30) * MathF.Sin(MathF.PI * MathF.Sqrt(t))));
        bird.Add(new BirdController
        {
            BirdAnimation = bird.Add(new AnimationPlayer { Clips = [run, attack] }),
            BirdEntryClip = bird.Sound("birdEntry"),
        });
    }
}
