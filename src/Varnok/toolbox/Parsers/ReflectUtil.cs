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
        var converted = type == typeof(bool)
            ? short.Parse(value, culture) != 0
            : Convert.ChangeType(value == "" && CountsEmptyAsZero(type) ? "0" : value, type, culture);
        pi.SetValue(obj, converted);
    }

    static bool CountsEmptyAsZero(Type type) => Type.GetTypeCode(type) is >= TypeCode.Int16 and <= TypeCode.Single;
}
