namespace Orvanta;

/// <summary>What the level's butterfly is doing. Nothing enters <see cref="CaughtExiting"/>: a catch burns it where it sits.</summary>
public enum FlyState { Roaming, Landing, Landed, Exiting, CaughtExiting }
