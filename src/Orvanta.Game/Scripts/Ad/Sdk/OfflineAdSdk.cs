namespace Orvanta.Ad;

/// <summary>Stands in for an advertising network. It uses no network: every video is the game's own short film.</summary>
public sealed class OfflineAdSdk(Stage stage)
{
    private readonly AdSdkHooks hooks = stage.Shared<AdSdkHooks>();
    private AdSdkConfig? config;
    private volatile bool ready;

    public bool IsReady => ready;

    public void Init(AdSdkConfig configuration) =>
        hooks.Attempt(AdStep.Init, fault => config = fault == AdFault.None ? configuration : null);

    /// <param name="onComplete">Gets whether the start succeeded, and a message, on the SDK's thread.</param>
    public void Start(Action<bool, string> onComplete) => hooks.Attempt(AdStep.Start, fault => hooks.Runner(() =>
    {
        ready = fault == AdFault.None && config is not null;
        onComplete(ready, ready ? "ok" : "not started");
    }));

    public AdLoader CreateAdLoader() => new(stage);
}
