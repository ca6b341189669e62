namespace Varnok.Engine;

/// <summary>The caption under which a designer knows a field of a data asset.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HeaderAttribute(string caption) : Attribute
{
    public string Caption => caption;
}
