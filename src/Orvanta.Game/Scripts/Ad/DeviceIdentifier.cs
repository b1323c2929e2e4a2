namespace Orvanta.Ad;

/// <summary>Names the installation to the advertising SDK. It is random, and says nothing about the machine.</summary>
public static class DeviceIdentifier
{
    public const string PrefsKey = "DeviceIdentifier";

    public static string Of(Stage stage)
    {
        if (stage.Prefs.GetString(PrefsKey).Length == 0) stage.Prefs.SetString(PrefsKey, stage.Random.GetHexString(32, lowercase: true));
        return stage.Prefs.GetString(PrefsKey);
    }
}
