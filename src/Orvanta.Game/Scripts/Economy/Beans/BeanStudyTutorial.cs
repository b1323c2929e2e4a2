namespace Orvanta;

/// <summary>The overlay that explains the beans. Time stands still until the player has confirmed it.</summary>
public sealed class BeanStudyTutorial : Component
{
    private bool confirmed;
    private bool allowShow;

    public IEnumerator<Wait> ShowAndWait()
    {
        (confirmed, allowShow) = (false, true);
        Node.BringToFront();
        Node.Active = true;
        // The voice keeps to the audio clock, which runs on while game time stands still.
        AudioSource? voice = Node.Get<AudioSource>();
        voice?.Play();
        Time.Scale = 0;
        try
        {
            yield return Wait.Until(() => confirmed);
        }
        finally
        {
            voice?.Stop();
            Node.Active = allowShow = false;
            Time.Scale = 1;
        }
    }

    protected override void OnCreate()
    {
        Node.Find<Button>("ok")?.SetListener(() => confirmed = true);
        if (!allowShow) Node.Active = false;
    }
}
