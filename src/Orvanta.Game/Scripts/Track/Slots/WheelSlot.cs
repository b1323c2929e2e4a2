namespace Orvanta;

/// <summary>What one block carries.</summary>
public sealed class WheelSlot
{
    private const float LegibleAlpha = 0.5f;
    private const float RefillFadeSeconds = 0.2f;

    private readonly WheelCharacterManager wheel;
    private readonly WaterWheelController track;
    private readonly BlockFace? face;
    private readonly RoutineSlot wrongColor = new();

    public WheelSlot(WheelCharacterManager wheel, WaterWheelController track, int index, Template template)
    {
        (this.wheel, this.track, Index) = (wheel, track, index);
        face = track.AnchorCenters[index].Get<BlockFace>();
        Node = template.Instantiate(track.AnchorCenters[index], active: false);
        Text = Node.GetInChildren<Label>() ?? Node.Add(new Label());
        Info = Node.GetOrAdd<CharacterInfo>();
        Show('\0');
    }

    public int Index { get; }
    public Node Node { get; }
    public Label Text { get; }
    public CharacterInfo Info { get; }

    /// <summary>The character that the player can read on the block, or 0. What cannot be seen cannot be tapped.</summary>
    public char Shown => Node.Active && Text.Alpha > LegibleAlpha && HasText ? Text.Text[0] : '\0';

    public bool HasText => Text.Text.Length > 0;
    public bool IsAtLeftEnd => track.IsAnchorReadyForWheelTextReveal(Index);
    public float TrackX => track.GetAnchorWrappedTrackX(Index);
    public AnchorHitJudgement Judgement => track.GetAnchorHitJudgement(Index, Node);

    /// <summary>Writes the character on the block, or clears it for 0.</summary>
    public void Show(char c)
    {
        (Text.Text, Text.Alpha) = c == 0 ? ("", 0) : (c.ToString(), 1);
        Store(c);
    }

    public void Store(char c) => Info.SetCharacterData(c, c == wheel.CorrectChar, wheel.Shop.LevelShopHintActive);

    public void SetTextAlpha(float alpha) => Text.Alpha = Maths.Clamp01(alpha);

    public void SetColor(Color color)
    {
        // A character that is waiting for its turn stays unseen.
        Text.Color = Text.Alpha > LegibleAlpha ? color : color.WithAlpha(Text.Alpha);
        face?.ContrastWith(color);
    }

    public void FlashWrong(float seconds)
    {
        Text.Color = new Color(1, 0, 0, Text.Alpha);
        wrongColor.Start(wheel, Wait.RealSeconds(seconds).Then(() => SetColor(wheel.ModeColor)));
    }

    /// <summary>Takes the block itself off the track until it comes round again.</summary>
    public IEnumerator<Wait> LeaveGap()
    {
        try
        {
            face?.Tile.Enabled = false;
            yield return Wait.Until(() => IsAtLeftEnd);
        }
        finally
        {
            face?.Tile.Enabled = true;
        }
    }

    /// <summary>One beat after its character was taken, the block shows the distractor that it has been keeping.</summary>
    public IEnumerator<Wait> FadeInAnchorDelayed()
    {
        Node.Active = true;
        yield return Wait.For(wheel.WaitForBeatDuration(1));
        Show(Info.Character);
        yield return Tween.Over(RefillFadeSeconds, Ease.Linear, SetTextAlpha);
    }
}
