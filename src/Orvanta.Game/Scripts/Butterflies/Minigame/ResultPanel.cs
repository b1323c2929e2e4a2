/*
 * Opens and closes a panel by scaling its backdrop and fading its content. Show and FadeOut share
 * one routine slot and both draw through Pose. Closing switches the node off and then runs the
 * caller's callback, whereas a direct Hide runs none.
 */
namespace Orvanta;

/// <summary>A panel that follows an attempt. Its child "BG" swells behind it while its child "alpha" fades in.</summary>
public sealed class ResultPanel : Component
{
    private const float PopSeconds = 0.9f;
    private const float SwellSeconds = 0.55f;
    private const float FadeInSeconds = 0.35f;
    private const float SwollenScale = 0.7f;
    private const float RestScale = 0.8f;

    private readonly RoutineSlot animation = new();

    public bool IsOpen => Node.Active;

    public AlphaGroup? Content => field ??= Node.Find<AlphaGroup>("alpha");

    private Node? Bg => field ??= Node.Find("BG");

    public void Show()
    {
        Node.Active = true;
        // The content is fully shown after 0.35 of the 0.9 seconds; Pose clamps the alpha that
        // goes on rising past 1.
        animation.Start(this, Tween.Over(PopSeconds, Ease.Linear, t => Pose(PopScale(t * PopSeconds), t * PopSeconds / FadeInSeconds)));
    }

    public void FadeOut(float alphaDuration, float bgDuration, Action? onClosed = null)
    {
        // A panel that is not showing closes at once, so onClosed still runs and the caller's flow
        // goes on.
        if (!Node.IsActiveInHierarchy)
        {
            Close();
            return;
        }
        float seconds = MathF.Max(alphaDuration, bgDuration);
        animation.Start(this, Tween.Over(seconds, Ease.Linear, Shrink).Then(Close));

        // Each part keeps its own duration within the longer one: with 0.25 and 0.35 seconds, the
        // content is gone at t = 0.71 and the backdrop at 1.
        void Shrink(float t) => Pose(Maths.Lerp(RestScale, 0, t * seconds / bgDuration), 1 - t * seconds / alphaDuration);

        void Close()
        {
            Hide();
            onClosed?.Invoke();
        }
    }

    public void Hide() => Node.Active = false;

    private static float PopScale(float seconds) => seconds <= SwellSeconds
        ? SwollenScale * Ease.OutSine(seconds / SwellSeconds)
        : Maths.Lerp(SwollenScale, RestScale, (seconds - SwellSeconds) / (PopSeconds - SwellSeconds));

    private void Pose(float bgScale, float alpha)
    {
        Bg?.UniformScale = bgScale;
        Content?.Alpha = Maths.Clamp01(alpha);
    }
}
