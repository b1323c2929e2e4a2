namespace Orvanta.Playtest;

/// <summary>How a player gets from wherever they are to the chapter list, a chapter's map or a level.</summary>
public static class Wayfinding
{
    private const double Glance = 0.05;

    private static readonly string[] IntoPlay = ["fog_studay/ok", "startGameBTN", "buy_hint/free_T", "buy_bullet/free_T"];

    // In order of preference: the first that can be pressed is the next step.
    private static readonly string[] TowardMenu =
    [
        "startButton", "start_1/close", "back_mian_ui", "close", "sign_btn", "pauseUI/bg/settings_btn", "get_btn", "continue_btn",
        "go_to_Level_btn", "levelUI/back_btn", .. IntoPlay, "pause_btn",
    ];

    public static void GoToMenu(this Driver driver) =>
        driver.Keep("the chapter list", () => driver.CanPress("1_mainUI/settings_btn"), driver.StepBack);

    /// <summary>Drags the chapter list until that chapter is within reach, and opens its map.</summary>
    public static void OpenChapter(this Driver driver, int chapterIndex)
    {
        driver.GoToMenu();
        Node chapter = driver.Nodes($"chapter_{chapterIndex + 1}").FirstOrDefault(node => node.Get<Button>()!.Interactable)
            ?? throw new PlaytestFailure($"Chapter {chapterIndex + 1} is not open.");
        driver.Keep($"chapter {chapterIndex + 1}", () => driver.Phase == GamePhase.LevelSelect, () =>
        {
            float toGo = 1 - chapter.WorldPosition.Y;
            Vector2 reach = new(0, Math.Clamp(toGo / 2, -2.5f, 2.5f));
            if (MathF.Abs(toGo) < 2.5f) driver.Tap(chapter.WorldRect.Center);
            else driver.Drag(Vector2.UnitY - reach, Vector2.UnitY + reach);
        });
        driver.Until(() => driver.CanPress("levelUI/back_btn"), "the level map");
    }

    /// <summary>Goes into the level, watching a video for stamina or a hidden level if it must, until the beat clock runs.</summary>
    public static void EnterLevel(this Driver driver, int levelIndex)
    {
        driver.ChooseLevel(levelIndex);
        driver.StartPlay();
    }

    /// <summary>Passes the shop and the tutorials, buying nothing.</summary>
    public static void StartPlay(this Driver driver) =>
        driver.Keep("the beat clock", () => driver.Get<MetronomeManager>().IsRunning, () => driver.TapFirst(IntoPlay));

    /// <summary>Goes as far as the play screen, where the shop or a tutorial may be waiting.</summary>
    public static void ChooseLevel(this Driver driver, int levelIndex)
    {
        (int chapter, int slot) = Math.DivRem(levelIndex, LevelSelectUI.SlotsPerChapter);
        driver.Keep("a map", () => driver.CanPress("1_mainUI/settings_btn") || driver.CanPress("levelUI/back_btn"), driver.StepBack);
        if (driver.Phase != GamePhase.LevelSelect || driver.Get<GameManager>().SelectedChapterIndex != chapter) driver.OpenChapter(chapter);
        if (driver.Nodes($"buttonContainer/{slot + 1}/lock").Any()) throw new PlaytestFailure($"Level {levelIndex} is locked.");

        string[] steps = ["Get_tiLi_btn", "AD_Unlock", $"buttonContainer/{slot + 1}/hide_BTN", $"buttonContainer/{slot + 1}/level_btn"];
        driver.Keep($"level {levelIndex}", () => driver.Phase == GamePhase.Playing, () =>
        {
            if (driver.TapFirst(steps) is not ("Get_tiLi_btn" or "AD_Unlock")) return;
            driver.WatchVideo();
            driver.Wait(2);
        });
    }

    private static void StepBack(this Driver driver)
    {
        if (driver.IsShown("RewardVideo")) driver.WatchVideo();
        else if (driver.TapFirst(TowardMenu) is null && driver.Phase == GamePhase.QTE) driver.Tap(Vector2.Zero);
    }

    private static string? TapFirst(this Driver driver, string[] names) => names.FirstOrDefault(driver.TryTap);

    private static void Keep(this Driver driver, string goal, Func<bool> reached, Action act)
    {
        double nextGlance = 0;
        driver.Until(() =>
        {
            if (reached()) return true;
            if (driver.Seconds < nextGlance) return false;
            act();
            nextGlance = driver.Seconds + Glance;
            return reached();
        }, goal);
    }
}
