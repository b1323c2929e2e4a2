namespace Orvanta;

/// <summary>Judges as the pointer goes down: by the time a click ended, the needle would have moved on.</summary>
public sealed class CatchTapSurface(QTEController minigame) : PointerTarget
{
    protected override void OnPointerDown(Vector2 point) => minigame.StopAndJudge();
}
