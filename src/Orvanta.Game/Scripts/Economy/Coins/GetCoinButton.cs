namespace Orvanta;

/// <summary>A test control that gives coins for nothing.</summary>
public sealed class GetCoinButton : Component
{
    public int Amount { get; init; } = 100;

    public void Gain() => Stage.Find<CoinManager>()?.GainTotalCoinsWithAmount(Node, Amount);
}
