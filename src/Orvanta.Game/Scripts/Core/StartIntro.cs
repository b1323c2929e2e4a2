namespace Orvanta;

/// <summary>The panel that greets a newcomer, once for each installation. It closes by its button or when its music ends.</summary>
public sealed class StartIntro : Component
{
    public const string StartIntroSeenPrefsKey = "StartIntroSeen";

    private readonly RoutineSlot startIntroCloseRoutine = new();

    /// <summary>Waits while the intro's own music plays.</summary>
    public AudioSource? MenuMusic { get; init; }

    public AudioSource? StartIntroAudio { get => field ??= Node.Get<AudioSource>(); init; }
    public Button? StartIntroCloseButton { get => field ??= Node.Find<Button>("close") ?? Node.Find<Button>("Button"); init; }

    public void TryOpenStartIntroFirstTime()
    {
        Node.Active = Prefs.GetInt(StartIntroSeenPrefsKey) != 1;
        if (!Node.Active) return;
        MenuMusic?.Pause();
        StartIntroAudio?.Play();
        startIntroCloseRoutine.Start(this, CloseStartIntroWhenAudioEnds());
    }

    public void CloseStartIntro()
    {
        startIntroCloseRoutine.Stop();
        StartIntroAudio?.Stop();
        Node.Active = false;
        MenuMusic?.UnPause();
        Prefs.SetInt(StartIntroSeenPrefsKey, 1);
    }

    protected override void OnCreate() => StartIntroCloseButton?.SetListener(CloseStartIntro);

    private IEnumerator<Wait> CloseStartIntroWhenAudioEnds() =>
        Wait.Until(() => StartIntroAudio is not { IsPlaying: true }).Then(CloseStartIntro);
}
