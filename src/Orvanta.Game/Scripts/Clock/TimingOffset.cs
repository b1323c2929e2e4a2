/*
 * Turns the saved step into a click delay in milliseconds and a matching character shift, then
 * hands each to its receiver if the stage has one.
 */
namespace Orvanta;

/// <summary>The player's timing offset: eleven steps that shift the clicks and the blocks against the music.</summary>
public static class TimingOffset
{
    public const string TimingOffsetStepPrefsKey = "Settings_TimingOffsetStep";
    public const int TimingOffsetDefaultStep = 5;
    public const int TimingOffsetMaxStep = 10;

    private const int TimingOffsetMsPerStep = 25;
    private const float TimingCharacterOffsetAtFull = 0.5f;

    public static int GetSavedTimingOffsetStepStatic(Prefs prefs) => Clamp(prefs.GetInt(TimingOffsetStepPrefsKey, TimingOffsetDefaultStep));

    public static int Clamp(int step) => Math.Clamp(step, 0, TimingOffsetMaxStep);

    /// <summary>
    /// The default step is the zero point: step 0 gives -125, step 5 gives 0 and step 10 gives 125,
    /// where positive makes the clicks later.
    /// </summary>
    public static int StepToMilliseconds(int step) => (Clamp(step) - TimingOffsetDefaultStep) * TimingOffsetMsPerStep;

    /// <summary>
    /// The cast comes before the division, which would otherwise drop the fraction: 50 ms gives 50
    /// / 125 * 0.5 = 0.2.
    /// </summary>
    public static float MillisecondsToCharacterOffset(int milliseconds) =>
        (float)milliseconds / StepToMilliseconds(TimingOffsetMaxStep) * TimingCharacterOffsetAtFull;

    public static void ApplyTimingOffsetToRuntime(Stage stage, int step)
    {
        int milliseconds = StepToMilliseconds(step);
        stage.Find<MetronomeManager>()?.SetAudioOffsetMilliseconds(milliseconds);
        stage.Find<WaterWheelController>()?.SetCharacterBeatOffset(MillisecondsToCharacterOffset(milliseconds));
    }

    public static void ApplySavedTimingOffset(Stage stage) =>
        ApplyTimingOffsetToRuntime(stage, GetSavedTimingOffsetStepStatic(stage.Prefs));
}
