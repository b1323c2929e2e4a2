/*
 * Fills in the caught panel by looking up its child nodes by name, so a node missing from the
 * layout leaves its part undrawn without an error. The Show methods share no state and can be
 * called in any order. FloatRewardTip starts a routine that builds a short-lived label at
 * CoinSource, the slider if there is one and otherwise the panel itself.
 */
namespace Orvanta;

/// <summary>What the caught panel says: the kind, its reward, and the chapter's count of catches.</summary>
public sealed class CaughtPanel : Component
{
    private static readonly FloatingTip Tip = new(Seconds: 0.9f, FadeInSeconds: 0.1f, FadeOutSeconds: 0.35f, Rise: 80);

    /// <summary>The floating tip is made at this scale, so the panel's own scale decides how large it is seen.</summary>
    public const float TipScale = 0.2f;

    /// <summary>
    /// A label under coin_reward wins over one under petal_reward. If neither is found, null is not
    /// kept, so the next read searches again.
    /// </summary>
    public Label? GetedCoinRewardText { get => field ??= Text("coin_reward") ?? Text("petal_reward"); set; }
    public Node CoinSource => Bar ?? Node;

    private Node? Bar => field ??= Node.FindDeep("bt_Slider");

    public void ShowKind(Sprite sprite, string name, string degree)
    {
        foreach (Image image in Node.Find("alpha/hudie")?.GetAllInChildren<Image>() ?? [])
            if (image.Node.Name == "get_Image") image.Sprite = sprite;
        Text("name")?.Text = name;
        Text("degree_T")?.Text = degree;
    }

    public void ShowProgress(float catches)
    {
        // The slider takes the share of the group's maximum, fraction included, while the label
        // rounds. A caller can therefore pass in-between values to animate the count.
        Bar?.Get<Slider>()?.Value = catches / ButterflyProgress.CatchesPerGroupMax;
        Bar?.Find<Label>("hudie/num")?.Text = $"{Maths.RoundToInt(catches)}/{ButterflyProgress.CatchesPerGroupMax}";
    }

    public void ShowReward(int petals)
    {
        if (GetedCoinRewardText is { } label)
            (label.Text, label.Color, label.Node.Active) = (petals > 0 ? $"+{petals}" : "", Color.Black, petals > 0);
    }

    public void ShowClaimButton(bool shown)
    {
        Node.FindDeep("get_btn")?.Active = shown;
        Node.FindDeep("get_lot")?.Active = false;
    }

    public void FloatRewardTip(int petals) => StartRoutine(FloatTip(petals));

    private Label? Text(string name) => Node.FindDeep(name)?.GetInChildren<Label>();

    private IEnumerator<Wait> FloatTip(int petals)
    {
        Node tip = Node.AddChild("catch_coin_reward_tip");
        (tip.Size, tip.UniformScale, tip.WorldPosition) = (new(200, 60), TipScale, CoinSource.WorldPosition);
        tip.Add(new Label { Text = $"+{petals}", FontSize = 42, Bold = true, Color = Color.Black, Halo = Palette.Paper });
        yield return Wait.For(Tip.Float(tip, tip.Add(new AlphaGroup { BlocksPointer = false })));
    }
}
