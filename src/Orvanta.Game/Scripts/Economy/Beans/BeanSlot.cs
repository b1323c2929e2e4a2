/*
 * Redraws one bean's card from the saved progress. Refresh reads the bean's state afresh and
 * writes it to children found by path, skipping those that are absent. The card does not watch for
 * changes, so Refresh has to be called after the equipped bean, the stars or the unlocking change.
 */
using static Orvanta.BeanUpgradeProgress;

namespace Orvanta;

/// <summary>One bean's card in the upgrade panel.</summary>
public sealed class BeanSlot(Node root, int bean)
{
    private static readonly Color EquippedFrame = new(0.4f, 0.6f, 0.3f);
    private static readonly Color UnlockedFrame = new(0.4f, 0.36f, 0.3f);
    private static readonly Color LockedFrame = new(0.25f, 0.25f, 0.25f);
    private static readonly Color LockedIcon = new(0.4f, 0.4f, 0.4f);
    private static readonly Color LitText = new(1, 0.95f, 0.75f);
    private static readonly Color LockedText = new(0.6f, 0.6f, 0.6f);

    public Node Root => root;

    public void Refresh()
    {
        Prefs prefs = root.Stage.Prefs;
        (bool unlocked, bool equipped) = (IsUnlocked(prefs, bean), bean == GetEquippedBeanIndex(prefs));
        (int stars, int? price) = (GetStars(prefs, bean), GetNextPrice(prefs, bean));

        // Equipped is tested first, since it outranks merely unlocked.
        root.Get<Image>()?.Color = equipped ? EquippedFrame : unlocked ? UnlockedFrame : LockedFrame;
        root.Find<Label>("name")?.Text = BeanNames[bean];
        root.Find<Image>("icon_bg/icon")?.Color = unlocked ? Color.White : LockedIcon;
        root.Find("icon_bg/lock")?.Active = !unlocked;
        root.Find("using_badge")?.Active = equipped;
        // Switches the star's label where there is one, otherwise the whole star. Two stars light
        // star_0 and star_1.
        for (int i = 0; i < MaxStars; i++) (root.Find($"star_{i}/label") ?? root.Find($"star_{i}"))?.Active = unlocked && i < stars;

        // A null price means no further step, so the damage of stars + 1 is asked for only when
        // there is one.
        root.Find<Label>("damage")?.Text = price is null ? $"伤害 {GetDamage(bean, stars)}"
            : unlocked ? $"升级：{GetDamage(bean, stars)}->{GetDamage(bean, stars + 1)}" : "解锁";
        root.Find<Label>("damage")?.Color = unlocked || price is not null ? LitText : LockedText;
        (root.Find("damage_bg") ?? root.Find("damage/bg"))?.Active = price is not null;
        root.Find("upgrade_btn")?.Active = price is not null;
        root.Find<Label>("upgrade_btn/cost")?.Text = $"{price}";
    }
}
