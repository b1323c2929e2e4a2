namespace Orvanta;

/// <summary>Which beats are followed by an extra click half a beat later.</summary>
public enum MetronomeOffBeatPattern { None, AfterWeakOnly, EveryBeat }
