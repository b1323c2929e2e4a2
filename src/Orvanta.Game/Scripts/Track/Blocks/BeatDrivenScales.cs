/*
 * Scales registered nodes by the time since the last beat. TriggerAllPositionDrivenScales sets
 * that time to 0 and Update adds each frame's delta; both then write BaseScale times a factor that
 * holds at MaxScale and eases to 1.
 */
namespace Orvanta;

/// <summary>Nodes that swell on every beat and ease back.</summary>
public sealed class BeatDrivenScales
{
    private const float HoldSeconds = 0.1f;

    private readonly List<ScaleState> states = [];

    public void RegisterBeatDrivenScale(Node? target, float maxScale, float recoverDuration, Action? callback = null)
    {
        if (target is null || states.Exists(state => state.Target == target)) return;
        states.Add(new ScaleState(target, target.LocalScale, maxScale, recoverDuration, callback));
    }

    public void TriggerAllPositionDrivenScales()
    {
        states.RemoveAll(state => state.Target.IsDestroyed);
        // Counting down by index lets a callback register another node meanwhile.
        for (int i = states.Count - 1; i >= 0; i--)
        {
            states[i].SinceBeat = 0;
            states[i].Apply();
            states[i].Callback?.Invoke();
        }
    }

    public void Update(float delta)
    {
        foreach (ScaleState state in states)
        {
            state.SinceBeat += delta;
            state.Apply();
        }
    }

    private sealed record ScaleState(Node Target, Vector3 BaseScale, float MaxScale, float RecoverDuration, Action? Callback)
    {
        /// <summary>
        /// Infinity means no beat yet and gives the base scale.
        /// </summary>
        public float SinceBeat { get; set; } = float.PositiveInfinity;

        public void Apply()
        {
            // With a RecoverDuration of 0.4, 0.3 s after the beat gives (0.3 - 0.1) / 0.4 = 0.5.
            float recovered = Maths.Clamp01((SinceBeat - HoldSeconds) / MathF.Max(RecoverDuration, 1e-6f));
            Target.LocalScale = BaseScale * float.Lerp(MaxScale, 1, Ease.SmoothStep(recovered));
        }
    }
}
