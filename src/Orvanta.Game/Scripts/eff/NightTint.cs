namespace Orvanta;

/// <summary>Lets a picture that stands in front of the night sky darken, or pale, along with it.</summary>
public sealed class NightTint(Graphic graphic, Color day, Color night) : Component
{
    private const float FadeSeconds = 2;

    private float darkness;

    private float Target => Stage.Find<GameControl>()?.DayNight.IsNightMode() == true ? 1 : 0;

    protected override void OnEnable() => darkness = Target;

    protected override void OnLateUpdate()
    {
        darkness = Maths.MoveTowards(darkness, Target, Time.RealDelta / FadeSeconds);
        graphic.Color = Color.Lerp(day, night, darkness);
    }
}
