/*
 * Slides a texture offset from start to end as the level's water rises. OnUpdate eases toward the
 * target each frame while ControlEnabled is set. ResetForNewLevel, which also runs on creation and
 * when the switch is set, drops the leftover speed and jumps to the start.
 */
namespace Orvanta;

/// <summary>A gauge made of a picture that slides within its frame, following the water progress softly.</summary>
public sealed class GeckoController : Component
{
    private const string OffsetProperty = "_MainTex_Offset";

    private float currentOffsetX;
    private float velocity;

    public Image? TargetRenderer { get => field ??= Node.GetInChildren<Image>(); init; }
    public float StartOffsetX { get; init; } = -0.8f;
    public float EndOffsetX { get; init; } = -0.1f;
    public float TransitionSmoothTime { get; init; } = 0.4f;

    public bool ControlEnabled
    {
        get;
        set
        {
            field = value;
            // The property can be set before the component has a node; OnCreate then does the
            // reset.
            if (Node is not null) ResetForNewLevel();
        }
    }

    public void ResetForNewLevel()
    {
        velocity = 0;
        if (ControlEnabled) SetOffset(StartOffsetX);
    }

    protected override void OnCreate() => ResetForNewLevel();

    protected override void OnUpdate()
    {
        if (!ControlEnabled || Stage.Find<GameControl>() is not { } game) return;
        // Half the water gives -0.45 with the default ends.
        float target = Maths.Lerp(StartOffsetX, EndOffsetX, game.Water.CurrentLevelWaterDropProgress);
        SetOffset(Maths.SmoothDamp(currentOffsetX, target, ref velocity, TransitionSmoothTime, Time.Delta));
    }

    private void SetOffset(float x)
    {
        currentOffsetX = x;
        if (TargetRenderer?.Material is { } material) material.SetVector(OffsetProperty, material.GetVector(OffsetProperty) with { X = x });
    }
}
