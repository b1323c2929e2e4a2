namespace Orvanta.Scenes;

/// <summary>The kingfisher. Its flight is drawn at half size, which keeps the top of its swoop under the ground line.</summary>
internal static class BirdScene
{
    private const float FlightScale = 0.5f;
    private const int Passes = 3;

    // With the flight home this outlasts the insect's wait for its next turn, even at the slowest tempo. So the bird buys time, but
    // cannot guard the flower for ever for a player who has stopped tapping.
    private const float AttackSeconds = 2.25f;

    // Where its bill meets an insect that has turned at the branch's end.
    private static readonly Vector2 StrikePlace = new(-136, -174);

    public static void Build(Node canvas)
    {
        Node air = canvas.Child("birdAir");
        (air.XY, air.UniformScale, air.Order) = (StrikePlace - BirdController.AttackPos * FlightScale, FlightScale, Layers.Branch + 5);
        Node bird = air.Child("bird");
        Image picture = bird.Picture("picture", "creatures/bird1", 0, 0, 108 / FlightScale);
        Sprite?[] wings = [.. Enumerable.Range(0, 4).Select(frame => bird.Art($"creatures/bird{frame}"))];
        Sprite? dive = bird.Art("creatures/birdAttack0"), strike = bird.Art("creatures/birdAttack1");
        BirdController controller =
            bird.Add(new BirdController { BirdAnimation = bird.Add(new AnimationPlayer()), BirdEntryClip = bird.Sound("birdEntry") });

        // The downstroke falls on the beat.
        AnimationClip run = new(controller.RunClipName, controller.RunClipLength, t =>
            (picture.Sprite, picture.Node.XY) = (wings[(2 + (int)(t * 7.99f)) % 4], new(0, 12 * MathF.Sin(MathF.PI * t))));
        // One hard strike, then it hovers and feints.
        AnimationClip attack = new(controller.AttackClipName, AttackSeconds, t =>
        {
            float pass = Maths.Fraction(t * Passes), lunge = MathF.Sin(MathF.PI * MathF.Sqrt(MathF.Min(1, pass / 0.4f)));
            picture.Sprite = pass < 0.2f ? dive : pass < 0.4f ? strike : wings[(int)(pass * 13) % 4];
            picture.Node.XY = new Vector2(44, -30) * lunge * (t * Passes < 1 ? 1 : 0.6f);
        });
        controller.BirdAnimation.Clips.AddRange(run, attack);
    }
}
