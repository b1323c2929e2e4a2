namespace Orvanta.Engine;

/// <summary>A curve through keys in rising time, level at each key and beyond the ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return float.Lerp(from.Value, to.Value, Ease.SmoothStep((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
