using System.Globalization;
using EngineLog = Reefside.Engine.Log;

namespace Reefside.Game;

/// <summary>The switchable log. Lines written before the boot has set the switch are dropped.</summary>
public static class Debugs
{
    public static bool EnableLog;

    public static void DebugsInit(bool isEnableLog)
    {
        EnableLog = isEnableLog;
        EngineLog.Info("isEnableLog: " + isEnableLog);
    }

    public static void Log(object? message, EngineObject? context = null)
    {
        if (EnableLog)
            EngineLog.Info(Line(message, context));
    }

    public static void LogWarning(object? message, EngineObject? context = null)
    {
        if (EnableLog)
            EngineLog.Warning(Line(message, context));
    }

    public static void LogError(object? message, EngineObject? context = null)
    {
        if (EnableLog)
            EngineLog.Error(Line(message, context));
    }

    public static string nowtimes() => Clock.Now.ToString("MM/dd HH:mm:ss ", CultureInfo.InvariantCulture);

    static string Line(object? message, EngineObject? context) => context is null ? $"{message}" : $"{message} ({context.Name})";
}
