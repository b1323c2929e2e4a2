/*
 * Fills a grid of cells from the catch records and moves the panel in and out. OnCreate stores the
 * scale that both animations are given, so it has to run before Open or Close. Open activates the
 * node first, then gathers the cells, redraws them and starts the animation, so catches made since
 * the last opening show up.
 */
namespace Orvanta;

/// <summary>The codex panel: every kind, in colour once it has been caught on any level and as a shadow until then.</summary>
public sealed class ButterflyCodexUI : Component
{
    private const int CellCount = ButterflyKinds.KindCount;
    private const string CellPrefix = "cell_";

    private readonly Node?[] cells = new Node?[CellCount];
    private readonly RoutineSlot animRoutine = new();
    private Vector3 bgScale;

    public Color CaughtPicColor { get; init; } = Color.White;
    public Color LockedPicColor { get; init; } = Color.Black.WithAlpha(0.5f);

    public void Open()
    {
        Node.Active = true;
        if (Node.Find("bg/content") is { } content) CollectCells(content);
        Refresh();
        animRoutine.Start(this, ResourceGetPanelAnim.PlayOpen(Node, bgScale));
    }

    public void Close() => animRoutine.Start(this, ResourceGetPanelAnim.PlayClose(Node, bgScale));

    protected override void OnCreate()
    {
        bgScale = ResourceGetPanelAnim.ReadBgScale(Node);
        Node.Find<Button>("bg/close")?.SetListener(Close);
    }

    private void CollectCells(Node parent)
    {
        foreach (Node child in parent.Children)
        {
            // Cells may sit at any depth, but the search does not look inside one. Names count
            // from 1: "cell_1" fills index 0 and "cell_13" index 12, while "cell_0" and "cell_14"
            // are ignored.
            if (!child.Name.StartsWith(CellPrefix, StringComparison.Ordinal)) CollectCells(child);
            else if (int.TryParse(child.Name[CellPrefix.Length..], out int number) && number is >= 1 and <= CellCount)
                cells[number - 1] = child;
        }
    }

    private void Refresh()
    {
        // With no progress component the cells keep the look they already have.
        if (ButterflyProgress.FindConfigured(Stage) is not { } progress) return;
        int caughtKinds = 0;
        for (int kind = 0; kind < CellCount; kind++)
        {
            bool caught = progress.GetKindCaughtCount(kind) > 0;
            if (caught) caughtKinds++;
            // A missing cell is skipped only after the count, so its kind still adds to the total
            // below.
            if (cells[kind] is not { } cell) continue;
            foreach (Node child in cell.Children)
                if (child.Name.StartsWith("pic", StringComparison.Ordinal) && child.Get<Image>() is { } picture)
                    (picture.Sprite, picture.Color) = (progress.GetKindSprite(kind), caught ? CaughtPicColor : LockedPicColor);
            cell.Find<Label>("degree")?.Text = ButterflyKinds.GetDegreeLabel(kind);
            cell.Find<Label>("name")?.Text = caught ? progress.GetKindName(kind) : "？";
            cell.Find<Image>("cover")?.Enabled = !caught;
        }
        Node.Find<Label>("bg/progress/per")?.Text = $"{caughtKinds} / {CellCount}";
    }
}
