namespace Orvanta;

// Outline: the agreed calls only.
public sealed class BeanStudyTutorial : Component
{
    public IEnumerator<Wait> ShowAndWait() => Wait.NextFrame.Then(null);
}
