namespace Varnok;

/// <summary>Names a wait that begins or ends, with the text to show meanwhile.</summary>
public sealed class waitArg : EventArgs
{
    public string linkStr = "";
    public string str = "";
}
