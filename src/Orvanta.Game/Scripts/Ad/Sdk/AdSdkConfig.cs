namespace Orvanta.Ad;

/// <summary>What an advertising network is told about the application.</summary>
public sealed record AdSdkConfig(
    string AppId,
    string AppName,
    bool UseMediation,
    bool AllowNotifications,
    bool MultiProcess,
    int ThemeStatus,
    bool Debug,
    int[] DirectDownloadNetworks);
