namespace Varnok;

/// <summary>What the program around the game decides for one run. It is set once, before the first scene loads.</summary>
public sealed record GameSettings
{
    public static GameSettings Current { get; set; } = new();

    /// <summary>Whether the cash-reward economy is on.</summary>
    public bool Economy { get; init; }

    /// <summary>Whether the scenes carry the tester tools.</summary>
    public bool Dev { get; init; }

    public ServerSettings Server { get; init; } = ServerSettings.None;
    public AnalyticsSettings Analytics { get; init; } = new();

    /// <summary>The application around the game; without one there is no login and no video.</summary>
    public IPlatformHost? Host { get; init; }
}
