namespace Orvanta;

/// <summary>Two wings that mirror each other.</summary>
/// <param name="WingRotationAxis">0 turns them about their local y, 1 about their local z.</param>
public sealed record WingPair(Node? LeftWing, Node? RightWing, int WingRotationAxis = 0)
{
    /// <summary>Negative angles raise the wings.</summary>
    public void SetAngle(float degrees)
    {
        Turn(LeftWing, degrees);
        Turn(RightWing, -degrees);
    }

    private void Turn(Node? wing, float degrees) =>
        wing?.LocalEuler = WingRotationAxis == 0 ? wing.LocalEuler with { Y = degrees } : wing.LocalEuler with { Z = degrees };
}
