namespace Orrwn.Platform;

public enum LogLevel { Info, Warning, Error }

/// <param name="Source">The object or asset that the line is about, if any.</param>
public sealed record LogEntry(LogLevel Level, string Message, string? Source = null, Exception? Exception = null)
{
    public override string ToString() =>
        $"{Message}{(Source is null ? "" : $" [{Source}]")}{(Exception is null ? "" : $"\n{Exception}")}";
}

public static class Log
{
    public static void Info(string message, object? source = null) => Write(LogLevel.Info, message, source);

    public static void Warning(string message, object? source = null) => Write(LogLevel.Warning, message, source);

    public static void Error(string message, object? source = null) => Write(LogLevel.Error, message, source);

    /// <summary>Reports an exception that ended a callback.</summary>
    public static void Fault(Exception exception, object? source = null) =>
        Write(LogLevel.Error, exception.Message, source, exception);

    /// <summary>Runs a callback so that a fault in it is logged and ends only that callback.</summary>
    public static void Guard(Action? callback, object? source = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Fault(exception, source);
        }
    }

    private static void Write(LogLevel level, string message, object? source, Exception? exception = null) =>
        Runtime.Current.Host.Write(new LogEntry(level, message, source?.ToString(), exception));
}
