/*
 * Names the game's phases; MainMenu is zero and so GameManager's initial phase.
 */
namespace Orvanta;

public enum GamePhase
{
    MainMenu,
    LevelSelect,
    Playing,
    LevelEnding,

    /// <summary>The butterfly-catching minigame.</summary>
    QTE,

    LevelSummary,
    EndSummary,
    Paused,
}
