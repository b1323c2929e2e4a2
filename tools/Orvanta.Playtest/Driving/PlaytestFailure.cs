namespace Orvanta.Playtest;

/// <summary>The game logged an error, or did not do what a player was waiting for.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
