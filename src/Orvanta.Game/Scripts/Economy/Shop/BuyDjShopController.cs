/*
 * Runs the shop shown before a level, from the offers to the start of play. OnCreate wires the
 * buttons, and OnEnable resets the offers each time the shop appears and decides whether this is
 * the free fourth level. A purchase goes through a video, a coin payment or the free path to
 * GrantHint or GrantBullets, which queue the item on the wheel and then share Complete. Leave
 * closes the shop to input and begins the level once no payment or opening animation is running.
 */
using Orvanta.Ad;

namespace Orvanta;

/// <summary>The shop before a level: a hint for a video and doubled bullets for petals. On the fourth level both are a gift.</summary>
public sealed class BuyDjShopController : Component
{
    private const int BulletCostBase = 40;
    private const int BulletCostPerGroup = 5;
    private const int BulletCostCap = 80;
    private const int Level4FreeTutorialLevelNumber = 4;

    private bool purchaseInProgress;
    private bool level4FreeTutorialActive;

    public required ShopItem Hint { get; init; }
    public required ShopItem Bullets { get; init; }
    public required Label BulletCostLabel { get; init; }
    public required Node StartGameButtonRoot { get; init; }

    /// <summary>The tutorial overlay.</summary>
    public required Node DjStudyRoot { get; init; }

    public int BulletMultiplyFactor { get; init; } = 2;
    public string StartLabelIdle { get; init; } = "不使用";
    public string StartLabelAfterPurchase { get; init; } = "闯关";

    private GameControl? Game => Stage.Find<GameControl>();
    private WheelCharacterManager? Wheel => Stage.Find<WheelCharacterManager>();
    private Label? StartGameButtonLabel => StartGameButtonRoot.GetInChildren<Label>();
    private AlphaGroup Group => Node.GetOrAdd<AlphaGroup>();
    private bool IsOpening => Game is { Shop.IsScaling: true };

    /// <summary>
    /// The running game's flower group sets the price. Without one the chapter selected in the
    /// GameManager does, and failing that group 0.
    /// </summary>
    private int CurrentBulletCoinCost =>
        GetBulletCoinCostForFlowerGroup(Game?.CurrentFlowerGroupIndex ?? Stage.Find<GameManager>()?.SelectedChapterIndex ?? 0);

    /// <summary>
    /// Group 0 or below costs 40, group 3 costs 40 + 5 * 3 = 55, and from group 8 on the price
    /// stays at 80.
    /// </summary>
    public static int GetBulletCoinCostForFlowerGroup(int flowerGroupIndex) =>
        Math.Min(BulletCostCap, BulletCostBase + BulletCostPerGroup * Math.Max(flowerGroupIndex, 0));

    public void BuyHint()
    {
        if (Hint.Purchased) return;
        if (level4FreeTutorialActive) GrantHint();
        else AdManager.Instance(Stage).ShowRewardVideo(GrantHint, null, Hint.BuyButton.Node, "HintCorrectChar");
    }

    public void BuyBulletMultiply()
    {
        // The second check stops another payment while the coins of the first are still flying.
        if (Bullets.Purchased || purchaseInProgress) return;
        if (level4FreeTutorialActive) GrantBullets();
        else if (Stage.Find<CoinManager>() is { } wallet) PayForBullets(wallet);
    }

    public void OnStartClicked()
    {
        if (!IsOpening) Leave();
    }

    public void OnAnyPurchaseSucceeded()
    {
        if (!level4FreeTutorialActive) StartGameButtonLabel?.Text = StartLabelAfterPurchase;
    }

    protected override void OnCreate()
    {
        Hint.BuyButton.SetListener(BuyHint);
        Bullets.BuyButton.SetListener(BuyBulletMultiply);
        StartGameButtonRoot.Get<Button>()?.SetListener(OnStartClicked);
    }

    protected override void OnEnable()
    {
        (purchaseInProgress, Group.Interactable) = (false, true);
        Wheel?.ResetShopPurchases();
        StartGameButtonLabel?.Text = StartLabelIdle;
        BulletCostLabel.Text = $"{CurrentBulletCoinCost}";
        // Set before the offers below, which read it to show either the free mark or the price.
        // Without a GameControl the level number is null, so nothing is free.
        DjStudyRoot.Active = level4FreeTutorialActive = Game?.CurrentLevelNumber == Level4FreeTutorialLevelNumber;
        DjStudyRoot.BringToFront();
        StartGameButtonRoot.Active = !level4FreeTutorialActive;
        Hint.Offer(level4FreeTutorialActive);
        Bullets.Offer(level4FreeTutorialActive);
    }

    private void PayForBullets(CoinManager wallet)
    {
        if (!wallet.HasTotalCoins(CurrentBulletCoinCost))
        {
            wallet.OpenGetCoin();
            return;
        }
        // Locked before the flight starts, so that a callback which runs at once is not
        // overwritten. GrantBullets unlocks it on success, the last action on failure.
        SetPaying(true);
        wallet.PlaySpendFlyTo(Bullets.BuyButton.Node, CurrentBulletCoinCost, GrantBullets, () => SetPaying(false));
    }

    private void SetPaying(bool paying) => (purchaseInProgress, Bullets.BuyButton.Interactable) = (paying, !paying);

    private void GrantHint()
    {
        Wheel?.QueueShopHintItem();
        Complete(Hint);
    }

    private void GrantBullets()
    {
        SetPaying(false);
        Wheel?.QueueShopBulletMultiply(BulletMultiplyFactor);
        Complete(Bullets);
    }

    private void Complete(ShopItem item)
    {
        // Marked first, because the tutorial check below reads both Purchased flags.
        item.MarkPurchased();
        OnAnyPurchaseSucceeded();
        TryAutoStartLevel4FreeTutorial();
    }

    private void TryAutoStartLevel4FreeTutorial()
    {
        // In the free tutorial the start button is hidden, so taking both gifts is what starts the
        // level.
        if (!level4FreeTutorialActive || !Hint.Purchased || !Bullets.Purchased) return;
        DjStudyRoot.Active = level4FreeTutorialActive = false;
        Leave();
    }

    // The level takes its items as it starts, so a payment under way must land first, and nothing more may be bought.
    private void Leave()
    {
        Group.Interactable = false;
        // OnStartClicked has already ruled out the opening animation, but the tutorial path has
        // not, so it is waited for here too.
        StartRoutine(Wait.Until(() => !purchaseInProgress && !IsOpening).Then(() => Game?.BeginGameplayAfterBuyDj()));
    }
}
