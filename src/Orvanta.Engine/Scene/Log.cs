/*
 * Hands each message to the Written listeners on the calling thread and stores nothing, so a line
 * written before anyone subscribes is lost.
 */
namespace Orvanta.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>Diagnostics. Any thread may write; listeners hear one line at a time.</summary>
public sealed class Log
{
    private readonly Lock gate = new();

    public event Action<LogLevel, string>? Written;

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    private void Write(LogLevel level, string message)
    {
        // Listeners run inside the lock, so a slow one holds up other threads that log.
        lock (gate) Written?.Invoke(level, message);
    }
}
