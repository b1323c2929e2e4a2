/*
 * Plays scene nodes by switching them off and on, then hides them after a set time. The grades and
 * the written character share one path through Replay, with a hide timer for each node, so one can
 * run out while another still shows. A node that is not assigned is passed over.
 */
namespace Orvanta;

/// <summary>The scene objects that greet a right answer: one effect for each grade, and the character written large.</summary>
public sealed class HitEffects(WheelCharacterManager wheel)
{
    private readonly Dictionary<Node, RoutineSlot> hides = [];

    public Node? GoodEffectPrefab { get; set; }
    public Node? PerfectEffectPrefab { get; set; }
    public Node? SuperPerfectEffectPrefab { get; set; }
    public float JudgementEffectAutoDestroySeconds { get; set; } = 3;
    public float SuperPerfectEffectAutoDestroySeconds { get; set; } = 6;
    public Node? CorrectAnswerDisplayRoot { get; set; }
    /// <summary>
    /// Without an assigned label, each read looks for one under the display root, so a root set
    /// later is still found.
    /// </summary>
    public Label? CorrectAnswerDisplayText { get => field ?? CorrectAnswerDisplayRoot?.GetInChildren<Label>(); set; }
    public float CorrectAnswerDisplaySeconds { get; set; } = 2;

    public void PlayJudgementEffect(AnchorHitJudgement judgement)
    {
        if (judgement == AnchorHitJudgement.Good) Replay(GoodEffectPrefab, JudgementEffectAutoDestroySeconds);
        if (judgement == AnchorHitJudgement.Perfect) Replay(PerfectEffectPrefab, JudgementEffectAutoDestroySeconds);
        if (judgement == AnchorHitJudgement.SuperPerfect) Replay(SuperPerfectEffectPrefab, SuperPerfectEffectAutoDestroySeconds);
    }

    public void ShowCorrectAnswerChar(char c)
    {
        CorrectAnswerDisplayText?.Text = c.ToString();
        Replay(CorrectAnswerDisplayRoot, CorrectAnswerDisplaySeconds);
    }

    public void HideCorrectAnswerDisplay() => CorrectAnswerDisplayRoot?.Active = false;

    public void HideAll()
    {
        foreach (Node? node in new[] { GoodEffectPrefab, PerfectEffectPrefab, SuperPerfectEffectPrefab, CorrectAnswerDisplayRoot })
            node?.Active = false;
    }

    // Switching a node off and on starts its particles and animations afresh.
    private void Replay(Node? node, float seconds)
    {
        if (node is null) return;
        node.Active = false;
        node.Active = true;
        // TryAdd keeps the slot from an earlier replay, so a node's hides all go through the same
        // one.
        hides.TryAdd(node, new RoutineSlot());
        // With zero or fewer seconds no hide is started, and the node stays on until other code
        // switches it off.
        if (seconds > 0) hides[node].Start(wheel, Wait.Seconds(seconds).Then(() => node.Active = false));
    }
}
