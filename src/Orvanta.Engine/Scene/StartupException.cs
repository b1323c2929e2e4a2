namespace Orvanta.Engine;

/// <summary>The program cannot start. The message tells the player why and what to do, and is shown without a stack trace.</summary>
public sealed class StartupException(string message) : Exception(message);
