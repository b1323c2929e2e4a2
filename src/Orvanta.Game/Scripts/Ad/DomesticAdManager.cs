/*
 * Loads a rewarded video ahead of need and plays it when asked, or holds the request until a load
 * brings one. Init starts the SDK, a successful start begins the first load, and the end of each
 * show begins the next. A request plays the cached video at once or sets pendingShow, which the
 * load callbacks check through PlayIfPending and FailIfPending. The flags loading, showing and
 * pendingShow decide which steps may run, and the pending callbacks belong to the one request in
 * progress.
 */
namespace Orvanta.Ad;

/// <summary>
/// The channel to the advertising SDK. It keeps one video ready, and turns the SDK's many callbacks into presented, success and failure.
/// The SDK may call from any thread, so its listeners only log and post; all state changes on the main thread.
/// </summary>
public sealed class DomesticAdManager(
    Stage stage, string appId, string appName, string rewardCodeId, bool useMediation, bool debug, Action<Action>? runOnMainThread)
    : IAdManager
{
    private const string Tag = "[DomesticAdManager] ";

    private readonly OfflineAdSdk sdk = new(stage);
    private bool sdkStarted;
    private bool loading;
    private bool showing;
    private bool pendingShow;
    private bool rewardGrantedThisShow;
    /// <summary>
    /// Limits the reload in OnCached to one; OnLoad sets it back to 0 when a video arrives.
    /// </summary>
    private int rewardLoadRetryCount;
    private RewardVideoAd? cachedRewardAd;
    private Action? pendingSuccess;
    private Action? pendingFail;
    private Action? pendingPresented;

    public void Init()
    {
        if (appId.Length == 0)
        {
            Error("Init 失败：AppId 为空");
            return;
        }
        try
        {
            string name = appName.Length > 0 ? appName : stage.Application.ProductName;
            sdk.Init(new AdSdkConfig(
                appId, name, useMediation,
                AllowNotifications: true, MultiProcess: false, ThemeStatus: 0, debug, DirectDownloadNetworks: [4, 6]));
            sdk.Start((success, message) => Post(() => OnStarted(success, message)));
        }
        catch (Exception exception)
        {
            stage.Log.Exception(exception);
            // A show may already be waiting for the start, and no load will now come to serve it.
            FailIfPending($"Init 异常: {exception.Message}");
        }
    }

    public void ShowRewardVideo(Action? onSuccess, Action? onFail, Action? onPresented) => Post(() =>
    {
        if (showing || pendingShow)
        {
            if (!showing) Warning("已在等待加载/播放");
            // Only the newcomer's own onFail is called; the pending fields still belong to the
            // earlier request and stay untouched.
            onFail?.Invoke();
            return;
        }
        (pendingSuccess, pendingFail, pendingPresented, rewardGrantedThisShow) = (onSuccess, onFail, onPresented, false);
        if (cachedRewardAd is not null) PlayCached();
        else AwaitVideo();
    });

    public bool IsRewardVideoReady() => cachedRewardAd is not null && !showing;

    /// <summary>
    /// Empties the field and returns its old value in one atomic step, so a callback taken this way
    /// cannot be run twice.
    /// </summary>
    private static Action? Take(ref Action? action) => Interlocked.Exchange(ref action, null);

    private void OnStarted(bool success, string message)
    {
        sdkStarted = success;
        Info($"Sdk.Start success={success}, msg={message}");
        if (success) LoadRewardVideo();
        else FailIfPending($"SDK 初始化失败: {message}");
    }

    private void AwaitVideo()
    {
        // Set before any check or load, because FailIfPending and PlayIfPending do nothing without
        // it, and a load may answer before its call returns.
        pendingShow = true;
        Info("激励视频未就绪，加载完成后自动播放");
        if (rewardCodeId.Length == 0) FailPendingShow("RewardVideo CodeId 为空");
        else if (!sdkStarted && !sdk.IsReady)
        {
            // Otherwise the load that follows the start serves this show.
            if (appId.Length == 0) FailPendingShow("AppId 为空");
        }
        else if (!LoadRewardVideo()) FailIfPending("无法开始加载激励视频");
    }

    /// <returns>Whether a load is out, or a video is cached or playing.</returns>
    private bool LoadRewardVideo()
    {
        // A load already out will serve a waiting show when it arrives, so a second one is not
        // started.
        if (loading || showing) return true;
        if (cachedRewardAd is not null)
        {
            PlayIfPending();
            return true;
        }
        if (rewardCodeId.Length == 0 || (!sdkStarted && !sdk.IsReady)) return false;
        // Set before the call, so that a listener answering at once can clear it and not have it
        // set again afterwards.
        loading = true;
        try
        {
            AdSlot slot = new(
                rewardCodeId, SupportsDeepLink: true, Vertical: true, DeviceIdentifier.Of(stage),
                RewardName: "reward", RewardAmount: 1, MediaExtra: "{}");
            sdk.CreateAdLoader().LoadRewardVideoAd(slot, new RewardLoadListener(this));
            Info("已请求 LoadRewardVideoAd");
            return true;
        }
        catch (Exception exception)
        {
            loading = false;
            Error($"LoadRewardVideo 异常: {exception}");
            FailIfPending($"LoadRewardVideo 异常: {exception.Message}");
            return false;
        }
    }

    private void OnLoadError(int code, string message)
    {
        (loading, cachedRewardAd) = (false, null);
        string reason = $"加载失败 code={code}, msg={message}";
        Warning(reason);
        FailIfPending(reason);
    }

    private void OnLoad(RewardVideoAd? ad)
    {
        loading = false;
        Info($"OnLoad ad={ad is not null}");
        if (ad is null) FailIfPending("Load 回调无广告对象");
        else
        {
            (cachedRewardAd, rewardLoadRetryCount) = (ad, 0);
            PlayIfPending();
        }
    }

    private void OnCached(RewardVideoAd? ad)
    {
        (loading, cachedRewardAd) = (false, ad ?? cachedRewardAd);
        Info($"OnCached ad={ad is not null}, haveAd={cachedRewardAd is not null}, pendingShow={pendingShow}");
        // The cached callback may carry no video; one that OnLoad stored earlier is then kept and
        // used. If OnLoad has already begun playing it, pendingShow is false and the branches
        // below change nothing.
        if (cachedRewardAd is not null) PlayIfPending();
        else if (pendingShow && rewardLoadRetryCount == 0)
        {
            rewardLoadRetryCount = 1;
            Warning("仅收到 Cached 无 ad，重试 Load (1/1)");
            // Gets past the loading check only because loading was cleared above.
            LoadRewardVideo();
        }
        else FailIfPending("Cached 完成但未收到 Load 广告对象，请检查广告位填充、包名与签名");
    }

    private void PlayIfPending()
    {
        if (pendingShow && !showing) PlayCached();
    }

    private void PlayCached()
    {
        if (cachedRewardAd is not { } ad)
        {
            FailPendingShow("无可用激励视频");
            return;
        }
        (showing, pendingShow, cachedRewardAd) = (true, false, null);
        try
        {
            // The flags change before Show, so a callback raised during it finds showing set. The
            // video has also left the cache, so it is not played twice.
            ad.SetInteractionListener(new RewardInteractionListener(this));
            ad.Show();
            Info("ShowRewardVideoAd");
            // OnAdShow reports this too; whichever comes first takes the callback and the other
            // finds null.
            NotifyPresented();
        }
        catch (Exception exception)
        {
            Error($"ShowRewardVideoAd 异常: {exception.Message}");
            FailPendingShow($"播放异常: {exception.Message}");
        }
    }

    private void NotifyPresented() => Take(ref pendingPresented)?.Invoke();

    private void OnReward(bool valid)
    {
        if (!valid) return;
        // Set before the callback runs, so that closing the video does not report failure even if
        // the callback throws. An invalid reward leaves it false, and closing then fails the
        // request.
        rewardGrantedThisShow = true;
        Take(ref pendingSuccess)?.Invoke();
    }

    private void OnShowFinished(bool error)
    {
        // An error followed by a close ends the show once; the second call stops here.
        if (!showing) return;
        (showing, pendingSuccess, pendingPresented) = (false, null, null);
        // Taken even when the reward was granted, so that no old callback stays behind for the
        // next show.
        Action? fail = Take(ref pendingFail);
        if (!rewardGrantedThisShow)
        {
            if (error) Warning("播放出错且未发奖");
            fail?.Invoke();
        }
        // Needs showing to be false already, or it would return without loading the next video.
        LoadRewardVideo();
    }

    private void FailIfPending(string reason)
    {
        // A load made ahead, with no request waiting, fails without calling anyone.
        if (pendingShow) FailPendingShow(reason);
    }

    private void FailPendingShow(string reason)
    {
        (pendingShow, loading, showing, pendingSuccess, pendingPresented) = (false, false, false, null, null);
        Warning(reason);
        // Called last, with the flags already cleared, so that the callback can ask for another
        // video straight away.
        Take(ref pendingFail)?.Invoke();
    }

    private void Post(Action work)
    {
        // Without a runner the work runs at once on the calling thread.
        if (runOnMainThread is null) work();
        else runOnMainThread(work);
    }

    private void Relay(string line, Action work)
    {
        // Logged on the calling thread before the work is posted, so the log shows when the SDK
        // called.
        Info(line);
        Post(work);
    }

    private void Info(string line) => stage.Log.Info(Tag + line);

    private void Warning(string line) => stage.Log.Warning(Tag + line);

    private void Error(string line) => stage.Log.Error(Tag + line);

    private sealed class RewardLoadListener(DomesticAdManager owner) : IRewardLoadListener
    {
        public void OnError(int code, string message) =>
            owner.Relay($"SDK OnError code={code}, msg={message}", () => owner.OnLoadError(code, message));

        public void OnRewardVideoAdLoad(RewardVideoAd? ad) =>
            owner.Relay($"SDK OnRewardVideoAdLoad ad={ad is not null}", () => owner.OnLoad(ad));

        public void OnRewardVideoCached() => owner.Relay("SDK OnRewardVideoCached (无参)", () => owner.OnCached(null));

        public void OnRewardVideoCached(RewardVideoAd? ad) =>
            owner.Relay($"SDK OnRewardVideoCached ad={ad is not null}", () => owner.OnCached(ad));
    }

    private sealed class RewardInteractionListener(DomesticAdManager owner) : IRewardInteractionListener
    {
        public void OnAdShow()
        {
            owner.Info("OnAdShow");
            owner.NotifyPresented();
        }

        public void OnRewardArrived(bool valid, int rewardType, string extra) =>
            owner.Relay($"OnRewardArrived valid={valid}", () => owner.OnReward(valid));

        public void OnAdClose() => owner.Post(() => owner.OnShowFinished(error: false));

        public void OnVideoError() => owner.Post(() => owner.OnShowFinished(error: true));
    }
}
