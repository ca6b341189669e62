namespace Varnok;

// Callbacks and argument checks.
public abstract partial class ToolboxBase
{
    /// <summary>Appends a callback, unless one of those present is a method of that name.</summary>
    public static void AddAction(Action fun, string name, ref Action? action)
    {
        if (action == null || action.GetInvocationList().All(callback => callback.Method.Name != name))
            action += fun;
    }

    public static void RemoveAction(Action fun, ref Action? action) => action -= fun;

    public static void InvokeVoidDelegate(DelayFunction.VoidDelegate? func) => func?.Invoke();

    public static bool IsTargetNotNull(params object?[] target) => target.All(item => item != null);

    /// <summary>Whether the payload is a list of at least that many objects.</summary>
    public static bool IsObjectLength(object? obj, int length) => obj is List<object> list && list.Count >= length;
}

public sealed partial class CommonFunction
{
    public delegate void VoidDelegate();
    public delegate void StringDelegate(string text);
    public delegate void Texture2DDelegate(Sprite texture);
}

public sealed partial class Commonfun
{
    public static void InvokeAction(bool isbool, Action fun1, Action fun2) => (isbool ? fun1 : fun2)();
}
