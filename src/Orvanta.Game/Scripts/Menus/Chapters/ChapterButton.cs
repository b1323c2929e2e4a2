/*
 * Sets up the node of a chapter's button and keeps its scale up to date. The constructor places it
 * and gives it the locked or open look; for an open chapter MainChapterSelectUI then calls
 * SetListener and ShowProgress, and from then on Animate every frame. ShowProgress stores the
 * FlowerRestScale that Animate and ChapterFlyIn multiply by, so it has to come before either.
 * While IsFlying is set, the flight alone sizes the flower.
 */
namespace Orvanta;

/// <summary>One chapter in the list: its flower, name and water once it is open, and a pale promise before.</summary>
public sealed class ChapterButton
{
    private const string NameObjPath = "name";
    private const float NameObjOffsetX = 160;
    private const int SproutTier = 2;


    private float scale;
    /// <summary>
    /// SmoothDamp carries its speed here from frame to frame; each button needs its own for the
    /// motion to stay continuous.
    /// </summary>
    private float scaleVelocity;

    public ChapterButton(Node node, int index, ChapterLayout layout, bool open)
    {
        (Node, Index, Flower) = (node, index, node.Find(MapFlower.FlowerImagePath)!);
        node.Name = $"chapter_{index + 1}";
        node.XY = layout.GetSlotPosition(index);
        node.UniformScale = scale = layout.MinScale;
        Button.Interactable = Button.ShowsState = Flower.Active = open;
        NameBlock?.Active = open;
        // TowardCentre reads the node's X, so this must follow the placing above. By default
        // chapter index 1 stands at X 90, which puts its name at -160.
        NameBlock?.X = NameObjOffsetX * TowardCentre;
        node.Find<Label>("number/text")?.Text = $"第{ChineseNumber(index + 1)}章";
        node.Find("lock")?.Active = !open;
        node.ShowPromise(index + 1, !open);
    }

    public Node Node { get; }
    public int Index { get; }
    public Node Flower { get; }
    public float TowardCentre => Node.X > 0 ? -1 : 1;
    public float FlowerRestScale { get; private set; }

    /// <summary>The flower is away from its button, and does not breathe.</summary>
    public bool IsFlying { get; set; }

    private Button Button => Node.Get<Button>()!;
    private Node? NameBlock => Node.Find(NameObjPath) ?? Node.Find("name_obj");

    public void SetListener(Action onClick)
    {
        foreach (Button button in Node.GetAllInChildren<Button>()) button.SetListener(onClick);
    }

    public void ShowProgress(string name, int tier, float waterProgress)
    {
        float progress = Maths.Clamp01(waterProgress);
        NameBlock?.Find<Label>("name_T")?.Text = name;
        NameBlock?.Find<Label>("per")?.Text = $"{Maths.RoundToInt(progress * 100)}%";
        NameBlock?.Find<Image>("per_show")?.FillAmount = progress;
        Flower.UniformScale = FlowerRestScale = MapFlower.RestScale(tier);

        int flowerId = Index + 1;
        Node.ShowPromise(flowerId, tier <= SproutTier);
        if (!Flower.Get<Image>()!.ShowFlower(flowerId, tier))
            Node.Stage.Log.Warning($"[MainChapterSelectUI] 章{flowerId} 花档{tier} 图未找到: flowers/{flowerId}/{tier}");
    }

    public void Animate(float targetScale, float smoothTime)
    {
        FrameTime time = Node.Stage.Time;
        // A smoothTime of zero or less jumps straight to the target.
        scale = smoothTime > 0 ? Maths.SmoothDamp(scale, targetScale, ref scaleVelocity, smoothTime, time.Delta) : targetScale;
        float pulse = MapFlower.Pulse(time.RealNow, Index);
        Node.UniformScale = scale * pulse;
        if (!IsFlying) Flower.UniformScale = FlowerRestScale * pulse;
    }

    /// <summary>
    /// Works for 1 to 99. The blank at digit 0 and the blanks for absent tens are trimmed away: 10
    /// gives 十, 20 gives 二十 and 21 gives 二十一.
    /// </summary>
    private static string ChineseNumber(int number)
    {
        const string digits = " 一二三四五六七八九";
        return $"{(number >= 20 ? digits[number / 10] : ' ')}{(number >= 10 ? '十' : ' ')}{digits[number % 10]}".Trim();
    }
}
