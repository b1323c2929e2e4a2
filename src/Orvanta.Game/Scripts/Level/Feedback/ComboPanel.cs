/*
 * Slides the combo panel in once the combo reaches GameSpeed.MinCombo and out when it falls below.
 * Show writes the number, asks for the move and tells the bird; the slide's end in view sets off
 * the water flash and a second call to the bird. One slot holds the slide, and IsComboUIFullyShown
 * reads it together with the position.
 */
namespace Orvanta;

/// <summary>The panel that slides in while a combo runs, and calls the bird.</summary>
public sealed class ComboPanel(GameControl game) : LevelMember(game)
{
    public const float ComboUIHiddenLocalX = -450;
    public const float ComboUIShownLocalX = -160;

    private const float ComboUIMoveDurationSeconds = 0.5f;
    private const float ComboUIPositionEpsilon = 0.5f;
    private const float WaterFlashSeconds = 1;

    private readonly RoutineSlot move = new();
    private readonly RoutineSlot waterFlash = new();
    private float comboUIMoveTargetX;

    public Node? ComboUI { get; set; }
    public Label? ComboNum { get; set; }

    private Node? ComboUIWaterChild => ComboUI?.Find("water");

    public bool IsComboUIFullyShown() => ComboUI is not null && !move.IsRunning && IsAt(ComboUI, ComboUIShownLocalX);

    public void TryFlashComboUIWater(int combo)
    {
        if (combo >= GameSpeed.MinCombo && IsComboUIFullyShown()) Flash(waterFlash, ComboUIWaterChild, WaterFlashSeconds);
    }

    public void RequestMoveComboUI(float targetX)
    {
        // A slide already heading there is left alone, since restarting it on each new combo would
        // begin its half second again.
        if (ComboUI is null || (move.IsRunning && targetX == comboUIMoveTargetX)) return;
        comboUIMoveTargetX = targetX;
        if (targetX == ComboUIHiddenLocalX) StopComboUIWater();
        move.Start(Game, Move(ComboUI, targetX));
    }

    public void StopComboUIWater()
    {
        waterFlash.Stop();
        ComboUIWaterChild?.Active = false;
    }

    internal void Show(int combo)
    {
        ComboNum?.Text = $"{combo}";
        RequestMoveComboUI(combo >= GameSpeed.MinCombo ? ComboUIShownLocalX : ComboUIHiddenLocalX);
        Bird?.OnComboChanged(combo);
    }

    /// <summary>Puts the panel away at once: a slide that was merely stopped would leave it half in view.</summary>
    internal void StopAll()
    {
        move.Stop();
        StopComboUIWater();
        ComboUI?.X = ComboUIHiddenLocalX;
    }

    private static bool IsAt(Node panel, float x) => MathF.Abs(panel.X - x) <= ComboUIPositionEpsilon;

    private IEnumerator<Wait> Move(Node panel, float to)
    {
        float from = panel.X;
        // With the panel already in place the slide takes 0 s, so going from combo 4 to 5 leads
        // straight to the flash and the bird's call.
        yield return Tween.Over(IsAt(panel, to) ? 0 : ComboUIMoveDurationSeconds, to > from ? Ease.SmoothStep : Ease.InQuad, t =>
            panel.X = float.Lerp(from, to, t));
        // IsComboUIFullyShown refuses while the slot is running, so the slot is released before
        // the bird is called from inside this routine.
        move.Release();
        if (to != ComboUIShownLocalX) yield break;
        Flash(waterFlash, ComboUIWaterChild, WaterFlashSeconds);
        Bird?.OnComboUIFullyShown();
    }
}
