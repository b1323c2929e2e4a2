namespace Orvanta;

/// <summary>
/// For components of which a game has one. That one is <c>Stage.Find&lt;T&gt;()</c>; nothing is static, so two games share nothing.
/// </summary>
public static class SingleInstance
{
    /// <summary>Destroys the component's whole node when an older one of its type exists, and says whether it did.</summary>
    public static bool DestroyIfDuplicate<T>(this T component) where T : Component
    {
        if (component.Stage.Find<T>() == component) return false;
        component.Node.Destroy();
        return true;
    }
}
