/*
 * Exercises the scrolling chapter list: reaching and opening chapters by wheel or by the driver's
 * own way, the flight of a new chapter's flower, and odd unlock values in the save. The tests
 * prepare a save, open the game on it and then look for nodes by name, where chapter_1 stands for
 * index 0. WheelTo does the scrolling by hand, turning the wheel until a chapter is near enough to
 * tap.
 */
namespace Orvanta.Tests;

public class ChapterListTests
{
    private const string Landing = "audio/sfx/flowerLand";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryChapterCanBeReachedAndOpenedAboveTheBeanPanel(bool byWheel)
    {
        using Driver driver = Driver.Open(new() { Save = Saves.Cleared(236), FramesPerSecond = 30 });
        HashSet<string> names = [];
        // Strides of eleven visit all 24, each far from the one before.
        for (int visit = 0; visit < 24; visit++)
        {
            int chapter = visit * 11 % 24;
            driver.GoToMenu();
            driver.Until(() => driver.CanPress("upgrade_btn"), "the bean panel");
            if (byWheel) WheelTo(driver, $"chapter_{chapter + 1}");
            else driver.OpenChapter(chapter);
            Assert.Equal((GamePhase.LevelSelect, chapter), (driver.Phase, driver.Get<GameManager>().SelectedChapterIndex));
            names.Add(driver.Get<LevelSelectUI>().FlowerGroupNameText!.Text);
        }
        // The set drops repeated names, so 24 also proves that no two chapters show the same one.
        Assert.Equal(24, names.Count(name => name != ""));
    }

    [Fact]
    public void TheFirstFlowerWaitsForTheIntroAndLockedChaptersStayShut()
    {
        using Driver driver = Driver.Open();
        driver.Wait(5);
        driver.Tap("start_1/close");
        driver.Wait(0.9);
        // Neither the landed flower nor one in flight may show 0.9 s after the intro closes; by
        // 2.1 s it has landed.
        Assert.False(driver.IsShown("chapter_1/Image/f") || driver.IsShown("flyLayer/f"));
        driver.Wait(1.2);
        Assert.True(driver.IsShown("chapter_1/Image/f"));
        Assert.Single(driver.Sounds, Landing);
        Assert.False(driver.CanPress("chapter_2"));
    }

    [Fact]
    public void ANewChapterFliesInOnceAndLeavesNothingBehindWhenTheMenuClosesMeanwhile()
    {
        using Driver driver = Driver.Open(new() { Save = Saves.Cleared(56) + Saves.Reached(60) });
        driver.Wait(0.2);
        Assert.Single(driver.Nodes("flyLayer/f"));
        // Opening another chapter cuts the flight short; the flower must then stand in its place
        // without a second flight or a landing sound.
        driver.Tap("chapter_6");
        driver.Step();
        Assert.False(driver.CanPress("chapter_7") || driver.CanPress("codex_btn"));
        driver.GoToMenu();
        Assert.Empty(driver.Nodes("flyLayer/f"));
        driver.Wait(2);
        Assert.True(driver.IsShown("chapter_7/Image/f"));
        Assert.DoesNotContain(Landing, driver.Sounds);
        // The list returns to the chapter that was left, not to the newest.
        Assert.InRange(driver.Nodes("chapter_6").Single().WorldPosition.Y, 0.95f, 1.05f);
    }

    [Theory]
    [InlineData(int.MinValue, 1)]
    [InlineData(int.MaxValue, 24)]
    public void AnAbsurdUnlockIndexStillGivesAGarden(int unlocked, int open)
    {
        using Driver driver = Driver.Open(new() { Save = Saves.Reached(unlocked) });
        // Out of range values are held to the list: the lowest integer leaves one chapter open,
        // the highest all 24.
        Assert.Equal(open, driver.Nodes("name/name_T").Count());
    }

    private static void WheelTo(Driver driver, string name)
    {
        Node chapter = driver.Nodes(name).Single();
        driver.Until(() =>
        {
            float above = chapter.WorldPosition.Y - 1;
            // Close enough to try, but the loop ends only once the tap succeeds; until then the
            // condition is asked again.
            if (MathF.Abs(above) < 1.2f) return driver.TryTap(name);
            driver.Wheel(Vector2.Zero, MathF.Sign(above));
            // Gives the list time to move before its height is read again, or the wheel would
            // overshoot.
            driver.Wait(0.2);
            return false;
        }, name);
    }
}
