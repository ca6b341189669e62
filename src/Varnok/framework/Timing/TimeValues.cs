namespace Varnok;

/// <summary>A clock that can be set to a timestamp, and runs on unscaled time while one of these components exists.</summary>
public sealed class SystemTime : Component
{
    static double m_time;
    static int m_timestamp;
    static SystemTime? _instance;

    public static SystemTime? Instance => _instance;

    /// <summary>Whether the clock has ever been set.</summary>
    public static bool m_isApplyInfo { get; private set; }

    public static double time
    {
        get => m_time;
        set => (m_isApplyInfo, m_time, m_timestamp) = (true, value, (int)value);
    }

    /// <summary>The last timestamp plus the whole seconds since the game started, not since it was set.</summary>
    public static int TrueTime => m_timestamp + (int)Clock.UnscaledTime;

    protected override void Start() => _instance = this;
    protected override void Update() => m_time += Clock.UnscaledDeltaTime;
}

/// <summary>A cool-down on game time.</summary>
public sealed class TimeState
{
    public float defTime = 0.1f;
    public float endTime;

    public bool IsCan => (float)Clock.Time >= endTime;

    public void SetTime(float duration) => endTime = (float)Clock.Time + duration;
}

/// <summary>A reading that is trusted only for a short time after it was taken.</summary>
public static class TimeValue
{
    const float FreshSeconds = 3;
    const double StaleAccuracy = 100;

    static double _GPSAcc;
    static float _GPSAccTiming;

    public static double GPSAcc
    {
        get => Clock.UnscaledTime < _GPSAccTiming + FreshSeconds ? _GPSAcc : StaleAccuracy;
        set => (_GPSAcc, _GPSAccTiming) = (value, (float)Clock.UnscaledTime);
    }
}
