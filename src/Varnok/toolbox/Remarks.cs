namespace Varnok;

/// <summary>A remark that stands in the flow of the code, as a call that does nothing.</summary>
public static class 注释
{
    public static void 备注(string str) { }
}
