namespace Orvanta;

/// <summary>How well a tap was timed, from worst to best.</summary>
public enum AnchorHitJudgement { Miss, Normal, Good, Perfect, SuperPerfect }
