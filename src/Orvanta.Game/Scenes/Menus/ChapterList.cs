/*
 * Builds the scrolling chapter menu and hands it to a MainChapterSelectUI. Build makes the
 * viewport and the content and passes on the layout numbers, the flower names, the fly-in and the
 * background colours. BuildChapter and BuildBadge are templates that make one chapter and one
 * butterfly with blank texts and sprites. The backdrop, avatar and fly layer belong to the caller
 * and are only referred to here.
 */
namespace Orvanta.Scenes;

/// <summary>The scrolling column of chapters, each a flower with a title slip and a butterfly beside it.</summary>
internal static class ChapterList
{
    private const float ViewHeight = 1280;
    private const float FlowerSize = 250;
    /// <summary>
    /// Height of the flower's foot within a chapter. The faint flower, the full one and the lock
    /// are all placed from it, so they move together.
    /// </summary>
    private const float FlowerFoot = -82;

    /// <summary>
    /// The order matters, as the names carry no chapter number of their own. There are 24.
    /// </summary>
    private static readonly string[] FlowerNames =
    [
        "花毛茛", "迎春", "桃花", "杏花", "玉兰", "海棠", "梨花", "兰花", "杜鹃", "牡丹", "紫藤", "鸢尾",
        "蔷薇", "石榴", "萱草", "荷花", "牵牛", "桔梗", "桂花", "木芙蓉", "菊花", "山茶", "水仙", "梅花",
    ];

    // The paddings let the last chapter reach the focus line.
    private static readonly ChapterLayout Layout = new()
    {
        VerticalSpacing = 262,
        HorizontalOffset = 125,
        LayoutOffsetX = -40,
        ChapterOneTwoExtraGap = 20,
        GroupGapY = 50,
        MinScale = 0.8f,
        MaxScale = 1.15f,
        ScaleFalloff = 330,
        ScaleFocusViewportY = 0.6f,
        ScrollContainerOffsetY = 0,
        ScrollFirstSlotDownFromTop = 470,
        ScrollContentPaddingTop = 332,
        ScrollContentPaddingBottom = 630,
        ScrollContentExtraHeight = 0,
    };

    public static void Build(Node parent, Image backdrop, Node avatar, Node flyLayer)
    {
        Node viewport = parent.Child("chapters", 0, 0, Stage.CanvasWidth, ViewHeight);
        Node content = viewport.Child("content", 0, 0, Stage.CanvasWidth, ViewHeight);
        // Pins the content by its top edge, so added height extends it downward and the first
        // chapters stay where they are.
        content.Pivot = new(0.5f, 1);
        // The ScrollView sits on the viewport node itself, and so does the ChapterFlyIn, so all
        // three components share one node's lifetime.
        viewport.Add(new MainChapterSelectUI
        {
            ScrollRect = viewport.Add(new ScrollView { Viewport = viewport, Content = content }),
            ButtonContainer = content.Child("buttonContainer"),
            ButtonTemplate = new("chapter", BuildChapter),
            BadgeTemplate = new("badge", BuildBadge),
            ButterflyBesideFlowerAnchoredPosition = new(262, 30),
            FlowerNames = FlowerNames,
            Layout = Layout,
            ScrollFocusClip = parent.Sound("scrollTick"),
            FlyIn = viewport.Add(new ChapterFlyIn { AvatarRoot = avatar, FlyLayer = flyLayer, FlyArriveClip = parent.Sound("flowerLand") }),
            // The light turns with the flowers' seasons.
            Background = new BackgroundBands
            {
                Bg = backdrop,
                BgColors = [Color.White, Color.Hex(0xf0fcf2), Color.Hex(0xfff6ea), Color.Hex(0xe6efff)],
                BgColorSpacing = 1560,
                BgColorFadeDuration = 0.8f,
            },
        });
    }

    private static void BuildChapter(Node chapter)
    {
        chapter.Size = new(240, 240);
        chapter.AsButton();
        chapter.Add(new TopEdgeFade { Depth = (130, 240) });
        chapter.Picture("fan", "ui/fan", 0, 0, 236);
        // A paler flower at four fifths of the size, on the same foot as the full one. With
        // RootedFlower's pivot at 0.09, the full flower reaches from about -104 to 146, above the
        // chapter's own 240 square, and this one only to 100.
        chapter.Child("promise").RootedFlower(FlowerFoot, FlowerSize * 0.8f).Alpha = 0.3f;
        chapter.Child("Image").RootedFlower(FlowerFoot, FlowerSize);
        chapter.Picture("lock", "icons/lock", 0, FlowerFoot + 20, 44).Color = Palette.PaleInk;
        chapter.Sheet("number", Surface.Card, 0, -122, 166, 48).Node.Text("text", "", 28);

        // The slip fills with water as the chapter does.
        Node slip = chapter.Sheet("name", Surface.Card, 0, -16, 80, 200).Node;
        // The slip is a button in its own right besides the chapter's, so a press on the title
        // needs its own handler.
        slip.AsButton();
        Image water = slip.Sheet("per_show", Surface.TintableCard, 0, 0, 72, 192).Tinted(Palette.Azurite.WithAlpha(0.3f));
        // The tint is 8 units smaller than the slip each way, which keeps a paper rim round the
        // water at any fill.
        water.Fill = ImageFill.BottomToTop;
        slip.Text("name_T", "", 42, 0, 20).Upright();
        slip.Text("per", "", 28, 0, -72).Color = Palette.Ink;
    }

    // The butterfly takes on its colours from the bottom up as the chapter's catches come in.
    private static void BuildBadge(Node badge)
    {
        // Both pictures share one 104 square, so the filled part of "process" lies exactly over
        // the same part of "bf_image".
        badge.Child("bf_image", 0, 0, 104, 104).Add(new Image());
        badge.Child("process", 0, 0, 104, 104).Add(new Image { Fill = ImageFill.BottomToTop });
        badge.Angle = 12;
    }
}
