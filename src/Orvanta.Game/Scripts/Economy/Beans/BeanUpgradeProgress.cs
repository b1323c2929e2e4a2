/*
 * Stores bean progress in Prefs as the index of the highest unlocked bean plus a star count for
 * each bean, and works out damage and prices from these by arithmetic. The beans form one ladder:
 * a bean takes its three stars, and that opens the unlock of the next. The Can methods and price
 * methods read the saved state, while TryUpgrade and TryUnlock write it one step at a time. A
 * caller reads GetNextPrice before the write, since the write moves the ladder on.
 */
namespace Orvanta;

/// <summary>The shooter's seven beans: which are unlocked, their stars, their damage and their prices. The caller pays.</summary>
public static class BeanUpgradeProgress
{
    public const int BeanCount = 7;
    public const int MaxStars = 3;

    private const int BaseDamage = 10;
    private const int DamagePerStar = 1;
    private const int StepsPerBean = MaxStars + 1;
    private const string UnlockedMaxKey = "BeanUpgrade.UnlockedMax";

    // Every bullet hit reads one of these.
    private static readonly string[] StarKeys = [.. Enumerable.Range(0, BeanCount).Select(bean => $"BeanUpgrade.Stars.{bean}")];

    public static IReadOnlyList<string> BeanNames { get; } = ["黄豆", "绿豆", "赤豆", "黑豆", "紫豆", "紫斑豆", "终极豆"];

    /// <summary>
    /// The clamp keeps a damaged save inside the list, and it means that bean 0 counts as unlocked
    /// in every save.
    /// </summary>
    public static int GetUnlockedMaxIndex(Prefs prefs) => Math.Clamp(prefs.GetInt(UnlockedMaxKey), 0, BeanCount - 1);

    public static int GetStars(Prefs prefs, int bean) =>
        bean is >= 0 and < BeanCount ? Math.Clamp(prefs.GetInt(StarKeys[bean]), 0, MaxStars) : 0;

    public static bool IsUnlocked(Prefs prefs, int bean) => bean >= 0 && bean <= GetUnlockedMaxIndex(prefs);

    public static int GetEquippedBeanIndex(Prefs prefs) => GetUnlockedMaxIndex(prefs);

    /// <summary>
    /// Bean 0 with 3 stars deals 13 and bean 1 with none deals 14, so an unlock is worth the same
    /// as a star. Bean 6 with 3 stars reaches 37.
    /// </summary>
    public static int GetDamage(int bean, int stars) =>
        BaseDamage + DamagePerStar * (StepsPerBean * Math.Clamp(bean, 0, BeanCount - 1) + Math.Clamp(stars, 0, MaxStars));

    public static int GetCurrentDamage(Prefs prefs, int bean) => GetDamage(bean, GetStars(prefs, bean));

    public static int GetEquippedDamage(Prefs prefs) => GetCurrentDamage(prefs, GetEquippedBeanIndex(prefs));

    public static int GetUpgradeCost(Prefs prefs, int bean) =>
        GetStars(prefs, bean) is < MaxStars and int stars ? StepCost(StepsPerBean * bean + stars) : 0;

    /// <summary>
    /// An unlock takes the rung just below the bean's first star: bean 1 is step 3 and costs 20 +
    /// 36 + 1 = 57, and its first star is step 4 at 71. Bean 0 has no such rung.
    /// </summary>
    public static int GetUnlockCost(int bean) => bean is > 0 and < BeanCount ? StepCost(StepsPerBean * bean - 1) : 0;

    public static int GetFullStarTotalCost(int bean) => Enumerable.Range(StepsPerBean * bean, MaxStars).Sum(StepCost);

    public static bool CanUpgrade(Prefs prefs, int bean) => IsUnlocked(prefs, bean) && GetStars(prefs, bean) < MaxStars;

    /// <summary>
    /// The equality with the next index makes bean at least 1, so bean - 1 is a valid index here.
    /// </summary>
    public static bool CanUnlock(Prefs prefs, int bean) =>
        bean < BeanCount && bean == GetUnlockedMaxIndex(prefs) + 1 && GetStars(prefs, bean - 1) == MaxStars;

    public static bool TryUpgrade(Prefs prefs, int bean)
    {
        if (!CanUpgrade(prefs, bean)) return false;
        prefs.SetInt(StarKeys[bean], GetStars(prefs, bean) + 1);
        return true;
    }

    public static bool TryUnlock(Prefs prefs, int bean)
    {
        if (!CanUnlock(prefs, bean)) return false;
        prefs.SetInt(UnlockedMaxKey, bean);
        return true;
    }

    /// <summary>The price of the bean's next star, or of unlocking it; null when neither can be bought now.</summary>
    public static int? GetNextPrice(Prefs prefs, int bean) =>
        CanUpgrade(prefs, bean) ? GetUpgradeCost(prefs, bean) : CanUnlock(prefs, bean) ? GetUnlockCost(bean) : null;

    // Stars and unlocks are the rungs of one ladder.
    private static int StepCost(int step) => 20 + 12 * step + step * step / 5;
}
