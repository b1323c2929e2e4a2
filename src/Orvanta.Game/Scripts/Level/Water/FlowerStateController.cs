namespace Orvanta;

/// <summary>Shows one chapter's flower at one stage of its growth.</summary>
public sealed class FlowerStateController : Component
{
    public const int DefaultFlowerCount = LevelNumbering.FlowerGroupCount;
    public const int DefaultStateCount = FlowerTier.MaxFlowerTier;

    public string FlowersResourcesPath { get; init; } = "flowers";
    public int FlowerCount { get; init; } = DefaultFlowerCount;
    public int StateCount { get; init; } = DefaultStateCount;
    public int ActiveFlowerId { get; private set; } = 1;
    public int CurrentState { get; private set; } = 1;

    /// <summary>Takes effect at the next redraw, so the last chapter's flower can stay until it is out of sight.</summary>
    public void ActivateFlowerGroup(int chapterIndex) => ActiveFlowerId = Math.Clamp(chapterIndex + 1, 1, FlowerCount);

    public void SetState(int state)
    {
        state = Math.Clamp(state, 1, StateCount);
        if (state != CurrentState) Redraw(state);
    }

    public void ResetToSeed() => Redraw(1);

    private void Redraw(int state)
    {
        CurrentState = state;
        if (Stage.Assets.Sprite($"{FlowersResourcesPath}/{ActiveFlowerId}/{state}") is { } sprite) Node.Get<Image>()?.Sprite = sprite;
    }
}
