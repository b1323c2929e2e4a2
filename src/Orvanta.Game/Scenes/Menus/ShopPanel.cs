/*
 * Builds the shop's two wares, its start button and the free lesson, and hands them to a
 * BuyDjShopController. AddWare makes what the wares have in common and returns an empty price
 * node, which Build fills: a video label for the hint, a petal cost for the bullets. Both wares
 * and the lesson are placed from WareX and BuyY, so the pointing hands follow the buttons.
 */
namespace Orvanta.Scenes;

/// <summary>The shop before a level: two wares side by side, and the lesson that gives them away.</summary>
internal static class ShopPanel
{
    private const float WareX = 152;
    private const float BuyY = -158;

    public static void Build(Node shop)
    {
        // The whole panel is scaled from almost nothing, and its shade must cover the screen all the while.
        shop.Child("shade").AsModal().Size *= 20;
        shop.Sheet("bg", Surface.Scroll, 0, 0, 720, 920).Node.Heading("闯关道具", 345);

        (ShopItem hint, Node hintPrice) = AddWare(shop, "hint", -WareX, "hintItem", "提示灯", "照亮正确的字\n并提示诗句");
        hintPrice.Picture("icon", "icons/video", -62, 0, 44).Color = Palette.Ink;
        hintPrice.Text("text", "看视频", 30, 26, 0);

        (ShopItem bullets, Node bulletPrice) = AddWare(shop, "bullet", WareX, "bulletItem", "双倍豆", "本关竹枪所得\n豆子加倍");
        // Wraps icon and cost in one node, so that both can be shown or hidden together. The cost
        // itself is blank until the controller sets it.
        Node coin = bulletPrice.Child("coin_BTN");
        coin.Picture("icon", "icons/petal", -34, 0, 44);

        shop.Add(new BuyDjShopController
        {
            Hint = hint,
            Bullets = bullets,
            BulletCostLabel = coin.Text("text", "", 34, 22, 0),
            StartGameButtonRoot = shop.TextButton("startGameBTN", "", Surface.MainButton, 0, -320, width: 320, height: 96).Node,
            DjStudyRoot = BuildLesson(shop),
        });
    }

    /// <summary>
    /// Makes a card, a "ready" mark and a buy button, and returns the last two as a ShopItem along
    /// with the node for the price.
    /// </summary>
    private static (ShopItem Item, Node Price) AddWare(Node shop, string name, float x, string icon, string title, string effect)
    {
        Node card = shop.Sheet(name, Surface.Card, x, 25, 286, 490).Node;
        card.Picture("fan", "ui/fan", 0, 130, 176);
        card.Picture("icon", $"icons/{icon}", 0, 130, 116);
        card.Text("title", title, 38, 0, 6);
        card.Text("effect", effect, 27, 0, -70).Color = Palette.PaleInk;

        // The mark stands exactly where the buy button does, so one is meant to take the other's
        // place once the ware is owned.
        Node mark = shop.Child($"{name}_selected", x, BuyY);
        mark.Picture("check", "icons/check", -56, 0, 52).Color = Palette.Malachite;
        mark.Text("text", "已备好", 32, 28, 0).Color = Palette.Malachite;

        Node buy = shop.Sheet($"buy_{name}", Surface.GoldButton, x, BuyY, 226, 80).Node;
        // The free caption and the "pay" node share the button's middle, so they would overlap if
        // shown together.
        buy.Text("free_T", "免费领取", 32);
        return (new ShopItem(buy.AsButton(), mark), buy.Child("pay"));
    }

    private static Node BuildLesson(Node shop)
    {
        Node lesson = shop.Child("DJ_studay").Hidden();
        // Offset by 70 and -62 from the buy button's centre, so the picture sits at its lower
        // right and leaves the caption readable.
        lesson.Picture("hand_hint", "icons/hand", -WareX + 70, BuyY - 62, 84).Node.Angle = 20;
        lesson.Picture("hand_bullet", "icons/hand", WareX + 70, BuyY - 62, 84).Node.Angle = 20;
        lesson.Text("text", "这一关，两件道具都送给你。\n领齐之后，即刻开始。", 31, 0, -325).Color = Palette.Cinnabar;
        return lesson;
    }
}
