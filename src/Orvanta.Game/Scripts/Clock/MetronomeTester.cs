namespace Orvanta;

/// <summary>Drives the beat clock from the keyboard: S starts, P pauses, R resumes, T stops.</summary>
public sealed class MetronomeTester : Component
{
    protected override void OnUpdate()
    {
        if (Stage.Find<MetronomeManager>() is not { } clock) return;
        if (Stage.Keyboard.WasPressed('s')) clock.StartMetronome();
        if (Stage.Keyboard.WasPressed('p')) clock.PauseMetronome();
        if (Stage.Keyboard.WasPressed('r')) clock.ResumeMetronome();
        if (Stage.Keyboard.WasPressed('t')) clock.StopMetronome();
    }
}
