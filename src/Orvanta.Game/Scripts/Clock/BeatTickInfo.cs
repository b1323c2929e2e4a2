namespace Orvanta;

/// <param name="BeatIndex">Counts from 0 since the clock started.</param>
/// <param name="DspTimestamp">The beat's time on the audio clock.</param>
public readonly record struct BeatTickInfo(int BeatIndex, double DspTimestamp, double SongTime, double SecondsPerBeat);
