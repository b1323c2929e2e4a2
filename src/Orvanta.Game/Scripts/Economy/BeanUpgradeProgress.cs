namespace Orvanta;

// Outline: the agreed calls only.
public static class BeanUpgradeProgress
{
    public static int GetEquippedBeanIndex(Prefs prefs) => 0;
    public static int GetEquippedDamage(Prefs prefs) => 10;
}
