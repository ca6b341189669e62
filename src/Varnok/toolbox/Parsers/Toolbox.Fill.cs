namespace Varnok;

// Filling values from texts. The twins differ only in their float parser.
public abstract partial class ToolboxBase
{
    protected static void FillProperties(object? obj, Dictionary<string, string> texts, Func<string, float> parseFloat)
    {
        foreach (var (name, text) in texts)
        {
            if (obj?.GetType().GetProperty(name) is not { CanWrite: true } property || property.GetIndexParameters() is not [])
                continue;

            var type = property.PropertyType;
            if (type == typeof(int))
                property.SetValue(obj, ConvertInt(text));
            else if (type == typeof(string))
                property.SetValue(obj, text);
            else if (type == typeof(bool))
                property.SetValue(obj, ConvertBool(text));
            else if (type == typeof(float))
                property.SetValue(obj, parseFloat(text));
        }
    }
}

public sealed partial class CommonFunction
{
    public static Vector3 String2Vector3(string x, string y, string z) => new(Convertfloat(x), Convertfloat(y), Convertfloat(z));

    /// <summary>Sets the public int, string, bool and float properties that the keys name.</summary>
    public static void ReSolveValue(object obj, Dictionary<string, string> dic) => FillProperties(obj, dic, Convertfloat);

    /// <summary>Sets the properties of an object that must be a <typeparamref name="T"/>.</summary>
    public static void ReSolveValue<T>(object obj, Dictionary<string, string> dic) => FillProperties((T)obj, dic, Convertfloat);
}

public sealed partial class Commonfun
{
    public static Vector3 String2Vector3(string x, string y, string z) => new(Convertfloat(x), Convertfloat(y), Convertfloat(z));

    /// <inheritdoc cref="CommonFunction.ReSolveValue"/>
    public static void ReSolveValue(object obj, Dictionary<string, string> dic) => FillProperties(obj, dic, Convertfloat);

    /// <inheritdoc cref="CommonFunction.ReSolveValue{T}"/>
    public static void ReSolveValue<T>(object obj, Dictionary<string, string> dic) => FillProperties((T)obj, dic, Convertfloat);
}
