using System.Globalization;

namespace Varnok;

public static partial class DispathMethod
{
    const int BooleanCode = 1, IntegerCode = 3, TextCode = 4, MapCode = 5;

    /// <summary>Moves a dictionary's pairs into entries of key type, key, value type and value, leaving it empty.</summary>
    public static List<object?> buildMapArray(Dictionary<object, object?> Params)
    {
        var entries = new List<object?>();
        foreach (var (key, value) in Params)
        {
            object?[] keyCode = key is bool ? [] : CodeOf(key);
            List<object?> entry = value is Dictionary<object, object?> nested
                ? [.. keyCode, key, MapCode, null, buildMapArray(nested)]
                : [.. keyCode, key, .. CodeOf(value), value];
            entries.Add(entry);
        }

        Params.Clear();
        return entries;
    }

    /// <summary>
    /// Rebuilds a dictionary from the entries of <see cref="buildMapArray"/>, with keys and plain values as texts.
    /// </summary>
    public static Dictionary<string, object> buildMap(List<object?> paramArray)
    {
        var map = new Dictionary<string, object>();
        foreach (var entry in paramArray.Cast<List<object?>>())
        {
            var isNested = Convert.ToInt32(entry[2], CultureInfo.InvariantCulture) == MapCode;
            map.Add(TextOf(entry[1]).Trim(), isNested ? buildMap((List<object?>)entry[^1]!) : TextOf(entry[3]));
        }
        return map;
    }

    static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    static object?[] CodeOf(object? value) => value switch
    {
        string => [TextCode],
        int or long => [IntegerCode],
        bool => [BooleanCode],
        _ => [],
    };
}

/// <summary>A payload of several values, with a text that says what they are.</summary>
public sealed class MyEventParam(List<object?> body, string valueType)
{
    readonly string _valueType = valueType;
    readonly List<object?> _body = body;

    public string getValueTypeString() => _valueType;
    public List<object?> getBody() => _body;
}
