namespace Reefside.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The engine log. The host decides where its lines go; any thread may write.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    /// <summary>Raised for each exception that ended a callback or a routine, after its line is written.</summary>
    public static event Action<Exception>? Thrown;

    public static void Info(object? message) => Written?.Invoke(LogLevel.Info, $"{message}");

    public static void Warning(object? message) => Written?.Invoke(LogLevel.Warning, $"{message}");

    public static void Error(object? message) => Written?.Invoke(LogLevel.Error, $"{message}");

    public static void Exception(Exception exception)
    {
        Error(exception);
        Thrown?.Invoke(exception);
    }

    /// <summary>Runs a callback so that its exception is logged and goes no further.</summary>
    public static void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
