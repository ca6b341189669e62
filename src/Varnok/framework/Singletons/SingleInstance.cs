namespace Varnok;

/// <summary>A plain singleton, made on first use. Derive from it (<c>GameData : SingleInstance&lt;GameData&gt;</c>).</summary>
public class SingleInstance<T> where T : class, new()
{
    static readonly Lock _lockObj = new();
    static T? s_instance;

    public static T instance => GetInstance();

    public static T GetInstance()
    {
        lock (_lockObj)
            return s_instance ??= new T();
    }

    public static void Release() => s_instance = null;
}
