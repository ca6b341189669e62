using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Varnok.Engine;

/// <summary>Typed values under text keys that outlive the run. A list or a record is read and written in one piece.</summary>
public sealed class KeyValueStore
{
    internal static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    // Values are held as immutable JSON: what a caller does to its list later cannot leak in, and a snapshot is a shallow copy.
    readonly Dictionary<string, JsonElement> values;

    // The spare copy's values where they differ from these. Which of the two is sound shows only when the value is read as its
    // type, so until then the copy keeps its own.
    readonly Dictionary<string, JsonElement> spares = [];
    readonly Action<StorageNotice> notify;

    internal KeyValueStore(
        Dictionary<string, JsonElement> values, Dictionary<string, JsonElement>? copy, Action<StorageNotice> notify)
    {
        this.values = values;
        this.notify = notify;
        foreach (var (key, spare) in copy ?? [])
        {
            if (values.TryGetValue(key, out var value) && !JsonElement.DeepEquals(value, spare))
                spares[key] = spare;
        }
    }

    internal bool IsChanged { get; private set; }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>A fresh copy of the stored value; the fallback when the key is absent.</summary>
    /// <remarks>
    /// A stored value that is not a <typeparamref name="T"/>, or fails <paramref name="isSound"/>, is damage. The spare copy's
    /// value takes its place when that one is sound, the fallback otherwise, and the player is told.
    /// </remarks>
    public T Get<T>(string key, T fallback, Func<T, bool>? isSound = null)
    {
        if (!values.TryGetValue(key, out var stored))
            return fallback;

        if (TryRead(stored, isSound, out T value))
        {
            spares.Remove(key);
            return value;
        }

        IsChanged = true;
        if (spares.Remove(key, out var spare) && TryRead(spare, isSound, out value))
        {
            values[key] = spare;
            ReportDamage(key, typeof(T), "its spare copy is used", StorageNotice.RestoredFromCopy);
            return value;
        }

        values.Remove(key);
        ReportDamage(key, typeof(T), "its default is used", StorageNotice.ValueLost);
        return fallback;
    }

    public void Set<T>(string key, T value)
    {
        spares.Remove(key);
        var json = JsonSerializer.SerializeToElement(value, Json);
        if (values.TryGetValue(key, out var stored) && JsonElement.DeepEquals(stored, json))
            return;

        values[key] = json;
        IsChanged = true;
    }

    public void Clear()
    {
        values.Clear();
        spares.Clear();
        IsChanged = true;
    }

    /// <returns>The values, and those that the spare copy is to hold; the two are one while nothing is in doubt.</returns>
    internal (Dictionary<string, JsonElement> Save, Dictionary<string, JsonElement> Copy) TakeSnapshot()
    {
        IsChanged = false;
        Dictionary<string, JsonElement> save = new(values);
        if (spares.Count == 0)
            return (save, save);

        Dictionary<string, JsonElement> copy = new(save);
        foreach (var (key, spare) in spares)
            copy[key] = spare;
        return (save, copy);
    }

    static bool TryRead<T>(JsonElement stored, Func<T, bool>? isSound, out T value)
    {
        try
        {
            value = stored.Deserialize<T>(Json)!;
        }
        catch (JsonException)
        {
            value = default!;
            return false;
        }
        return value != null && (isSound == null || isSound(value));
    }

    void ReportDamage(string key, Type type, string remedy, StorageNotice notice)
    {
        Log.Error($"The saved value '{key}' is not a sound {type.Name}; {remedy}.");
        notify(notice);
    }
}
