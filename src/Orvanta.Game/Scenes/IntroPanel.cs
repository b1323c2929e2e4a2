/*
 * Builds the hidden intro screen on the scene's canvas: a title, three stacked lesson cards and a
 * button. Lesson makes one card and hands back an empty node on its left side, which ShowTap,
 * ShowFlower or ShowCreatures then fills with small pictures. The screen stays inactive until
 * other code activates it. StartIntro receives the canvas's audio source as the menu music, while
 * the intro's own clip sits on a separate source.
 */
namespace Orvanta.Scenes;

/// <summary>The first-run intro: three pictures that show a newcomer how to play.</summary>
internal static class IntroPanel
{
    public static void Build(SceneFrame frame)
    {
        Node intro = frame.Canvas.Screen("start_1", Layers.Tutorial).Hidden();
        intro.Add(new PointerTarget());
        intro.Add(new AudioSource { Clip = intro.Music("intro") });
        intro.Backdrop("backdrop", "intro");
        intro.Text("title", "以诗养花", 68, 150, 478);
        intro.Text("subtitle", "二十四种花，二百四十首诗", 26, 150, 412).Color = Palette.PaleInk;

        ShowTap(Lesson(intro, 0, "踏拍填诗", "字块随着节拍滚动。等诗中缺的那个字停进红框，就点一下屏幕。"));
        ShowFlower(Lesson(intro, 1, "浇水开花", "点得越准，水越多，花开得越好。点错会漏水，漏光就要重来。"));
        ShowCreatures(Lesson(intro, 2, "护花捕蝶", "收下豆荚，竹枪便会赶走偷水的小虫。花开得好，蝴蝶自来。"));

        intro.TextButton("close", "入 园", Surface.MainButton, 0, -500, width: 300, height: 92);
        intro.Add(new StartIntro { MenuMusic = frame.Canvas.Get<AudioSource>() });
    }

    /// <returns>The place for the lesson's picture.</returns>
    private static Node Lesson(Node intro, int index, string title, string text)
    {
        // Cards are 240 high and stand 262 apart, which leaves gaps of 22: index 0, 1 and 2 give y
        // 255, -7 and -269.
        Node card = intro.Sheet($"lesson_{index + 1}", Surface.Card, 0, 255 - 262 * index, 640, 240).Node;
        card.Paragraph("title", title, 38, 125, 68, 330, 44).Color = Palette.Cinnabar;
        card.Paragraph("text", text, 27, 125, -30, 330, 120);
        return card.Child("picture", -185, 0);
    }

    private static void ShowTap(Node picture)
    {
        picture.Picture("block", "play/block", -10, 20).Node.Text("character", "明", 60);
        picture.Picture("marker", "play/marker", -10, 20);
        picture.Picture("hand", "icons/hand", 52, -52, 84).Node.Angle = 25;
    }

    private static void ShowFlower(Node picture)
    {
        // Picture looks only under art/, so this sprite is loaded by its full path, and its size
        // must be given here.
        picture.Child("flower", 0, 4, 170, 170).Add(new Image { Sprite = picture.Stage.Assets.Sprite("flowers/1/6") });
        Image water = picture.Picture("water", "play/water", 0, 0, 200);
        (water.Fill, water.FillAmount, water.Alpha) = (ImageFill.BottomToTop, 0.45f, 0.7f);
        picture.Picture("ball", "play/ball", 0, 0, 200);
    }

    private static void ShowCreatures(Node picture)
    {
        picture.Picture("frog", "creatures/frog0", 40, -42, 130);
        picture.Picture("pod", "play/pickup", -64, -48);
        picture.Picture("butterfly", "butterflies/8", -14, 44, 104).Node.Angle = -18;
    }
}
