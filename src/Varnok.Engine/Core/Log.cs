namespace Varnok.Engine;

public enum LogLevel { Info, Warning, Error, Failure }

/// <summary>One line of the log. <see cref="Exception"/> is set for an uncaught failure.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>Hands the log lines of one run to whoever listens.</summary>
public sealed class LogBook
{
    public event Action<LogEntry>? Written;

    internal void Write(LogEntry entry) => Written?.Invoke(entry);
}

/// <summary>The engine's log. Lines written while no engine runs are dropped.</summary>
public static class Log
{
    public static void Info(string message) => Write(new(LogLevel.Info, message));
    public static void Warning(string message) => Write(new(LogLevel.Warning, message));
    public static void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>Reports an exception that escaped from game code.</summary>
    public static void Failure(Exception exception) => Write(new(LogLevel.Failure, exception.Message, exception));

    /// <summary>Calls game code so that its failure is reported and the frame goes on.</summary>
    public static void Guard<T>(T state, Action<T> call)
    {
        try
        {
            call(state);
        }
        catch (Exception exception)
        {
            Failure(exception);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static void Guard(Action? call) => Guard(call, static action => action?.Invoke());

    static void Write(LogEntry entry) => Runtime.CurrentOrNull?.Log.Write(entry);
}
