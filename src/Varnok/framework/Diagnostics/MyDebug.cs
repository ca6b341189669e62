using EngineLog = Varnok.Engine.Log;

namespace Varnok;

/// <summary>
/// Coloured diagnostic lines, silent unless <see cref="isLog"/> is on. What must always show goes to the engine's log.
/// </summary>
public static class MyDebug
{
    public static bool isLog;

    public static void Log(string? text)
    {
        if (isLog)
            EngineLog.Info($"<b>{text}</b>");
    }

    public static void LogYellow(string? text) => LogIn("yellow", text);
    public static void LogGreen(string? text) => LogIn("#00ff00", text);
    public static void LogRed(string? text) => LogIn("#ff6060", text);
    public static void LogCyan(object? value) => LogIn("#00FFFF", value);
    public static void LogBlue(string? text) => LogIn("#6060FF", text);
    public static void LogBrown(string? text) => LogIn("brown", text);
    public static void LogViolet(string? text) => LogIn("#EE82EE", text);
    public static void LogOrange(string? text) => LogIn("#FFA500", text);
    public static void LogDarkblue(string? text) => LogIn("darkblue", text);

    /// <summary>Marks a failure that the caller recovers from. It is never printed.</summary>
    public static void LogError(string? text) { }

    /// <summary>Printed whatever the switch says.</summary>
    public static void LogWarning(string? text) => EngineLog.Warning($"{nameof(EngineLog.Warning)}--{text}");

    static void LogIn(string color, object? value)
    {
        if (isLog)
            Log($"<color={color}>{value}</color>");
    }
}
