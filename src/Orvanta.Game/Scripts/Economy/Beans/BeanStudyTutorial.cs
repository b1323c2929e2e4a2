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
        Node.Get<AudioSource>()?.Play();
        Time.Scale = 0;
        try
        {
            yield return Wait.Until(() => confirmed);
        }
        finally
        {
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
