/*
 * Starts loading the game scene in the background and lets the bar follow it in OnUpdate until
 * both are full. Setting isLoadReady then ends the updates, and the button appears. StartGame
 * works once from there, and its fade finally allows the loaded scene to activate.
 */
namespace Orvanta;

/// <summary>Loads the game scene behind a progress bar, then waits for the start button and fades to white.</summary>
public sealed class LoadingController : Component
{
    private const float WhiteFadeSeconds = 1;

    private SceneLoad? asyncOperation;
    private bool isLoadReady;
    private bool isStartingGame;

    public Slider? Scrollbar { get; init; }
    public Node? WhiteBG { get; init; }
    public Node? StartButton { get; init; }

    /// <summary>The most that the bar fills in a second.</summary>
    public float ProgressFillSpeed { get; init; } = 0.25f;

    public void StartGame()
    {
        if (!isLoadReady || isStartingGame || asyncOperation is null) return;
        isStartingGame = true;
        StartButton?.Active = false;
        StartRoutine(FadeToWhite(asyncOperation));
    }

    protected override void OnStart()
    {
        WhiteBG?.Active = false;
        StartButton?.Active = false;
        asyncOperation = Stage.Scenes.LoadInBackground(SceneNames.Game);
    }

    protected override void OnUpdate()
    {
        if (asyncOperation is null || isLoadReady) return;
        float progress = asyncOperation.Progress >= SceneLoad.Held ? 1 : asyncOperation.Progress;
        // At the default 0.25 a second, an empty bar needs about four seconds even if the load is
        // done at once.
        Scrollbar?.Value = Maths.MoveTowards(Scrollbar.Value, progress, ProgressFillSpeed * Time.Delta);
        // Without a bar the comparison with null is false, so the load's progress alone decides.
        if (progress < 1 || Scrollbar?.Value < 0.99f) return;
        isLoadReady = true;
        Scrollbar?.Node.Active = false;
        StartButton?.Active = true;
    }

    private IEnumerator<Wait> FadeToWhite(SceneLoad load)
    {
        WhiteBG?.Active = true;
        if (WhiteBG?.GetInChildren<Image>() is { } white) yield return Tween.Over(WhiteFadeSeconds, Ease.Linear, t => white.Alpha = t);
        load.AllowActivation = true;
    }
}
