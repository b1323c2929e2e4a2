namespace Orvanta.Ad;

// Outline: the agreed calls only.
public sealed class AdManager : Component
{
    public static AdManager Instance(Stage stage) => stage.Find<AdManager>()!;
    /// <returns>False when another request is still running; neither action is then ever called.</returns>
    public bool ShowRewardVideo(Action? onSuccess, Action? onFail, Node? lockButton, string placement) => false;
}
