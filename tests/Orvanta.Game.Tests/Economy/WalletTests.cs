/*
 * Tests the petal wallet on a bare stage, with just enough nodes for coins to fly from a button to
 * the top bar. Gains, bursts and level drips are started, time is advanced, and the saved total is
 * compared with what should have been paid by then. Interruptions are the main concern: a gain
 * must be paid once in full, while a spend is charged on landing or not at all. The last tests
 * cover how long the top bar stays and how long a level end waits for its coins.
 */
namespace Orvanta.Tests;

public class WalletTests
{
    private readonly BareStage bare = new();
    private readonly CoinManager wallet;
    private readonly Node topBar;
    private readonly Node button;

    public WalletTests()
    {
        topBar = bare.Scene.AddChild("topUI");
        topBar.AddChild("meter").Add(new StaminaManager());
        button = bare.Scene.AddChild("button");
        button.XY = new(1, -3);
        Template coin = new("flying", node => node.Add(new Image { Sprite = node.Stage.Assets.Sprite("art/icons/petal") }));
        wallet = bare.Add(new CoinManager { CoinPrefab = coin, CoinNumUi = topBar.AddChild("num").Add(new Label()) });
    }

    /// <summary>
    /// Reads the stored value rather than the label, so it shows what would survive, even after the
    /// stage is disposed.
    /// </summary>
    private int Saved => bare.Stage.Prefs.GetInt(CoinManager.CoinTotalPrefsKey);

    // The level owes a drip's coins from its end, before they fly.
    private void DripAtTheLevelEnd(InsectVisualKind kind)
    {
        // A chameleon is worth 3 and other kinds 1. The debt has to match what the drip brings,
        // since the totals expected below rest on it.
        wallet.OweTotalCoins(kind == InsectVisualKind.Chameleon ? 3 : 1);
        wallet.SpawnCoinsForDeathDrip(kind, Vector3.Zero);
    }

    [Fact]
    public void AbsurdAmountsAndSavesNeitherPayNorOverflow()
    {
        // A negative save counts as 0, so adding 5 gives 5. Adding -3 is ignored, and spends of 0,
        // -1 and 6 are refused. The huge burst on top of 5 must stop at the largest int instead of
        // wrapping round.
        bare.Stage.Prefs.SetInt(CoinManager.CoinTotalPrefsKey, -7);
        wallet.AddTotalCoins(5);
        wallet.AddTotalCoins(-3);
        Assert.False(wallet.TrySpendTotalCoins(0) || wallet.TrySpendTotalCoins(-1) || wallet.TrySpendTotalCoins(6));
        Assert.Equal("5", wallet.CoinNumUi!.Text);
        wallet.SpawnFlyingCoinsFromUi(button, 3, int.MaxValue);
        bare.Wait(2);
        Assert.Equal(int.MaxValue, Saved);
    }

    /// <summary>
    /// Shares follow the running total rounded down. For 3 petals on 5 coins it goes 0, 1, 1, 2, 3,
    /// which makes the steps 0, 1, 0, 1, 1 and loses nothing.
    /// </summary>
    [Theory]
    [InlineData(25, new[] { 2, 3, 2, 3, 2, 3, 2, 3, 2, 3 })]
    [InlineData(3, new[] { 0, 1, 0, 1, 1 })]
    public void EachCoinOfABurstBringsItsShare(int credit, int[] shares)
    {
        wallet.SpawnFlyingCoinsFromUi(button, shares.Length, credit);
        // Ends just before the first landing, so each 0.1 second window below holds exactly one
        // coin.
        bare.Wait(0.63);
        Assert.Equal(0, Saved);
        foreach (int share in shares)
        {
            int before = Saved;
            bare.Wait(0.1);
            Assert.Equal(share, Saved - before);
        }
    }

    public static TheoryData<string, double> Interruptions()
    {
        TheoryData<string, double> cases = [];
        foreach (string how in new[] { "quit", "host hidden", "scene hidden", "replaced" })
            foreach (double after in new[] { 0, 0.1, 0.3, 0.52, 0.9 }) cases.Add(how, after);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void RewardsThatAreCutShortArePaidOnceAndLeaveNothingBehind(string how, double after)
    {
        // Three kinds of payment overlap: 400 + 50 + 3 = 453.
        wallet.GainTotalCoinsWithAmount(button, 400);
        wallet.SpawnFlyingCoinsFromUi(button, 10, 50);
        DripAtTheLevelEnd(InsectVisualKind.Chameleon);
        bare.Wait(after);
        switch (how)
        {
            case "quit": bare.Stage.Dispose(); break;
            case "host hidden": wallet.Node.Active = false; break;
            case "scene hidden": bare.Scene.Active = false; break;
            // This spend pushes out the gain in flight. Its price is far above the balance, so it
            // must fail without touching the 453.
            default: wallet.PlaySpendFlyTo(button, 9999, () => { }); break;
        }
        // These two endings have to settle at once, since nothing may run afterwards to finish the
        // flights. The other two are given time.
        if (how is "quit" or "scene hidden") Assert.Equal(453, Saved);
        bare.Wait(3);
        Assert.Equal(453, Saved);
        Assert.False(wallet.HasPendingLevelCoinEffects);
        Assert.DoesNotContain(
            bare.Scene.SelfAndDescendants(), node => node is { Name: "flying" or "coin_spend_fly", IsActiveInHierarchy: true });
    }

    /// <summary>
    /// A flight ignores the paused time scale, so 100 - 30 = 70. A gain of 1 replaces the spend and
    /// leaves 101. Spending 90 elsewhere leaves 10, too little for the 30 due on landing, so the
    /// spend fails.
    /// </summary>
    [Theory]
    [InlineData("paused", "arrived", 70)]
    [InlineData("replaced", "failed", 101)]
    [InlineData("quit", "failed", 100)]
    [InlineData("spent elsewhere", "failed", 10)]
    public void ASpendPaysOnLandingOrNotAtAllAndAnswersOnce(string meanwhile, string answer, int left)
    {
        List<string> answers = [];
        wallet.AddTotalCoins(100);
        wallet.PlaySpendFlyTo(button, 30, () => answers.Add("arrived"), () => answers.Add("failed"));
        bare.Wait(0.3);
        Assert.Equal(100, Saved);
        switch (meanwhile)
        {
            case "paused": bare.Stage.Time.Scale = 0; break;
            case "replaced": wallet.GainTotalCoinsWithAmount(button, 1); break;
            case "quit": bare.Stage.Dispose(); break;
            default: wallet.TrySpendTotalCoins(90); break;
        }
        bare.Wait(2);
        Assert.Equal([answer], answers);
        Assert.Equal(left, Saved);
    }

    [Fact]
    public void TheTopBarLeavesTwoSecondsAfterTheLastDripCoin()
    {
        topBar.Active = false;
        DripAtTheLevelEnd(InsectVisualKind.TreeFrog);
        // The second drip comes before the bar has left and must restart its countdown. The bar
        // then goes between 2.9 and 3 seconds after that drip.
        bare.Wait(2.5);
        DripAtTheLevelEnd(InsectVisualKind.Chameleon);
        bare.Wait(2.9);
        Assert.True(topBar.Active);
        bare.Wait(0.1);
        Assert.False(topBar.Active);
        Assert.Equal(4, Saved);
    }

    [Fact]
    public void TheLevelEndGivesUpOnFrozenCoinsAfterSixSecondsAndTheyStillPay()
    {
        DripAtTheLevelEnd(InsectVisualKind.Chameleon);
        // Drip coins stand still at time scale 0, but the wait must still end at about six seconds
        // of real time. Giving up does not cancel the debt: the 3 petals arrive once time runs
        // again.
        bare.Stage.Time.Scale = 0;
        Routine waiting = wallet.StartRoutine(wallet.WaitForPendingLevelCoinEffects());
        bare.Wait(5.9);
        Assert.True(waiting.IsRunning);
        bare.Wait(0.2);
        Assert.Contains(bare.Messages, line => line.Contains("pending=3"));
        Assert.False(waiting.IsRunning);
        bare.Stage.Time.Scale = 1;
        bare.Wait(1);
        Assert.Equal(3, Saved);
    }
}
