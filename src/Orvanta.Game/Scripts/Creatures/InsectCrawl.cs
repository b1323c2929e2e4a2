namespace Orvanta;

/// <summary>
/// Where an insect is along the branch, in the branch's own units. It crawls from its dock on the right toward smaller x.
/// </summary>
public sealed class InsectCrawl(InsectController insect)
{
    private const float HopDistancePerCareerLevel = 0.2f;
    private const float HopDistanceSoftMax = 6;

    private Vector3 dockLocalPosition = new(0, 4, 0);

    public float EndX { get; set; } = -35;
    public float HopDistance { get; set; } = 2.5f;
    public float HopDistanceBonusPerPriorDeath { get; set; } = 0.3f;

    /// <summary>Nothing knocks an insect further back than this.</summary>
    public float RetreatMaxX { get; set; } = 20;

    public float RetreatSlideDuration { get; set; } = 0.1f;
    public float X => Node.X;

    /// <summary>The height of the branch's upper edge.</summary>
    public float Y => dockLocalPosition.Y;

    public bool IsAtEnd => MathF.Abs(EndX - X) < 0.05f;
    public bool IsAtRetreatLimit => X >= RetreatMaxX - 0.001f;

    private Node Node => insect.Node;

    /// <summary>Hops lengthen with the tier, and from level to level toward a length that they never reach.</summary>
    public float GetHopDistance(int tier, int levelNumber)
    {
        float hop = HopDistance + HopDistanceBonusPerPriorDeath * Math.Max(0, tier);
        float career = HopDistancePerCareerLevel * Math.Max(0, levelNumber - 1), room = HopDistanceSoftMax - hop;
        return career <= 0 ? hop : room <= 0 ? HopDistanceSoftMax : hop + room * career / (career + room);
    }

    public void Dock(Vector3 dock) => Node.LocalPosition = dockLocalPosition = dock;

    /// <summary>Stands the insect upright on the branch.</summary>
    public void SnapAnchorX(float x)
    {
        Node.LocalPosition = dockLocalPosition with { X = Clamp(x) };
        Node.LocalRotation = Quaternion.Identity;
    }

    public void SyncAnchorToCurrentX() => Node.X = Clamp(X);

    public void TeleportStep()
    {
        int levelNumber = insect.Stage.Find<GameControl>()?.CurrentLevelNumber ?? 1;
        float target = Maths.MoveTowards(X, EndX, GetHopDistance(insect.SpawnTierIndex, levelNumber));
        if (Maths.Approximately(target, X)) return;
        SnapAnchorX(target);
        insect.Body.AdvanceSpriteFrame();
    }

    /// <summary>Slides the insect back from where it stands, with a small hop in the air.</summary>
    public IEnumerator<Wait> SlideAlongX(float distance)
    {
        float from = X, to = MathF.Max(from, MathF.Min(from + distance, RetreatMaxX));
        float height = 0.1f * Math.Clamp(distance / 9, 0.5f, 2);
        if (Maths.Approximately(from, to)) yield break;
        try
        {
            yield return insect.Body.Struggle(MathF.Max(0.01f, RetreatSlideDuration), Ease.Linear, t =>
            {
                SnapAnchorX(float.Lerp(from, to, Ease.OutQuad(t)));
                insect.Body.Lift(MathF.Sin(MathF.PI * t) * height);
            });
        }
        finally
        {
            insect.Body.Lift(0);
        }
    }

    private float Clamp(float x)
    {
        float far = MathF.Max(RetreatMaxX, dockLocalPosition.X);
        return Math.Clamp(x, MathF.Min(EndX, far), MathF.Max(EndX, far));
    }
}
