namespace Orvanta.Ad;

/// <summary>The one way to ask for a rewarded video: one request at a time, each answered exactly once.</summary>
public sealed class AdManager : Component
{
    private const string NotOpenText = "暂未开放";

    private readonly MainThreadQueue mainThreadActions = new();
    private readonly RoutineSlot busyWatchdogCoroutine = new();
    private IAdManager? channel;
    private bool initialized;
    private bool busy;
    private bool requestTimedOut;

    public string DomesticAppId { get; init; } = "";
    public string DomesticAppName { get; init; } = "";
    public string RewardVideoCodeId { get; init; } = "";
    public bool UseMediation { get; init; }
    public bool SdkDebug { get; init; } = true;

    /// <summary>Initialise the channel at creation.</summary>
    public bool 启动时初始化 { get; init; } = true;

    /// <summary>Adverts are closed for now.</summary>
    public bool 广告暂未开放 { get; init; }

    /// <summary>Real seconds after which a request is given up; 0 or less waits for ever.</summary>
    public float 请求超时秒数 { get; init; } = 20;

    // What the player is told: closed for now, loading, asked twice, failed, timed out.
    public string 暂未开放提示 { get; init; } = NotOpenText;
    public string 加载提示 { get; init; } = "广告加载中";
    public string 重复点击提示 { get; init; } = "广告正在加载，请稍候";
    public string 失败提示 { get; init; } = "广告暂时无法播放，请稍后再试";
    public string 超时提示 { get; init; } = "广告加载超时，请稍后再试";

    public bool AdsTemporarilyClosed => 广告暂未开放;
    public bool HasValidDomesticConfig => DomesticAppId.Length > 0 && RewardVideoCodeId.Length > 0;

    protected override int ExecutionOrder => -200;

    private AdFeedbackUI FeedbackUi => Node.GetOrAdd<AdFeedbackUI>();

    public static AdManager Instance(Stage stage)
    {
        if (stage.Find<AdManager>() is { } instance) return instance;
        stage.Log.Error("[AdManager] 场景未找到 AdManager，请在 GameScene 放置并配置 AppId / CodeId");
        return stage.Root.AddChild(nameof(AdManager)).Add(new AdManager());
    }

    public static bool AreAdsTemporarilyClosed(Stage stage) => stage.Find<AdManager>() is { AdsTemporarilyClosed: true };

    public void Init()
    {
        channel ??= CreateChannel();
        if (initialized) return;
        initialized = HasValidDomesticConfig;
        if (initialized) channel.Init();
        else Log.Error("[AdManager] Init 中止：AppId / CodeId 未配置");
    }

    public bool IsRewardVideoReady() => channel?.IsRewardVideoReady() ?? false;

    /// <param name="lockButton">Its button cannot be pressed until the request ends.</param>
    /// <param name="placement">Names the feature that asks, for the log.</param>
    /// <returns>False when another request is still running; neither action is then ever called.</returns>
    public bool ShowRewardVideo(Action? onSuccess, Action? onFail, Node? lockButton, string placement)
    {
        if (广告暂未开放)
        {
            Log.Info($"[AdManager] 广告暂未开放，跳过请求 placement={placement}");
            Refuse(暂未开放提示.Length > 0 ? 暂未开放提示 : NotOpenText, onFail);
        }
        else if (busy)
        {
            Log.Warning("[AdManager] ShowRewardVideo 忽略：上一次请求尚未结束");
            FeedbackUi.ShowToast(重复点击提示);
            return false;
        }
        else if (channel is null)
        {
            Log.Error("[AdManager] 渠道未创建");
            Refuse(失败提示, onFail);
        }
        else Accept(channel, new Request(onSuccess, onFail, lockButton?.GetInChildren<Button>()), placement);
        return true;
    }

    /// <summary>Queues the action for the next frame. This is the only call that other threads may make.</summary>
    public void RunOnMainThread(Action? action)
    {
        if (action is null) return;
        mainThreadActions.Enqueue(action);
    }

    public void RunOnMainThreadDelayed(Action? action, float delaySeconds)
    {
        if (action is not null) StartRoutine(Wait.RealSeconds(MathF.Max(0, delaySeconds)).Then(() => RunOnMainThread(action)));
    }

    protected override void OnCreate()
    {
        if (Stage.FindAll<AdManager>().Find(other => other != this && other.channel is not null) is { } earlier)
        {
            (HasValidDomesticConfig && !earlier.HasValidDomesticConfig ? earlier : this).Node.Destroy();
            if (IsDestroyed) return;
        }
        Node.KeepAcrossScenes();
        Node.GetOrAdd<AdFeedbackUI>();
        channel ??= CreateChannel();
        if (启动时初始化) Init();
    }

    protected override void OnUpdate() => mainThreadActions.Drain(Log);

    // A reward that arrived in the very last frame is still paid.
    protected override void OnApplicationQuit() => mainThreadActions.Drain(Log);

    private DomesticAdManager CreateChannel()
    {
        Log.Info($"[AdManager] 渠道 = DomesticAdManager | appId={DomesticAppId} | codeId={RewardVideoCodeId} | mediation={UseMediation}");
        if (!HasValidDomesticConfig) Log.Error("[AdManager] 国内真机包缺少 AppId 或 RewardVideo CodeId，广告无法播放");
        return new(Stage, DomesticAppId, DomesticAppName, RewardVideoCodeId, UseMediation, SdkDebug, RunOnMainThread);
    }

    private void Accept(IAdManager through, Request request, string placement)
    {
        Init();
        (busy, requestTimedOut) = (true, false);
        request.LockButton?.Interactable = false;
        FeedbackUi.ShowLoading(加载提示);
        if (placement.Length > 0) Log.Info($"[AdManager] ShowRewardVideo placement={placement}");
        StartWatchdog(request);
        try
        {
            through.ShowRewardVideo(() => FinishShow(request, true), () => FinishShow(request, false), () => OnPresented(request));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            FinishShow(request, false);
        }
    }

    private void OnPresented(Request request)
    {
        FeedbackUi.HideLoading();
        // A slow load must not use up the time that watching takes, or the player would watch to the end for nothing.
        if (!request.Finished) StartWatchdog(request);
    }

    private void StartWatchdog(Request request)
    {
        if (请求超时秒数 <= 0) return;
        busyWatchdogCoroutine.Start(this, Wait.RealSeconds(请求超时秒数).Then(() =>
        {
            requestTimedOut = true;
            Log.Warning("[AdManager] 广告请求超时，重置 busy 并回调 onFail");
            FinishShow(request, false);
        }));
    }

    private void FinishShow(Request request, bool success)
    {
        if (request.Finished) return;
        request.Finished = true;
        busyWatchdogCoroutine.Stop();
        busy = false;
        FeedbackUi.HideLoading();
        request.LockButton?.Interactable = true;
        if (success) request.OnSuccess?.Invoke();
        else Refuse(requestTimedOut ? 超时提示 : 失败提示, request.OnFail);
    }

    private void Refuse(string toast, Action? onFail)
    {
        FeedbackUi.ShowToast(toast);
        onFail?.Invoke();
    }

    private sealed record Request(Action? OnSuccess, Action? OnFail, Button? LockButton)
    {
        public bool Finished { get; set; }
    }
}
