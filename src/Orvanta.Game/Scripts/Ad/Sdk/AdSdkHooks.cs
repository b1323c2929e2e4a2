namespace Orvanta.Ad;

public enum AdStep { Init, Start, Load, Show }

public enum AdFault
{
    None,
    Fail,

    /// <summary>No answer until the step is given another fault, or none.</summary>
    Hang,

    Throw,

    /// <summary>An answer with nothing in it: a load without a video, a show whose reward is not valid.</summary>
    Empty,
}

/// <summary>
/// Makes the offline SDK misbehave as a real network can. A game has one, <c>Stage.Shared&lt;AdSdkHooks&gt;()</c>, for its main thread.
/// One video is always loaded ahead, so a load fault that is set during play first meets the request after the next.
/// </summary>
public sealed class AdSdkHooks
{
    /// <summary>Part of the message of every exception that <see cref="AdFault.Throw"/> causes.</summary>
    public const string ThrownMessage = "The advertising SDK was made to throw";

    private readonly Dictionary<AdStep, AdFault> faults = [];
    private readonly List<(AdStep Step, Action<AdFault> Work)> hanging = [];

    /// <summary>Where starting and loading run. Running them in place makes a seeded game repeat exactly.</summary>
    public Action<Action> Runner { get; set; } = OnOwnThread;

    public static void OnOwnThread(Action work) => new Thread(() => work()) { IsBackground = true, Name = "Advertising SDK" }.Start();

    public void Set(AdStep step, AdFault fault)
    {
        faults[step] = fault;
        if (fault == AdFault.Hang) return;
        var released = hanging.FindAll(call => call.Step == step);
        hanging.RemoveAll(call => call.Step == step);
        // The call that hung has long returned, so it can no longer throw.
        foreach (var call in released) call.Work(fault == AdFault.Throw ? AdFault.Fail : fault);
    }

    internal void Attempt(AdStep step, Action<AdFault> work)
    {
        AdFault fault = faults.GetValueOrDefault(step);
        if (fault == AdFault.Throw) throw new InvalidOperationException($"{ThrownMessage} at {step}.");
        if (fault == AdFault.Hang) hanging.Add((step, work));
        else work(fault);
    }
}
