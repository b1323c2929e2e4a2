namespace Orvanta;

/// <summary>One of the shop's two offers: its buy button, and the mark that takes the button's place.</summary>
public sealed class ShopItem(Button buyButton, Node selectMarker)
{
    public Button BuyButton => buyButton;
    public bool Purchased { get; private set; }

    public void Offer(bool free)
    {
        Show(purchased: false);
        buyButton.Interactable = true;
        buyButton.Node.Find("free_T")?.Active = free;
        buyButton.Node.Find("pay")?.Active = !free;
    }

    public void MarkPurchased() => Show(purchased: true);

    private void Show(bool purchased) => (Purchased, buyButton.Node.Active, selectMarker.Active) = (purchased, !purchased, purchased);
}
