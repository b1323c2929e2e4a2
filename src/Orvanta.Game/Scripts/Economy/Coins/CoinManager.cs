using Orvanta.Ad;

namespace Orvanta;

/// <summary>The wallet of the game's one currency, which the player knows as petals, with its flights and its get-coin popup.</summary>
public sealed class CoinManager : Component
{
    public const string CoinTotalPrefsKey = "PlayerCoinTotal";

    private const string VideoButton = "Get_coin_btn";

    private readonly IconFlight flight = new();

    /// <summary>The world coin of drips and bursts.</summary>
    public Template? CoinPrefab { get; init; }

    /// <summary>The counter.</summary>
    public Label? CoinNumUi { get; init; }

    /// <summary>Where a spend flight starts and a gain flight ends.</summary>
    public Node? SpendFlySpawnPoint { get => field ?? CoinNumUi?.Node; init; }

    /// <summary>The icon of those flights. Without one, it is made from the world coin's picture.</summary>
    public Template? SpendFlyPrefab { get; init; }

    public Template? GetCoinPanelPrefab { get; init; }
    public int GetCoinPanelAmount { get; init; } = 40;

    /// <summary>The canvas on which the popup and the flying icons are made.</summary>
    public Node? PopupParent { get; init; }

    public AudioClip? CoinArriveClip { get; init; }
    public float CoinArriveVolume { get; init; } = 1;
    public AudioClip? CoinSpendClip { get; init; }
    public float CoinSpendVolume { get; init; } = 1;

    public int TotalCoins
    {
        get => Math.Max(0, Prefs.GetInt(CoinTotalPrefsKey));
        private set
        {
            Prefs.SetInt(CoinTotalPrefsKey, value);
            Counter.Refresh();
        }
    }

    public bool HasPendingLevelCoinEffects => Drips.PendingLevelCoinEffects > 0;

    internal CoinCounter Counter => field ??= new(this);

    private DripCoins Drips => field ??= new(this);

    private OwedReward Owed => field ??= new(Prefs, OwedRewards.PetalsKey);

    private Popup? GetCoinPanel => field ??= Popup.From(this, GetCoinPanelPrefab, PopupParent)
        ?.Wire(VideoButton, RequestGetCoinAdReward).Wire("close", _ => CloseGetCoin());

    public void AddTotalCoins(int amount)
    {
        if (amount > 0) TotalCoins = Amounts.Add(TotalCoins, amount);
    }

    /// <summary>An amount of 0 or less is never affordable.</summary>
    public bool HasTotalCoins(int amount) => amount > 0 && TotalCoins >= amount;

    public bool TrySpendTotalCoins(int amount)
    {
        if (!HasTotalCoins(amount)) return false;
        TotalCoins -= amount;
        return true;
    }

    /// <summary>Saves a reward that has been granted, to be paid as its coins land.</summary>
    public void OweTotalCoins(int amount) => Owed.Owe(amount);

    /// <summary>Pays up to that amount of what is owed, at once.</summary>
    public void PayOwedTotalCoins(int amount) => AddTotalCoins(Owed.Take(amount));

    public void ResetLevelSession()
    {
        Drips.Reset();
        Counter.Refresh();
    }

    /// <summary>Flies the coins of one defeated insect's drip to the counter. The level owes them from its end.</summary>
    public void SpawnCoinsForDeathDrip(InsectVisualKind visualKind, Vector3 position, Component? host = null) =>
        Drips.Spawn(visualKind, position, host);

    public IEnumerator<Wait> WaitForPendingLevelCoinEffects() => Drips.WaitForPending();

    /// <summary>Grants the credit and sends it from a part of the screen to the counter, as a burst of coins that share it.</summary>
    public void SpawnFlyingCoinsFromUi(Node? source, int flyCount, int creditAmount)
    {
        OweTotalCoins(creditAmount);
        FlyOwedCoinsFromUi(source, flyCount, creditAmount);
    }

    /// <summary>Sends a credit that is already owed to the counter, as a burst of coins that share it.</summary>
    public void FlyOwedCoinsFromUi(Node? source, int flyCount, int creditAmount)
    {
        if (creditAmount > 0 && !CoinBurst.TryStart(this, source, flyCount, creditAmount)) PayOwedTotalCoins(creditAmount);
    }

    /// <summary>Flies an icon to the button and pays there. Exactly one of the actions runs; a flight cut short spends nothing.</summary>
    public void PlaySpendFlyTo(Node? targetButton, int amount, Action onArrived, Action? onFailed = null) =>
        flight.Start(this, SpendFlySpawnPoint, amount > 0 ? targetButton : null, () => MakeIcon(CoinSpendClip), 1,
            end => (end != FlightEnd.CutShort && TrySpendTotalCoins(amount) ? onArrived : onFailed)?.Invoke());

    /// <summary>Grants the amount and flies an icon from the button to the counter. It is credited however the flight ends.</summary>
    public void GainTotalCoinsWithAmount(Node? sourceButton, int amount)
    {
        OweTotalCoins(amount);
        flight.Start(this, amount > 0 ? sourceButton : null, SpendFlySpawnPoint, () => MakeIcon(null), 1, _ =>
        {
            PayOwedTotalCoins(amount);
            if (amount > 0) CloseGetCoin();
        });
    }

    public void OpenGetCoin()
    {
        Counter.ShowTopUi();
        GetCoinPanel?.Panel.Find<Button>(VideoButton)?.Interactable = true;
        GetCoinPanel?.Open();
    }

    public void CloseGetCoin() => GetCoinPanel?.Close();

    public void RequestGetCoinAdReward(Node? sourceButton) => AdManager.Instance(Stage).ShowRewardVideo(
        () => GainTotalCoinsWithAmount(sourceButton, GetCoinPanelAmount), null, sourceButton, "GetCoin");

    public void GainTotalCoinsFromButton(Node? sourceButton) => RequestGetCoinAdReward(sourceButton);

    /// <summary>The first component that can run a routine now.</summary>
    internal Component? ResolveHost(Component? preferred = null) =>
        preferred is { IsActiveAndEnabled: true } ? preferred
        : IsActiveAndEnabled ? this
        : Stage.FindActive<GameControl>() ?? (Component?)Stage.FindActive<ChameleonSpawner>();

    internal void OnCoinArrived(int worth)
    {
        PayOwedTotalCoins(worth);
        Stage.Audio.PlayOneShot(CoinArriveClip, CoinArriveVolume);
        Counter.Punch();
    }

    protected override void OnCreate() => Counter.Refresh();

    private Node? MakeIcon(AudioClip? sound)
    {
        Node parent = PopupParent ?? Node;
        Node? icon = SpendFlyPrefab?.Instantiate(parent) ?? CoinFlyIcon.Make(parent, SpendFlySpawnPoint!, CoinPrefab);
        if (sound is not null) icon?.Add(new AudioSource { Clip = sound, Volume = CoinSpendVolume, PlayOnEnable = true });
        return icon;
    }
}
