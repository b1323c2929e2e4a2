/*
 * Checks that a request for a reward video is answered exactly once, whatever the ad SDK does, and
 * that its work reaches the game on the main thread. AdSdkHooks makes a chosen step fail, hang,
 * throw or come back empty; Open sets that before the game launches, and Request asks for a video
 * and notes the outcome in the shared list of answers. Tests of the service alone put an AdManager
 * on a BareStage instead and step it by hand. Time passes only as the driver or the stage is
 * stepped, except where real threads are at work.
 */
using System.Collections.Concurrent;
using Orvanta.Ad;

namespace Orvanta.Tests;

public class AdManagerTests
{
    private const string Failed = "广告暂时无法播放，请稍后再试";
    /// <summary>
    /// Players see this text also when the SDK fails to initialise or throws on starting, not only
    /// after a call that hangs.
    /// </summary>
    private const string TimedOut = "广告加载超时，请稍后再试";

    /// <summary>
    /// Both callbacks of a request add to this list, so its length shows a second answer as well as
    /// a missing one.
    /// </summary>
    private readonly List<string> answers = [];

    [Theory]
    [InlineData(AdStep.Init, AdFault.Fail, TimedOut, "Sdk.Start success=False")]
    [InlineData(AdStep.Init, AdFault.Throw, TimedOut, "at Init")]
    [InlineData(AdStep.Start, AdFault.Hang, TimedOut, "广告请求超时")]
    [InlineData(AdStep.Start, AdFault.Throw, TimedOut, "at Start")]
    [InlineData(AdStep.Load, AdFault.Fail, Failed, "加载失败 code=1")]
    [InlineData(AdStep.Load, AdFault.Hang, TimedOut, "广告请求超时")]
    [InlineData(AdStep.Load, AdFault.Throw, Failed, "LoadRewardVideo 异常")]
    [InlineData(AdStep.Load, AdFault.Empty, Failed, "重试 Load (1/1)")]
    [InlineData(AdStep.Show, AdFault.Fail, Failed, "播放出错且未发奖")]
    [InlineData(AdStep.Show, AdFault.Hang, TimedOut, "广告请求超时")]
    [InlineData(AdStep.Show, AdFault.Throw, Failed, "播放异常")]
    [InlineData(AdStep.Show, AdFault.Empty, Failed, "valid=False")]
    public void WhateverTheSdkDoesTheRequestFailsOnceAndTheNextCanSucceed(AdStep step, AdFault fault, string toast, string logged)
    {
        using Driver driver = Open(step, fault);
        Request(driver);
        // The limit is just above the 20 seconds or so after which a request gives up, so a hung
        // step must be ended by that timeout.
        driver.Until(() => answers.Count > 0, "an answer", 20.1);
        driver.Wait(0.2);
        Assert.Contains(toast, driver.Texts());
        Assert.False(driver.IsShown("AdLoadingRoot"));
        Assert.Contains(driver.LogLines, line => line.Message.Contains(logged));

        driver.Stage.Shared<AdSdkHooks>().Set(step, AdFault.None);
        // With the fault lifted, a call that hung may still finish late. Six more seconds give it
        // time to, and the list must still hold one answer.
        driver.Wait(6);
        Assert.Equal(["fail"], answers);
        // An SDK that never started is not started again.
        if (step < AdStep.Load && fault != AdFault.Hang) return;
        Request(driver);
        driver.WatchVideo();
        Assert.Equal(["fail", "success"], answers);
    }

    [Fact]
    public void AVideoThatArrivesJustInTimePaysAndARequestMeanwhileIsIgnored()
    {
        using Driver driver = Open(AdStep.Load, AdFault.Hang);
        Request(driver);
        driver.Wait(0.4);
        Assert.Contains("广告加载中..", driver.Texts());
        Assert.Empty(driver.Controls());

        // A request made while another is pending returns false and calls neither of its
        // callbacks, which is why the list ends with a single entry.
        Assert.False(Request(driver));
        driver.Wait(1);
        Assert.Contains("广告正在加载，请稍候", driver.Texts());
        // The waits add up to 0.4 + 1 + 18 = 19.4 seconds, shortly before the request would time
        // out.
        driver.Wait(18);
        driver.Stage.Shared<AdSdkHooks>().Set(AdStep.Load, AdFault.None);
        driver.WatchVideo();
        // This runs well past the timeout, which must not add a failure to a request already paid.
        driver.Wait(25);
        Assert.Equal(["success"], answers);
    }

    [Fact]
    public void TheSdkStartsAndLoadsOnItsOwnThreadAndTheGameHearsOnTheMainOne()
    {
        // Maps a log line to the thread that wrote it last. It is a concurrent dictionary because
        // the SDK's thread and the main one both write to it.
        ConcurrentDictionary<string, int> threads = [];
        using Driver driver = Driver.Open(new()
        {
            BeforeLaunch = stage =>
            {
                stage.Shared<AdSdkHooks>().Runner = AdSdkHooks.OnOwnThread;
                stage.Log.Written += (_, line) => threads[line] = Environment.CurrentManagedThreadId;
            },
        });
        // The SDK's thread runs in real time, so the game is stepped here until the video is
        // ready, for at most 30 seconds by the clock.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            driver.Step();
            return driver.Get<AdManager>().IsRewardVideoReady();
        }, TimeSpan.FromSeconds(30)));
        Assert.NotEqual(Environment.CurrentManagedThreadId, threads["[DomesticAdManager] SDK OnRewardVideoAdLoad ad=True"]);
        Assert.Equal(Environment.CurrentManagedThreadId, threads["[DomesticAdManager] OnLoad ad=True"]);
        Request(driver);
        driver.WatchVideo();
        Assert.Equal(["success"], answers);
    }

    [Theory]
    [InlineData("", "slot", "AppId 为空")]
    [InlineData("app", "", "RewardVideo CodeId 为空")]
    public void AMissingIdFailsEveryRequest(string appId, string codeId, string logged)
    {
        using Driver driver = new(new() { Settings = new() { DomesticAppId = appId, RewardVideoCodeId = codeId } });
        driver.ExpectedErrors.Add("[AdManager]");
        driver.PassLoadingScreen();
        // The second attempt shows that a refused request does not leave the service busy.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            Request(driver);
            driver.Step();
        }
        Assert.Equal(["fail", "fail"], answers);
        Assert.Contains(driver.LogLines, line => line.Message.EndsWith(logged));
    }

    [Theory]
    [InlineData("", "second", "second")]
    [InlineData("first", "second", "first")]
    [InlineData("first", "", "first")]
    public void OfTwoServicesTheEarlierStaysUnlessOnlyTheLaterIsConfigured(string firstId, string secondId, string survivor)
    {
        BareStage bare = new();
        foreach (string id in new[] { firstId, secondId })
            bare.Add(new AdManager { DomesticAppId = id, RewardVideoCodeId = id, 启动时初始化 = false });
        Assert.Equal(survivor, Assert.Single(bare.Stage.FindAll<AdManager>()).DomesticAppId);
    }

    [Fact]
    public void AQueuedActionThatThrowsDoesNotHoldUpTheRest()
    {
        using Driver driver = Driver.Open();
        driver.ExpectedErrors.Add("broken");
        AdManager ads = driver.Get<AdManager>();
        ads.RunOnMainThread(() => throw new InvalidOperationException("broken"));
        ads.RunOnMainThread(() => ads.RunOnMainThread(() => answers.Add("nested")));
        // One step has to run the action that throws, the one queued behind it, and the one which
        // that action queues while the queue is being worked off.
        driver.Step();
        Assert.Equal(["nested"], answers);
    }

    [Fact]
    public async Task ActionsPostedFromOtherThreadsAllRunOnTheMainOneInTheOrderPosted()
    {
        const int Threads = 4, Posts = 2000;
        BareStage bare = new();
        AdManager ads = bare.Add(new AdManager { DomesticAppId = "app", RewardVideoCodeId = "slot", 启动时初始化 = false });
        int mainThread = Environment.CurrentManagedThreadId;
        // One list for each posting thread, since order is promised only among the posts of one
        // thread; those of different threads may mix.
        List<int>[] ran = [.. Enumerable.Range(0, Threads).Select(_ => new List<int>())];
        bool ranElsewhere = false;
        Task posting = Task.WhenAll(Enumerable.Range(0, Threads).Select(thread => Task.Run(() =>
        {
            for (int post = 0; post < Posts; post++)
            {
                // The loop variable is shared by all the closures of the loop, so each action
                // needs its own copy of the number.
                int number = post;
                ads.RunOnMainThread(() =>
                {
                    ranElsewhere |= Environment.CurrentManagedThreadId != mainThread;
                    ran[thread].Add(number);
                });
            }
        })));
        while (!posting.IsCompleted) bare.Step();
        // The posting is already complete here, so the await goes on at once on the same thread
        // and only brings up an exception from a poster.
        await posting;
        // Actions posted after the loop's last step are still waiting; this step runs them.
        bare.Step();
        Assert.False(ranElsewhere);
        Assert.All(ran, numbers => Assert.Equal(Enumerable.Range(0, Posts), numbers));
    }

    /// <summary>
    /// The video lasts 5 seconds. Closing at 4.9 pays nothing, while from 5 on the 40 coins are
    /// kept, even if the game ends before the player has closed the video.
    /// </summary>
    [Theory]
    [InlineData(4.9, 0)]
    [InlineData(5, 40)]
    [InlineData(5.3, 40)]
    [InlineData(5.7, 40)]
    public void ClosingTheGameKeepsARewardFromTheMomentTheVideoEnds(double secondsAfterPress, int coins)
    {
        using Driver driver = Driver.Open(new() { Save = Saves.Reached(1) });
        string device = driver.Stage.Prefs.GetString(DeviceIdentifier.PrefsKey);
        driver.Get<CoinManager>().OpenGetCoin();
        driver.Wait(0.2);
        driver.Tap("Get_coin_btn");
        driver.Wait(secondsAfterPress);
        driver.Restart();
        Assert.Equal(coins, driver.Get<CoinManager>().TotalCoins);
        // The device identifier has 32 characters and must be the same after the restart.
        Assert.Equal((32, device), (device.Length, driver.Stage.Prefs.GetString(DeviceIdentifier.PrefsKey)));
    }

    private static Driver Open(AdStep step, AdFault fault)
    {
        // The fault has to be in place before launch, because the SDK is initialised and started
        // while the game starts up.
        Driver driver = new(new() { Save = Saves.Reached(1), BeforeLaunch = stage => stage.Shared<AdSdkHooks>().Set(step, fault) });
        driver.ExpectedErrors.Add(AdSdkHooks.ThrownMessage);
        driver.PassLoadingScreen();
        return driver;
    }

    private bool Request(Driver driver) =>
        driver.Get<AdManager>().ShowRewardVideo(() => answers.Add("success"), () => answers.Add("fail"), null, "Test");
}
