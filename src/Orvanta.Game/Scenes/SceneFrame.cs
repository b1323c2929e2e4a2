namespace Orvanta.Scenes;

/// <summary>The nodes and components of the game scene that more than one of its builders hangs things on.</summary>
internal sealed class SceneFrame
{
    public SceneFrame(Node root, GameSettings settings)
    {
        (Root, Settings) = (root, settings);
        Manager = root.Child("GameManager").Add(new GameManager { TargetFrameRate = settings.TargetFrameRate });
        Game = root.Child("GameControl").Add(new GameControl { AutoStartLevelOnLoad = settings.AutoStartLevelOnLoad });

        World = root.Child("World").Hidden();
        GamingObj = World.Child("gamingObj");
        Gun = World.Child("gun");
        Canvas = root.CanvasSpace("Canvas");
        PlayCanvas = Canvas.Screen("play").Hidden();
        GamingUI = PlayCanvas.Screen("gamingUI", Layers.Hud).Add(new AlphaGroup());
        SelectButton = PlayCanvas.Screen("select_Btn", Layers.TapSurface);
        MainMenu = Canvas.Screen("1_mainUI", Layers.MainMenu).Hidden();
        LevelMap = Canvas.Screen("levelUI", Layers.LevelMap).Hidden();
        SettingsPanel = Canvas.Screen("settingsUI", Layers.Settings).Hidden();
        Shop = Canvas.Screen("buy_dj", Layers.Shop).Hidden();

        Manager.DisableOnMainMenu.AddRange(World, PlayCanvas);
        Manager.EnableOnLevelUI.Add(LevelMap);
        Manager.MainUIRoot = MainMenu;
    }

    public Node Root { get; }
    public GameSettings Settings { get; }
    public GameManager Manager { get; }
    public GameControl Game { get; }

    /// <summary>The play screen's objects, in world units. Active in play only.</summary>
    public Node World { get; }

    /// <summary>The part of the world that slides in from the right when a level begins, and out when it ends.</summary>
    public Node GamingObj { get; }

    /// <summary>The part of the world that slides in from the left, once the shooter is unlocked.</summary>
    public Node Gun { get; }

    /// <summary>The interface, in canvas units.</summary>
    public Node Canvas { get; }

    /// <summary>The play screen's interface. Active in play only.</summary>
    public Node PlayCanvas { get; }

    /// <summary>The part of the play screen's interface that fades out when a level ends.</summary>
    public AlphaGroup GamingUI { get; }

    /// <summary>The tap surface.</summary>
    public Node SelectButton { get; }

    public Node MainMenu { get; }
    public Node LevelMap { get; }

    /// <summary>Activating it opens the settings.</summary>
    public Node SettingsPanel { get; }

    /// <summary>The shop before a level. The level controller scales it as it opens and closes it.</summary>
    public Node Shop { get; }
}
