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

    internal KeyValueStore(Dictionary<string, JsonElement> values) => this.values = values;

    internal bool IsChanged { get; private set; }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>A fresh copy of the stored value; the fallback when the key is absent or holds another type.</summary>
    public T Get<T>(string key, T fallback)
    {
        if (!values.TryGetValue(key, out var stored))
            return fallback;

        try
        {
            return stored.Deserialize<T>(Json) ?? fallback;
        }
        catch (JsonException)
        {
            Log.Warning($"The saved value '{key}' is not of the type {typeof(T).Name}; its default is used.");
            return fallback;
        }
    }

    public void Set<T>(string key, T value)
    {
        var json = JsonSerializer.SerializeToElement(value, Json);
        if (values.TryGetValue(key, out var stored) && JsonElement.DeepEquals(stored, json))
            return;

        values[key] = json;
        IsChanged = true;
    }

    public void Clear()
    {
        values.Clear();
        IsChanged = true;
    }

    internal Dictionary<string, JsonElement> TakeSnapshot()
    {
        IsChanged = false;
        return new(values);
    }
}
