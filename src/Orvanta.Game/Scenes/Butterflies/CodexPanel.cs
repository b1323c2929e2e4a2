/*
 * Builds the butterfly codex as a hidden popup: a heading, a progress line and one grid that holds
 * both class seals and butterfly cells. Build walks the kinds in order and hands out grid places
 * from a single counter, which At turns into positions. Labels that depend on the player's
 * collection are created empty.
 */
namespace Orvanta.Scenes;

/// <summary>The codex: a grid four wide, in which each class begins a row with its seal.</summary>
internal static class CodexPanel
{
    private const int Columns = 4;

    private static readonly Vector2 Pitch = new(150, 214);
    private static readonly Vector2 FirstPlace = new(-225, 270);

    public static void Build(SceneFrame frame)
    {
        Node panel = frame.Canvas.Modal("codexUI", Layers.Popup).Hidden();
        Node bg = panel.Sheet("bg", Surface.Panel, 0, -36, 680, 1120).Node;
        bg.Heading("蝴蝶图鉴", 484);
        bg.IconButton("close", "close", 288, 508);
        Node progress = bg.Child("progress", 0, 404);
        progress.Text("caption", "已收集", 28, -54).Color = Palette.PaleInk;
        progress.Text("per", "", 30, 54);

        Node content = bg.Child("content", 0, -10);
        // A kind whose class differs from the last one sealed gets a seal first; starting at -1
        // gives class 0 its seal too. Nothing pads a row, so a class begins a row only while each
        // class before it fills whole rows: a seal and three kinds, or a seal and seven.
        for (int kind = 0, place = 0, sealedMajor = -1; kind < ButterflyKinds.KindCount; kind++)
        {
            ButterflyKinds.TryGetMajorGrade(kind, out int major, out _);
            if (major != sealedMajor) Seal(At(content, $"class_{major + 1}", place++), sealedMajor = major);
            Cell(At(content, $"cell_{kind + 1}", place++), kind);
        }
        panel.Add(new ButterflyCodexUI { LockedPicColor = Color.Black.WithAlpha(0.22f) });
    }

    /// <summary>
    /// Places count from zero, left to right and then down, by whole-number division. Place 5 is
    /// column 1 of row 1: x = -225 + 150 = -75, y = 270 - 214 = 56.
    /// </summary>
    private static Node At(Node content, string name, int place) =>
        content.Child(name, FirstPlace.X + place % Columns * Pitch.X, FirstPlace.Y - place / Columns * Pitch.Y);

    private static void Seal(Node node, int major)
    {
        bool legendary = major == ButterflyKinds.MajorCount - 1;
        node.Picture("seal", legendary ? "ui/sealGold" : "ui/seal", 0, 16, 76, 116);
        // One character to a line, so that the label reads downwards.
        Label label = node.Text("text", string.Join('\n', ButterflyKinds.MajorLabels[major].ToCharArray()), 38, 0, 16);
        (label.Color, label.LineSpacing) = (legendary ? Palette.Ink : Palette.Paper, 1.15f);
        // A class has one star more than its index, centred on the seal: class 2 has three, at
        // -30, 0 and 30.
        for (int star = 0; star <= major; star++)
            node.Picture("star", "icons/star", (star - major / 2f) * 30, -66, 28).Color = Palette.Gold;
    }

    private static void Cell(Node cell, int kind)
    {
        cell.Sheet("card", Surface.Card, 0, 0, 146, 206);
        cell.Picture("pic", $"butterflies/{kind}", 0, 30, 124);
        cell.Picture("cover", "icons/lock", 0, 38, 36).Color = Palette.PaleInk;
        cell.Text("name", "", 24, 0, -46);
        cell.Text("degree", "", 22, 0, -75).Color = Palette.Malachite;
    }
}
