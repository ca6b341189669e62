namespace Varnok;

public enum eCurrencyType { eGold, eRedbag }

public enum eUpdateTopBarType { eAll, eGold, eRedbag }

/// <summary>The payload of <see cref="GameEventEnum.sendTopBarPos"/>: where a currency's counter stands.</summary>
public sealed class GetTopBarPosArgs
{
    public eCurrencyType type;

    /// <summary>A point of the main canvas, from its centre.</summary>
    public Vector2 pos;
}

/// <summary>The payload of <see cref="GameEventEnum.TweenTopBar"/>.</summary>
public sealed record UpdateTopBarArgs(eUpdateTopBarType type, float oldValue, float newValue);

/// <summary>The payload of <see cref="GameEventEnum.playFlyAnim"/>: an amount won, and the total before it.</summary>
public sealed record FlyAnimArgs(float addValue, float totalValue, Vector2 startPos, eCurrencyType type);
