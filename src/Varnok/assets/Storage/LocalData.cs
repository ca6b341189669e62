/*
 * Puts one dictionary per value type in front of Stores.Preferences. A getter asks the store only
 * when its Memory dictionary lacks the key, and a setter updates that dictionary and the store
 * together. The types are cached apart, so a key has to keep to one type: SetInt does not refresh
 * what GetBool has already cached for the same key.
 */
namespace Varnok;

/// <summary>The gateway to the preference store. A key's first read, its default included, is cached for the run.</summary>
public static partial class LocalData
{
    static readonly Dictionary<string, int> LocalSaveInt = [];
    static readonly Dictionary<string, float> LocalSaveFloat = [];
    static readonly Dictionary<string, string> LocalSaveString = [];
    static readonly Dictionary<string, bool> LocalSaveBool = [];
    static readonly Dictionary<string, int> MemorylInt = [];
    static readonly Dictionary<string, float> MemoryFloat = [];
    static readonly Dictionary<string, string> MemoryString = [];
    static readonly Dictionary<string, bool> MemoryBool = [];

    public static int GetInt(string key, int fallback = 0) => Read(MemorylInt, key, fallback);
    public static float GetFloat(string key, float fallback = 0) => Read(MemoryFloat, key, fallback);
    public static string GetString(string key, string fallback = "") => Read(MemoryString, key, fallback);

    /// <summary>
    /// The store holds a bool as a number, and only 1 reads as true; a stored 2 would give false.
    /// </summary>
    public static bool GetBool(string key, bool fallback = false) => MemoryBool.TryGetValue(key, out var value)
        ? value
        : MemoryBool[key] = Stores.Preferences.Get(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Stores.Preferences.Set(key, MemorylInt[key] = LocalSaveInt[key] = value);

    public static void SetFloat(string key, float value) =>
        Stores.Preferences.Set(key, MemoryFloat[key] = LocalSaveFloat[key] = value);

    public static void SetString(string key, string value) =>
        Stores.Preferences.Set(key, MemoryString[key] = LocalSaveString[key] = value);

    public static void SetBool(string key, bool value)
    {
        MemoryBool[key] = LocalSaveBool[key] = value;
        Stores.Preferences.Set(key, value ? 1 : 0);
    }

    public static void ChangeBool(string key, bool fallback = false) => SetBool(key, !GetBool(key, fallback));

    /// <summary>Forgets which values were written. The store reaches the disk by itself.</summary>
    public static void Save()
    {
        // The Memory dictionaries stay filled, so reads after this still come from the cache.
        LocalSaveInt.Clear();
        LocalSaveFloat.Clear();
        LocalSaveString.Clear();
        LocalSaveBool.Clear();
    }

    /// <summary>
    /// A fallback goes into the cache but is not written to the store here. After GetInt("a", 5) on
    /// a missing key, GetInt("a", 9) still gives 5.
    /// </summary>
    static T Read<T>(Dictionary<string, T> cache, string key, T fallback) =>
        cache.TryGetValue(key, out var value) ? value : cache[key] = Stores.Preferences.Get(key, fallback);
}
