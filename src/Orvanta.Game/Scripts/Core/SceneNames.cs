/*
 * Holds the names by which scenes are loaded, as LoadingController does with Game.
 */
namespace Orvanta;

public static class SceneNames
{
    public const string Loading = "LoadingScene";
    public const string Game = "GameScene";
}
