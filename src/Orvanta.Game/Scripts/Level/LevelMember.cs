namespace Orvanta;

/// <summary>
/// One of the plain objects that the level controller owns. Its routines run on the controller; any collaborator may be absent.
/// </summary>
public abstract class LevelMember(GameControl game)
{
    protected GameControl Game => game;
    protected Stage Stage => game.Stage;
    protected Prefs Prefs => Stage.Prefs;
    protected FrameTime Time => Stage.Time;

    protected GameManager? Manager => Stage.Find<GameManager>();
    protected MetronomeManager? Clock => Stage.Find<MetronomeManager>();
    protected UI_show_hide? Fades => Stage.Find<UI_show_hide>();
    protected WaterWheelController? Track => Stage.Find<WaterWheelController>();
    protected WheelCharacterManager? Slots => Stage.Find<WheelCharacterManager>();
    protected PoemDisplay? Board => Stage.Find<PoemDisplay>();
    protected PoemBurnerSimple? Burner => Stage.Find<PoemBurnerSimple>();
    protected ChameleonSpawner? Spawner => Stage.Find<ChameleonSpawner>();
    protected BambooBulletShooter? Shooter => Stage.Find<BambooBulletShooter>();
    protected BirdController? Bird => Stage.Find<BirdController>();
    protected StaminaManager? Stamina => Stage.Find<StaminaManager>();

    protected static Wait AnimateTransformScale(
        Node target, Vector3 startScale, Vector3 endScale, float duration, Func<float, float> ease) =>
        Tween.OverReal(duration, ease, t => target.LocalScale = Vector3.Lerp(startScale, endScale, t));

    protected static Wait AnimateTransformPositionAndScale(
        Node target, Vector2 endPosition, float endScale, float duration, Func<float, float> ease)
    {
        (Vector2 startPosition, float startScale) = (target.XY, target.UniformScale);
        return Tween.OverReal(duration, ease, t =>
            (target.XY, target.UniformScale) = (Vector2.Lerp(startPosition, endPosition, t), float.Lerp(startScale, endScale, t)));
    }

    /// <summary>Switches a node on now and off again after some game time.</summary>
    protected void Flash(RoutineSlot slot, Node? node, float seconds)
    {
        if (node is null) return;
        node.Active = true;
        slot.Start(game, Wait.Seconds(seconds).Then(() => node.Active = false));
    }

    /// <summary>Shows or hides a panel at once, whatever fade it was in.</summary>
    protected void SetPanelShown(AlphaGroup? panel, bool shown)
    {
        if (panel is null) return;
        Fades?.CancelFade(panel);
        (panel.Alpha, panel.Interactable, panel.Node.Active) = (shown ? 1 : 0, shown, shown);
    }

    /// <summary>A panel on its way out takes no more presses.</summary>
    protected void FadePanelOut(AlphaGroup? panel, float? seconds = null)
    {
        if (panel is not { Node.Active: true }) return;
        panel.Interactable = false;
        if (Fades is { } fades) fades.FadeOut(panel, seconds);
        else SetPanelShown(panel, false);
    }
}
