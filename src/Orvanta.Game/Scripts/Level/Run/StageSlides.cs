/*
 * Moves the play objects and the gun along their local X, each with its own routine slot shared by
 * entering and leaving. A slide runs from a fixed start to a fixed end, not from where the node
 * happens to be. On levels without a gun, the gun is deactivated and parked out of view.
 */
namespace Orvanta;

/// <summary>Slides the gameplay objects in from the right and the gun in from the left, and both out again.</summary>
public sealed class StageSlides(GameControl game) : LevelMember(game)
{
    private const float GunHiddenLocalX = -4;
    private const float GunGameplayLocalX = 0;
    private const float GunMoveDuration = 2;

    private readonly RoutineSlot gamingObjMoveCoroutine = new();
    private readonly RoutineSlot gunMoveCoroutine = new();

    public Node? GamingObj { get; set; }
    public Node? Gun { get; set; }
    public float GamingObjHiddenLocalX { get; set; } = 4;
    public float GamingObjGameplayLocalX { get; set; }
    public float GamingObjEnterDuration { get; set; } = 0.75f;
    public float GamingObjExitDuration { get; set; } = 1.2f;

    internal void StartGamingObjEnterAnimation() =>
        Slide(gamingObjMoveCoroutine, GamingObj, GamingObjHiddenLocalX, GamingObjGameplayLocalX, GamingObjEnterDuration);

    internal void StartGunEnterAnimation()
    {
        Gun?.Active = Game.IsGunEnabledForCurrentLevel;
        if (Game.IsGunEnabledForCurrentLevel)
        {
            Slide(gunMoveCoroutine, Gun, GunHiddenLocalX, GunGameplayLocalX, GunMoveDuration);
            return;
        }
        // The slide is stopped before X is set, or its next step would move the gun away from the
        // hidden position.
        gunMoveCoroutine.Stop();
        Shooter?.ClearAll();
        Gun?.X = GunHiddenLocalX;
    }

    internal void SlideOut()
    {
        Slide(gamingObjMoveCoroutine, GamingObj, GamingObjGameplayLocalX, GamingObjHiddenLocalX, GamingObjExitDuration);
        // Deactivating first makes the check below skip the slide for a level without a gun.
        if (!Game.IsGunEnabledForCurrentLevel) Gun?.Active = false;
        if (Gun is { Active: true }) Slide(gunMoveCoroutine, Gun, GunGameplayLocalX, GunHiddenLocalX, GunMoveDuration);
    }

    private void Slide(RoutineSlot slot, Node? node, float from, float to, float seconds)
    {
        // With the default enter values, an eased t of 0.5 puts the node at 2, halfway from 4 to
        // 0.
        if (node is not null) slot.Start(Game, Tween.Over(seconds, Ease.OutCubic, t => node.X = float.Lerp(from, to, t)));
    }
}
