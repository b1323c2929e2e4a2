/*
 * Launch registers the loading and game scenes by name, then loads the loading scene, so both are
 * known before any scene is built.
 */
using Orvanta.Scenes;

namespace Orvanta;

/// <summary>Puts the game on a stage, in a window or headless.</summary>
public static class OrvantaGame
{
    public const string Name = "Orvanta";

    public static string ResourceFolder => Path.Combine(AppContext.BaseDirectory, "Resources");

    public static void Launch(Stage stage, GameSettings settings)
    {
        Precompiler.Start(typeof(OrvantaGame).Assembly, typeof(Stage).Assembly);
        stage.Application.ProductName = Name;
        stage.Scenes.Register(new Template(SceneNames.Loading, LoadingScene.Build));
        // The lambda captures the settings, so each build of the game scene gets the same ones.
        stage.Scenes.Register(new Template(SceneNames.Game, root => GameScene.Build(root, settings)));
        stage.Scenes.Load(SceneNames.Loading);
    }
}
