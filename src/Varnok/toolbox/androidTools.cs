namespace Varnok;

/// <summary>Calls by name on the Android activity. The desktop has no activity, so every call answers with nothing.</summary>
public static class androidTools
{
    /// <summary>The handle of the Android player class; none on the desktop.</summary>
    public static object? jc => null;

    /// <summary>The handle of the current activity; none on the desktop.</summary>
    public static object? jo => null;

    public static void Init() { }
    public static void CallAndroid(string methordName, params object?[]? args) { }
    public static T? CallAndroid<T>(string methordName, params object?[]? args) => default;
}
