/*
 * Dresses a butterfly through a material copy of its own and plays the catch effect on it. The
 * first sprite that is not null makes the copy, and later ones reuse it. A catch resets
 * everything, then runs two routines side by side, one raising the burn amount and one enlarging
 * the node. ResetVisuals stops both but does not put the node's scale back.
 */
namespace Orvanta;

/// <summary>What a butterfly wears, and how it swells and burns away into gold dust when it is caught.</summary>
public sealed class ButterflyBurn : Component
{
    private const string BurnAmount = "_BurnAmount";
    private const float SwellSeconds = 1;
    private const float SwellScale = 1.5f;

    private readonly RoutineSlot dissolve = new();
    private readonly RoutineSlot swell = new();
    private Material? runtimeWingMat;

    public Material? ButterflyMaterial { get; set; }
    public Node? BfBurnEff1 { get; init; }
    public Node? BfBurnEff2 { get; init; }

    public float QteBurnDurationSeconds
    {
        get;
        // The floor keeps the burn's duration above zero.
        init => field = MathF.Max(value, 0.01f);
    } = 2;

    /// <summary>The swelling owns the node's scale.</summary>
    public bool HoldBurnScale { get; private set; }

    public void SetButterflySprite(Sprite? sprite)
    {
        if (sprite is null) return;
        runtimeWingMat ??= MakeOwnMaterial();
        runtimeWingMat?.MainTexture = sprite;
        SetBurnAmount(0);
    }

    public void BeginBurnAfterQTESuccess()
    {
        ResetVisuals();
        SetEffectsActive(true);
        // Stays true after the swelling has ended, until ResetVisuals runs.
        HoldBurnScale = true;
        // The swell is relative to the scale at the catch: a node at 0.8 grows to 1.2.
        Vector3 from = Node.LocalScale;
        dissolve.Start(this, Tween.Over(QteBurnDurationSeconds, Ease.Linear, SetBurnAmount));
        swell.Start(this, Tween.Over(SwellSeconds, Ease.Linear, t => Node.LocalScale = from * float.Lerp(1, SwellScale, t)));
    }

    public void ResetVisuals()
    {
        dissolve.Stop();
        swell.Stop();
        HoldBurnScale = false;
        SetEffectsActive(false);
        SetBurnAmount(0);
    }

    private Material? MakeOwnMaterial()
    {
        List<MeshView> parts = Node.GetAllInChildren<MeshView>().FindAll(view => view.Node.Name == "fly");
        // The copy keeps sprite and burn changes off the source material. All the "fly" meshes
        // share it, so one write reaches both wings and body parts alike.
        ButterflyMaterial = (ButterflyMaterial ?? parts.FirstOrDefault()?.Material)?.Copy();
        foreach (MeshView part in parts) part.Material = ButterflyMaterial;
        return ButterflyMaterial;
    }

    private void SetBurnAmount(float amount) => ButterflyMaterial?.SetFloat(BurnAmount, amount);

    private void SetEffectsActive(bool active)
    {
        BfBurnEff1?.Active = active;
        BfBurnEff2?.Active = active;
    }
}
