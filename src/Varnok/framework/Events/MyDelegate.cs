namespace Varnok;

/// <summary>The handler types of the widgets.</summary>
public sealed class MyDelegate : Component
{
    public delegate void VoidDelegate();
    public delegate void IntDelegate(int i);
    public delegate void VoidDelegateObj(object? obj);
    public delegate void StringDelegate(string s);
}
