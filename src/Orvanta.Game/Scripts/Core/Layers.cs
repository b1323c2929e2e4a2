namespace Orvanta;

/// <summary>The one draw order that world and interface share, back to front. The gaps leave room for small steps within a layer.</summary>
public static class Layers
{
    public const int Backdrop = 0;
    public const int Scenery = 10;
    public const int Ball = 20;
    public const int Branch = 30;
    public const int Track = 40;
    public const int Rocks = 50;
    public const int Poem = 60;

    /// <summary>What flies across the play screen: characters, pickups, bullets, the bird.</summary>
    public const int PlayEffects = 70;

    public const int TapSurface = 80;
    public const int Hud = 90;
    public const int Butterfly = 100;
    public const int Summary = 110;
    public const int Catch = 120;
    public const int LevelMap = 130;
    public const int MainMenu = 140;
    public const int Shop = 150;
    public const int Pause = 160;
    public const int Popup = 170;
    public const int TopBar = 180;
    public const int Settings = 190;
    public const int Tutorial = 200;

    /// <summary>Coins and icons on their way to or from the top bar.</summary>
    public const int Flights = 5000;

    public const int WhiteFade = 6000;
    public const int AdFeedback = 9999;
    public const int Video = 10000;
}
