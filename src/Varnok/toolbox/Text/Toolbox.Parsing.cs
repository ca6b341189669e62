/*
 * Reads numbers from texts and boxed values in the invariant culture, so the device's settings
 * don't change the result. The converters go through TryParseWhole or TryParseReal, which leave 0
 * behind on failure, so callers return the value without checking again. What differs between them
 * is whether a failure is logged. Each Convertfloat2 hands its own class's Convertfloat to
 * UnboxFloat, so boxed text follows that class's logging rule.
 */
using System.Globalization;

namespace Varnok;

// Number parsing that never throws: a text that is no number of the type gives 0.
public abstract partial class ToolboxBase
{
    protected static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static int ConvertInt(string? str)
    {
        // An empty text gives 0 silently, while null is logged.
        if (!TryParseWhole(str, out int value) && str != "")
            MyDebug.LogError("--(⊙︿⊙)--<string>强转<int>失败  string = " + str);
        return value;
    }

    public static uint ConvertUint(string? str)
    {
        if (!TryParseWhole(str, out uint value))
            MyDebug.LogError("--(⊙︿⊙)--<string>强转<uint>失败");
        return value;
    }

    public static long ConvertLong(string? str) => TryParseWhole(str, out long value) ? value : 0;

    public static double ConvertDouble(string? str)
    {
        if (!TryParseReal(str, out double value))
            Log.Error("--(⊙︿⊙)--<string>强转<double>失败");
        return value;
    }

    public static bool ConvertBool(string? str) => str == "1";

    /// <summary>
    /// Anything but a boxed int goes through its text: 5L gives 5, 2.5f is logged and gives 0, and
    /// null becomes an empty text, a silent 0.
    /// </summary>
    public static int ConvertInt2(object? obj) => obj is int value ? value : ConvertInt(Convert.ToString(obj, Invariant));

    protected static bool TryParseWhole<T>(string? text, out T value) where T : struct, IBinaryInteger<T> =>
        T.TryParse(text, NumberStyles.Integer, Invariant, out value);

    /// <summary>
    /// Commas count as group separators and are dropped, so "1,5" reads as 15.
    /// </summary>
    protected static bool TryParseReal<T>(string? text, out T value) where T : struct, IFloatingPoint<T>
    {
        // The library reads a value beyond the type's range as infinity.
        if (T.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, Invariant, out value) && T.IsFinite(value))
            return true;

        // "1e39" parses as an infinite float; without this reset, callers that ignore the result
        // would return infinity.
        value = T.Zero;
        return false;
    }

    protected static float UnboxFloat(object? obj, Func<string, float> parse)
    {
        // Patterns match the exact boxed type, so a boxed long or double ends in the default case.
        switch (obj)
        {
            case float real:
                return real;
            case int whole:
                return whole;
            case string text:
                return parse(text);
            default:
                Log.Error("--(⊙︿⊙)--<obj>强转<float>失败  输入格式不对");
                return 0;
        }
    }
}

public sealed partial class CommonFunction
{
    public static float Convertfloat(string? str)
    {
        if (!TryParseReal(str, out float value))
            Log.Error("--(⊙︿⊙)--<string>强转<float>失败");
        return value;
    }

    public static float Convertfloat2(object? obj) => UnboxFloat(obj, Convertfloat);

    /// <summary>
    /// A number outside 0 to 255, such as "300", gives 0.
    /// </summary>
    public static byte ConvertByte(string? str) => TryParseWhole(str, out byte value) ? value : default;

    /// <summary>The number that the text's digits make once everything else is dropped.</summary>
    public static int GetInterInString(string str) => ConvertInt(string.Concat(str.Where(char.IsAsciiDigit)));
}

public sealed partial class Commonfun
{
    public static float Convertfloat(string? str)
    {
        // An empty text is not logged here, unlike in CommonFunction.
        if (!TryParseReal(str, out float value) && str != "")
            Log.Error($"尝试将 \"{str}\" <string>强转<float>失败   ");
        return value;
    }

    public static float Convertfloat2(object? obj) => UnboxFloat(obj, Convertfloat);
}
