namespace Varnok;

/// <summary>Asks for a coin burst at a point of the burst's parent. The burst finds its own way to the top bar.</summary>
public sealed class FlyRedBagArgs : EventArgs
{
    public Vector2 startPos;
    public Vector2 endPos;
}
