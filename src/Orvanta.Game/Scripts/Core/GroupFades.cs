namespace Orvanta;

/// <summary>Fades alpha groups on real time, on the host's routines, with at most one registered fade for each group.</summary>
internal sealed class GroupFades(Component host)
{
    private readonly Dictionary<AlphaGroup, RoutineSlot> fadeCoroutines = [];

    /// <summary>Takes over from the group's registered fade, starting from the alpha where that one left it.</summary>
    public void Start(AlphaGroup group, float targetAlpha, float duration)
    {
        Cancel(group);
        (fadeCoroutines[group] = new RoutineSlot()).Start(host, Fade(group, targetAlpha, duration));
    }

    public void Cancel(AlphaGroup group)
    {
        if (fadeCoroutines.Remove(group, out RoutineSlot? fade)) fade.Stop();
    }

    /// <summary>
    /// The fade routine, which a caller that waits on it may run unregistered. A fade to nothing ends by deactivating the group's node.
    /// </summary>
    public IEnumerator<Wait> Fade(AlphaGroup group, float targetAlpha, float duration)
    {
        float startAlpha = group.Alpha;
        yield return Tween.OverReal(duration, Ease.OutQuad, t => group.Alpha = float.Lerp(startAlpha, targetAlpha, t));
        fadeCoroutines.Remove(group);
        if (targetAlpha == 0) group.Node.Active = false;
    }
}
