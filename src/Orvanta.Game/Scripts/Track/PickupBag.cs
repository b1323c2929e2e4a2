namespace Orvanta;

/// <summary>The sizes of the bullet pickups, drawn without putting back so that luck evens out.</summary>
public sealed class PickupBag
{
    private readonly List<int> drawBag = [];

    private static ReadOnlySpan<int> BagTemplate => [8, 8, 8, 8, 8, 8, 8, 8, 8, 10, 10, 10, 10, 10, 10, 12, 12, 12, 12, 15];

    public void ResetDrawBag() => drawBag.Clear();

    public int DrawNextFromBag(Random random)
    {
        if (drawBag.Count == 0)
        {
            drawBag.AddRange(BagTemplate);
            random.Shuffle(drawBag);
        }
        int drawn = drawBag[^1];
        drawBag.RemoveAt(drawBag.Count - 1);
        return drawn;
    }
}
