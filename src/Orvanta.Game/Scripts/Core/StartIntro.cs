namespace Orvanta;

/// <summary>The panel that greets a newcomer, once for each installation. It closes by its button or when its music ends.</summary>
public sealed class StartIntro : Component
{
    public const string StartIntroSeenPrefsKey = "StartIntroSeen";

    private readonly RoutineSlot startIntroCloseRoutine = new();

    /// <summary>Waits while the intro's own music plays.</summary>
    public AudioSource? MenuMusic { get; init; }

    private AudioSource? StartIntroAudio => Node.Get<AudioSource>();

    public void TryOpenStartIntroFirstTime()
    {
        Node.Active = Prefs.GetInt(StartIntroSeenPrefsKey) != 1;
        if (!Node.Active) return;
        MenuMusic?.Pause();
        StartIntroAudio?.Play();
        startIntroCloseRoutine.Start(this, Wait.Until(() => StartIntroAudio is not { IsPlaying: true }).Then(CloseStartIntro));
    }

    public void CloseStartIntro()
    {
        Node.Active = false;
        MenuMusic?.UnPause();
        Prefs.SetInt(StartIntroSeenPrefsKey, 1);
    }

    protected override void OnCreate() => (Node.Find<Button>("close") ?? Node.Find<Button>("Button"))?.SetListener(CloseStartIntro);
}
