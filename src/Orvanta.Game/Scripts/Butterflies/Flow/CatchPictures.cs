namespace Orvanta;

/// <summary>The places on the minigame and on its panels that show this level's butterfly.</summary>
public sealed class CatchPictures(GameControl game)
{
    public Image? QteButterflyImage1 { get; set; }
    public Image? QteButterflyImage2 { get; set; }

    /// <summary>With <see cref="GetUIButterflyImage2"/>, on the caught panel.</summary>
    public Image? GetUIButterflyImage1 { get; set; }

    public Image? GetUIButterflyImage2 { get; set; }

    internal void Show(Sprite? sprite, int kind)
    {
        if (sprite is null)
        {
            game.Stage.Log.Warning("[GameControl] 蝴蝶图未设置：请在 Butterfly Progress 的 Sprites 里按普通凡×3、良×2、珍×2、稀有×3、传说×3 拖满 13 张。");
            return;
        }
        foreach (Image? image in (Image?[])[QteButterflyImage1, QteButterflyImage2, GetUIButterflyImage1, GetUIButterflyImage2])
            image?.Sprite = sprite;
        string name = ButterflyProgress.FindConfigured(game.Stage)?.GetKindName(kind) ?? "";
        game.Catch.Claim.Panel?.ShowKind(sprite, name, ButterflyKinds.GetFullDegreeLabel(kind));
    }
}
