namespace Varnok;

/// <summary>The payload of an event that has nothing to tell.</summary>
public sealed class GameArgs : EventArgs;

/// <summary>The payload of <see cref="GameEventEnum.FlyStarAnim"/>.</summary>
public sealed class FlyStarArgs : EventArgs
{
    /// <summary>A point of the main canvas, from its centre.</summary>
    public Vector2 startPos;

    public int starCount;
}
