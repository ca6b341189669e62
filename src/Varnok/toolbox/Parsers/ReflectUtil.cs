using System.Globalization;
using System.Reflection;

namespace Varnok;

/// <summary>Sets a property of a table record from the text of a cell.</summary>
public static class ReflectUtil
{
    /// <summary>
    /// A flag is written as a whole number and an empty number is 0. Any other text that does not convert throws.
    /// </summary>
    public static void PiSetValue<T>(string value, PropertyInfo pi, T obj)
    {
        if (!pi.CanWrite)
            return;

        var culture = CultureInfo.InvariantCulture;
        var type = Nullable.GetUnderlyingType(pi.PropertyType) ?? pi.PropertyType;
        if (type != typeof(bool))
            pi.SetValue(obj, Convert.ChangeType(value == "" && CountsEmptyAsZero(type) ? "0" : value, type, culture));
        else if (short.TryParse(value, culture, out var flag))
            pi.SetValue(obj, flag != 0);
        else
            Log.Error($"'{pi.Name}' takes a whole number, not '{value}'.");
    }

    static bool CountsEmptyAsZero(Type type) => Type.GetTypeCode(type) is >= TypeCode.Int16 and <= TypeCode.Single;
}
