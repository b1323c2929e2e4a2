/*
 * Shows two views on one canvas, a loading box with moving dots and a toast that fades in and out.
 * The first call that needs either view builds both, and parts keeps their nodes for later calls.
 * Each view has its own routine slot, and showing one view stops or hides the other. Waits and
 * fades are counted in real seconds.
 */
namespace Orvanta.Ad;

/// <summary>What the player sees of a video request: a loading box, or a short message. It builds itself when first needed.</summary>
public sealed class AdFeedbackUI : Component
{
    private const float DotSeconds = 0.35f;
    private const float ToastInSeconds = 0.15f;
    private const float ToastOutSeconds = 0.25f;
    private const float MinToastSeconds = 0.5f;

    private static readonly Vector2 ReferenceResolution = new(1080, 1920);
    private static readonly Vector2 TextInsets = new(24, 16);

    private readonly RoutineSlot loadingDotsCoroutine = new();
    private readonly RoutineSlot toastCoroutine = new();
    private Parts? parts;

    public string LoadingMessage { get; init; } = "广告加载中";
    public float ToastDuration { get; init; } = 2.2f;

    public void ShowLoading(string? message)
    {
        parts ??= Build();
        toastCoroutine.Stop();
        // The stopped routine can no longer hide its own toast, so it is hidden here.
        parts.ToastRoot.Active = false;
        parts.LoadingRoot.Active = true;
        string text = string.IsNullOrEmpty(message) ? LoadingMessage : message;
        // Trailing dots are cut because AnimateDots adds its own: "Loading..." starts as
        // "Loading." and not with four dots.
        loadingDotsCoroutine.Start(this, AnimateDots(parts.LoadingText, text.TrimEnd('.')));
    }

    public void HideLoading()
    {
        loadingDotsCoroutine.Stop();
        parts?.LoadingRoot.Active = false;
    }

    public void ShowToast(string? message)
    {
        if (string.IsNullOrEmpty(message)) return;
        parts ??= Build();
        // Must come after Build, which hides only the toast and leaves the loading box to be
        // hidden here.
        HideLoading();
        parts.ToastText.Text = message;
        toastCoroutine.Start(this, Toast(parts.ToastRoot.GetOrAdd<AlphaGroup>()));
    }

    private static IEnumerator<Wait> AnimateDots(Label loadingText, string text)
    {
        // The count runs 1, 2, 3, 0 and round again. The loop has no end of its own, so
        // HideLoading must stop it.
        for (int dots = 1; ; dots = (dots + 1) % 4)
        {
            loadingText.Text = text + new string('.', dots);
            yield return Wait.RealSeconds(DotSeconds);
        }
    }

    private IEnumerator<Wait> Toast(AlphaGroup toast)
    {
        toast.Node.Active = true;
        yield return Tween.OverReal(ToastInSeconds, Ease.Linear, t => toast.Alpha = t);
        // With the default 2.2 a toast lasts 0.15 + 2.2 + 0.25 = 2.6 seconds; a duration of 0
        // still holds it for 0.5.
        yield return Wait.RealSeconds(MathF.Max(MinToastSeconds, ToastDuration));
        yield return Tween.OverReal(ToastOutSeconds, Ease.Linear, t => toast.Alpha = 1 - t);
        toast.Node.Active = false;
    }

    private Parts Build()
    {
        // Scaled so that 1920 canvas units span the world's height, which lets the sizes below be
        // given in reference units.
        Node canvas = Node.AddChild("AdFeedbackCanvas");
        (canvas.Order, canvas.UniformScale) = (Layers.AdFeedback, Stage.WorldBounds.Height / ReferenceResolution.Y);

        Node loadingRoot = Panel(canvas, "AdLoadingRoot", ReferenceResolution, new(0, 0, 0, 0.35f));
        loadingRoot.Add(new PointerTarget());
        Node box = Panel(loadingRoot, "LoadingBox", ReferenceResolution + new Vector2(420, 120), new(0.08f, 0.08f, 0.08f, 0.92f));

        Node toastRoot = canvas.AddChild("AdToastRoot", active: false);
        toastRoot.Size = new(720, 160);
        Sprite? card = Stage.Assets.Sprite("art/ui/cardWhite");
        Node toastBg = Panel(toastRoot, "ToastBg", toastRoot.Size, new(0.05f, 0.05f, 0.05f, 0.88f), card);
        return new(loadingRoot, Text(box, "LoadingText", 34), toastRoot, Text(toastBg, "ToastText", 56));
    }

    private static Node Panel(Node parent, string name, Vector2 size, Color color, Sprite? card = null)
    {
        Node node = parent.AddChild(name);
        node.Size = size;
        node.Add(new Image { Color = color, Sprite = card, Border = 24 });
        return node;
    }

    private static Label Text(Node parent, string name, float fontSize)
    {
        Node node = parent.AddChild(name);
        // The parent needs its size first: the 720 by 160 toast leaves 672 by 128 for its text.
        node.Size = parent.Size - 2 * TextInsets;
        return node.Add(new Label { FontSize = fontSize, ShrinkToFit = true });
    }

    private sealed record Parts(Node LoadingRoot, Label LoadingText, Node ToastRoot, Label ToastText);
}
