namespace Varnok;

/// <summary>Names on the string bus that the services share with the screens.</summary>
public static class ServiceEvents
{
    /// <summary>The configuration or the day may have changed.</summary>
    public const string RefreshConfig = "refreshConfig";

    /// <summary>The game server's clock has answered: with its text, or with the number 0 after a failure.</summary>
    public const string ServerTime = "GetSTIME";

    public const string SignTimeArrived = "CanvasSignForNewsignGetTimeSucc";

    /// <summary>The balance or a prop count has changed; with true, the amount flies to the balance label first.</summary>
    public const string BalanceChanged = "buttomSkillRefresh";
}
