using Orvanta.Ad;

namespace Orvanta;

/// <summary>The stamina that entering a level costs. It sits under the top bar, which it owns, and is switched off with it.</summary>
public sealed class StaminaManager : Component
{
    public const string StaminaPrefsKey = "PlayerStamina";
    public const int VideoReward = 10;

    private const float RegenCheckIntervalSeconds = 1;
    private const int AdsClosedMaxStamina = 20;
    private const string VideoButton = "Get_tiLi_btn";

    private readonly IconFlight flight = new();
    private float regenCheckTimer;

    /// <summary>Set to the usual cap; reads as the cap in force.</summary>
    public int MaxStamina { get => AdManager.AreAdsTemporarilyClosed(Stage) ? AdsClosedMaxStamina : field; init; } = 10;

    /// <summary>Infinite stamina: spending always succeeds and takes nothing.</summary>
    public bool 无限体力 { get; init; }

    /// <summary>Minutes for one point to come back.</summary>
    public float 体力恢复间隔分钟 { get; init; } = 30;

    public Label? CountText { get; init; }
    public Node? FlySpawnPoint { get; init; }
    public Template? StaminaFlyPrefab { get; init; }
    public Node? DisplayRoot { get => field ?? Node.Parent; init; }

    /// <summary>The get-stamina popup.</summary>
    public Template? GetTiLiPanelPrefab { get; init; }

    /// <summary>The canvas on which the popup and the flying icons are made.</summary>
    public Node? PopupParent { get; init; }

    public int EffectiveMaxStamina => MaxStamina;

    public int CurrentStamina
    {
        get => Math.Max(0, Prefs.GetInt(StaminaPrefsKey, MaxStamina));
        private set
        {
            Prefs.SetInt(StaminaPrefsKey, value);
            CountText?.Text = $"{value}";
        }
    }

    private StaminaRegen Regen => field ??= new(Prefs, Stage.Calendar);

    private OwedReward Owed => field ??= new(Prefs, OwedRewards.StaminaKey);

    private Popup? GetTiLiPanel => field ??= Popup.From(this, GetTiLiPanelPrefab, PopupParent)
        ?.Wire(VideoButton, GainTenStaminaFromButton).Wire("close", _ => CloseGetTiLi());

    public void SetDisplayVisible(bool visible) => DisplayRoot?.Active = visible;

    public bool HasStamina(int amount) => 无限体力 || CurrentStamina >= amount;

    public bool TrySpend(int amount)
    {
        if (amount <= 0 || !HasStamina(amount)) return false;
        if (无限体力) return true;
        int before = CurrentStamina;
        CurrentStamina = before - amount;
        Regen.OnSpent(before, CurrentStamina, MaxStamina);
        return true;
    }

    /// <summary>A gain that must respect the cap never takes away bonus points that are already above it.</summary>
    public void AddStamina(int amount, bool allowOverMax)
    {
        if (amount <= 0) return;
        int sum = Amounts.Add(CurrentStamina, amount);
        CurrentStamina = allowOverMax ? sum : Math.Min(sum, Math.Max(CurrentStamina, MaxStamina));
        if (CurrentStamina >= MaxStamina) Regen.DeleteAnchor();
    }

    /// <summary>Pays up to that amount of the stamina that was granted and is still on its way, within the cap.</summary>
    public void PayOwedStamina(int amount) => AddStamina(Owed.Take(amount), allowOverMax: false);

    /// <summary>Flies a point to the button and spends it. Exactly one of the actions runs; a flight cut short spends nothing.</summary>
    public void PlaySpendFlyTo(Node? targetButton, Action onArrived, Component? coroutineHost, Action? onFailed) =>
        Fly(coroutineHost, FlySpawnPoint, targetButton, end => (end == FlightEnd.Landed && TrySpend(1) ? onArrived : onFailed)?.Invoke());

    /// <summary>Opens the get-stamina popup.</summary>
    public void OpenGetTiLi()
    {
        SetDisplayVisible(true);
        GetTiLiPanel?.Panel.Find<Button>(VideoButton)?.Interactable = true;
        GetTiLiPanel?.Open();
    }

    public void CloseGetTiLi() => GetTiLiPanel?.Close();

    public void GainTenStaminaFromButton(Node? sourceButton) => AdManager.Instance(Stage).ShowRewardVideo(() =>
    {
        Owed.Owe(VideoReward);
        Fly(null, sourceButton, FlySpawnPoint, PayVideoReward);
    }, null, sourceButton, "GetStamina");

    public void AddTenStamina() => GainTenStaminaFromButton(null);

    protected override void OnEnable() => ApplyPendingRegen();

    protected override void OnStart()
    {
        // With no videos to be had, every launch begins with a full, larger meter.
        if (无限体力 || !AdManager.AreAdsTemporarilyClosed(Stage)) return;
        CurrentStamina = AdsClosedMaxStamina;
        Regen.DeleteAnchor();
    }

    protected override void OnUpdate()
    {
        if (CurrentStamina >= MaxStamina) return;
        regenCheckTimer += Time.RealDelta;
        if (regenCheckTimer < RegenCheckIntervalSeconds) return;
        regenCheckTimer = 0;
        ApplyPendingRegen();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) ApplyPendingRegen();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused) ApplyPendingRegen();
    }

    private void ApplyPendingRegen() => CurrentStamina = Regen.Apply(CurrentStamina, MaxStamina, 体力恢复间隔分钟);

    // However the flight ended, the video was watched.
    private void PayVideoReward(FlightEnd end)
    {
        PayOwedStamina(VideoReward);
        CloseGetTiLi();
    }

    private void Fly(Component? preferredHost, Node? from, Node? to, Action<FlightEnd> onEnd)
    {
        Component host = preferredHost is { IsActiveAndEnabled: true } ? preferredHost : Stage.FindActive<GameControl>() ?? (Component)this;
        flight.Start(host, from, to, MakeIcon, StaminaFlyPickup.DefaultEndScaleMultiplier, onEnd);
    }

    private Node? MakeIcon() => StaminaFlyPrefab?.Instantiate(PopupParent ?? Node);
}
