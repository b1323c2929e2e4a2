/*
 * Builds the hidden tutorial overlay, with its sound, three illustrated steps and a button to
 * dismiss it. Step writes a paragraph and returns an empty node beside it, which Build fills with
 * that step's pictures. The "ok" button gets no action here; BeanStudyTutorial is added last, when
 * the nodes it may need are in place.
 */
namespace Orvanta.Scenes;

/// <summary>The lesson before the first level with insects: where beans come from, and what they are for.</summary>
internal static class BeanTutorialPanel
{
    public static void Build(Node canvas)
    {
        Node overlay = canvas.Modal("fog_studay", Layers.Tutorial).Hidden();
        overlay.Add(new AudioSource { Clip = canvas.Sound("beanTutorial") });
        Node sheet = overlay.Sheet("bg", Surface.Scroll, 0, 0, 660, 980).Node;
        sheet.Heading("小虫来偷水了", 375);

        Node threat = Step(sheet, 215, "小虫沿着竹枝爬来，爬到尽头就会偷走花的水。");
        threat.Picture("frog", "creatures/frog0", 0, 6, 150);
        threat.Picture("drop", "play/drop", -76, -22);

        Node load = Step(sheet, 35, "每填对一个字，竹枪就存下豆子。连句不断，存得更多。");
        load.Picture("block", "play/block", -36, 0).Node.Text("character", "月", 56);
        // The beans zigzag downward at (48, 32), (74, 0) and (48, -32), since i % 2 is taken
        // before the multiplication.
        for (int i = 0; i < 3; i++) load.Picture("bean", "beans/0", 48 + i % 2 * 26, 32 - 32 * i, 46);

        Node fire = Step(sheet, -150, "两句之间会滚来豆荚，点中它，竹枪便开火。");
        fire.Picture("pod", "play/pickup", -20, 36);
        fire.Picture("shooter", "creatures/shooter", -14, -36, 150);
        fire.Picture("bean", "beans/golden", 78, -36, 44);

        overlay.TextButton("ok", "知道了", Surface.MainButton, 0, -340);
        overlay.Add(new BeanStudyTutorial());
    }

    /// <returns>The place for the step's picture.</returns>
    private static Node Step(Node sheet, float y, string text)
    {
        // Text and picture share y, so moving a step takes one number. The text spans x from -60
        // to 260, which leaves the left side to the picture.
        sheet.Paragraph("text", text, 28, 100, y, 320, 130);
        return sheet.Child("picture", -175, y);
    }
}
