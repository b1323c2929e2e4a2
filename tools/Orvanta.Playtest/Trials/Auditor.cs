namespace Orvanta.Playtest;

/// <summary>
/// Keeps its own books while a game is played, from what a player would see and hear, and fails when the save disagrees with them:
/// progress that falls, or petals or stamina that nobody earned or spent.
/// </summary>
public sealed class Auditor
{
    private const int CheckInPetals = 50;
    private const int ClaimPetals = 25;
    private const int MostStaminaAtOnce = 10;

    private static readonly int[] PetalsByDrip = [1, 1, 1, 3, 1, 3];
    private static readonly string[] OnlyRising =
    [
        "UnlockedLevelIndex", "LevelFlowerTier_", "LevelWaterDropEarned_", "HiddenLevelAdUnlocked_", "BeanUpgrade.", "ButterflyCaught.",
        "LevelSelectPetalClaim_", "CheckInCyclesCompleted",
    ];

    private readonly Driver driver;
    private readonly Dictionary<string, int> highest = [];
    private readonly HashSet<InsectController> defeated = [];
    private Stage? stage;
    private (int Lines, int Sounds) read;
    private int petalsBesideRecords;
    private int stamina;
    private long regenAnchor;

    /// <summary>The petals of the insects defeated in this level, which are earned once its poem is complete.</summary>
    private int dripPetals;
    private string requested = "";
    private string placement = "";
    private bool staminaVideoWatched;
    private bool retryVideoWatched;
    private bool retryOffered;
    private bool bulletsBought;
    private bool whiteIsRunningOut;

    public Auditor(Driver driver)
    {
        this.driver = driver;
        petalsBesideRecords = Petals - PetalsOnRecord();
        stamina = Stamina;
        driver.Stepped += Watch;
    }

    private Prefs Prefs => driver.Stage.Prefs;
    private int Petals => Prefs.GetInt(CoinManager.CoinTotalPrefsKey);
    private int Stamina => Prefs.GetInt(StaminaManager.StaminaPrefsKey);

    public void CheckProgress()
    {
        foreach ((string key, int best) in highest)
            if (Prefs.GetInt(key, -1) < best) throw new PlaytestFailure($"{key} fell from {best} to {Prefs.GetInt(key, -1)}.");
        foreach ((string key, object value) in Prefs.Values)
            if (value is int number && OnlyRising.Any(key.StartsWith)) highest[key] = number;
    }

    /// <summary>Only for a moment when no coin is in the air and no catch waits to be claimed.</summary>
    public void CheckPetals()
    {
        int due = petalsBesideRecords + PetalsOnRecord();
        if (Petals != due) throw new PlaytestFailure($"The wallet holds {Petals} petals, but {due} were earned and not spent.");
    }

    /// <summary>What the save itself shows to have been earned and spent: claims and catches, less beans.</summary>
    private int PetalsOnRecord()
    {
        int petals = Prefs.Values.Keys.Sum(key =>
            key.StartsWith("LevelSelectPetalClaim_") ? ClaimPetals
            : key.StartsWith("ButterflyCaught.") ? ButterflyKinds.GetCatchCoinReward(Prefs.GetInt(key) - 1) : 0);
        int bean = BeanUpgradeProgress.GetEquippedBeanIndex(Prefs);
        int purchases = 4 * bean + BeanUpgradeProgress.GetStars(Prefs, bean);
        return petals - Enumerable.Range(0, purchases).Sum(step => 20 + 12 * step + step * step / 5);
    }

    private void Watch()
    {
        if (stage != driver.Stage) (stage, read, retryOffered, retryVideoWatched, dripPetals) = (driver.Stage, default, false, false, 0);
        if (driver.Phase is null) return;
        while (read.Lines < driver.LogLines.Count) Read(driver.LogLines[read.Lines++].Message);
        bool signed = false, entered = false;
        while (read.Sounds < driver.Sounds.Count)
        {
            string sound = driver.Sounds[read.Sounds++];
            signed |= sound == "audio/sfx/checkIn";
            entered |= sound == "audio/sfx/nextLevel";
        }
        if (signed) petalsBesideRecords += CheckInPetals;
        WatchDefeats();
        WatchPurchases();

        // From the map a level is entered through white, which starts from nothing; a fade that is running out also reaches nothing.
        AlphaGroup white = driver.Get<UI_show_hide>().WhiteBG!;
        CheckStamina(signed, entered || (white is { Node.Active: true, Alpha: 0 } && (!whiteIsRunningOut || Stamina < stamina)));
        whiteIsRunningOut = white is { Node.Active: true, Alpha: < 0.001f };
    }

    private void WatchDefeats()
    {
        // Bullets only fly in play, the last of them before the level's end begins.
        if (driver.Phase == GamePhase.Playing)
            foreach (InsectController insect in driver.Stage.FindAll<InsectController>())
                if (insect.IsDefeated && defeated.Add(insect)) dripPetals += PetalsByDrip[insect.SpawnTierIndex];
        if (!driver.Game.End.LevelClearProgressCommitted) return;
        petalsBesideRecords += dripPetals;
        dripPetals = 0;
    }

    // A level that begins again owes nothing for the insects of the last; those that are not yet gone must not be counted twice.
    private void ForgetDefeats()
    {
        dripPetals = 0;
        defeated.RemoveWhere(insect => insect.Node.IsDestroyed);
    }

    private void WatchPurchases()
    {
        bool bought = driver.Get<BuyDjShopController>().Bullets.Purchased;
        if (bought && !bulletsBought && driver.Game.CurrentLevelNumber != 4)
            petalsBesideRecords -= Math.Min(80, 40 + 5 * driver.Game.CurrentFlowerGroupIndex);
        bulletsBought = bought;

        QTEController dial = driver.Get<QTEController>();
        if (dial.IsSwinging && retryOffered)
        {
            if (!retryVideoWatched) petalsBesideRecords -= 40;
            retryVideoWatched = false;
        }
        retryOffered = !dial.IsSwinging && driver.Phase == GamePhase.QTE && (retryOffered || dial.GetAgainUI!.IsOpen);
    }

    private void Read(string line)
    {
        if (line.StartsWith("[ComputeCurrentLevelWaterDropCount]")) ForgetDefeats();
        else if (line.StartsWith("[AdManager] ShowRewardVideo placement=")) requested = line.Split('=')[1];
        // A video that comes after its request timed out pays nothing, and requests made while it is still awaited are refused.
        else if (line.StartsWith("[AdManager] 广告请求超时")) placement = requested = "";
        else if (line.EndsWith("已在等待加载/播放")) requested = "";
        else if (requested != "" && (line.EndsWith("加载完成后自动播放") || line.EndsWith("] ShowRewardVideoAd")))
            (placement, requested) = (requested, "");
        else if (line.EndsWith("OnRewardArrived valid=True"))
        {
            if (placement == "GetCoin") petalsBesideRecords += 40;
            staminaVideoWatched |= placement == "GetStamina";
            retryVideoWatched |= placement == "ButterflyReplay";
            placement = "";
        }
    }

    private void CheckStamina(bool signed, bool entered)
    {
        int gain = Stamina - stamina + (entered ? 1 : 0);
        long regenerated = regenAnchor > 0 ? (driver.Calendar.GetUtcNow().UtcTicks - regenAnchor) / TimeSpan.FromMinutes(30).Ticks : 0;
        long allowed = Math.Max(0, regenerated) + (signed || staminaVideoWatched ? MostStaminaAtOnce : 0);
        if (gain < 0 || gain > allowed)
            throw new PlaytestFailure($"Stamina went from {stamina} to {Stamina}, {(entered ? "with" : "without")} a level entered.");
        if (gain > Math.Max(0, regenerated) && !signed) staminaVideoWatched = false;
        stamina = Stamina;
        _ = long.TryParse(Prefs.GetString(StaminaRegen.StaminaRegenStartKey), out regenAnchor);
    }
}
