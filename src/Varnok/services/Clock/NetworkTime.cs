namespace Varnok;

/// <summary>The server-anchored clock of every daily and hourly rule. It runs the daily reset at midnight, UTC+8.</summary>
public sealed class NetworkTime : Component
{
    const int SecondsPerDay = 86400;
    const int ZoneOffset = 8 * 3600;
    const float SavePeriod = 3;
    const float RequestTimeout = 2;
    const float FirstRetryDelay = 1;
    const float LongestRetryDelay = 30;

    /// <summary>Whether a server time is known in this run.</summary>
    public static bool isServerTime;

    /// <summary>The server's seconds at the last synchronisation.</summary>
    public static int TimeStart;

    /// <summary>The unscaled time at the last synchronisation.</summary>
    public static float GameTime;

    public string URL = HttpInstance.URL;

    /// <summary>Seconds since 1970, UTC.</summary>
    public static int Now => TimeStart + (int)(Clock.UnscaledTime - GameTime);

    /// <summary>Seconds since midnight, UTC+8.</summary>
    public static int DayNow => (Now + ZoneOffset) % SecondsPerDay;

    /// <summary>The midnight of UTC+8 that falls in the current UTC day.</summary>
    public static int Zore => Now / SecondsPerDay * SecondsPerDay + SecondsPerDay - ZoneOffset;

    public static bool isServerTimeBefore
    {
        get => LocalData.GetBool(LocalKey.isServerTimeBefore);
        set => LocalData.SetBool(LocalKey.isServerTimeBefore, value);
    }

    public static int ServerTimeBefore
    {
        get => LocalData.GetInt(LocalKey.ServerTimeBefore);
        set => LocalData.SetInt(LocalKey.ServerTimeBefore, value);
    }

    /// <summary>Moves the clock, for testers.</summary>
    public static void SetTestTime(int second)
    {
        isServerTime = isServerTimeBefore = true;
        TimeStart += second;
    }

    public IEnumerable<Wait> getSTime()
    {
        for (var attempt = 1; ; attempt++)
        {
            var request = HttpInstance.Ask(URL + "/getTime", RequestTimeout);
            yield return request.Done;
            if (SecondsIn(request) is { } seconds)
            {
                Synchronise(seconds);
                yield break;
            }

            yield return Wait.UnscaledSeconds(RetryDelay(attempt));
        }
    }

    public void SaveTime()
    {
        var now = Now;
        if (CommonFunction.TimestampToDay(ServerTimeBefore) < CommonFunction.TimestampToDay(now))
        {
            Data.i.TomorrowData();
            Log.Info("换天重刷数据");
        }
        ServerTimeBefore = now;
    }

    /// <summary>The seconds to wait after that many failed clock requests in a row; they double up to a limit.</summary>
    internal static float RetryDelay(int failures) => Math.Min(FirstRetryDelay * MathF.Pow(2, failures - 1), LongestRetryDelay);

    /// <summary>The time in a clock answer; null when the request failed or the answer is not a positive number.</summary>
    internal static int? SecondsIn(WebRequest request) =>
        request.Succeeded && CommonFunction.ConvertInt(request.Text) is > 0 and var seconds ? seconds : null;

    protected override void Start()
    {
        if (isServerTimeBefore)
            Anchor(ServerTimeBefore);
        StartRoutine(getSTime());
        DelayFunction.Static_RunFunctionLoop(SaveTime, SceneObject, SavePeriod, 0);
    }

    static void Anchor(int seconds)
    {
        GameTime = (float)Clock.UnscaledTime;
        TimeStart = seconds;
    }

    void Synchronise(int seconds)
    {
        isServerTime = isServerTimeBefore = true;
        Anchor(seconds);

        // At once, or a new day's reset would come seconds into play and wipe what the player had just done.
        SaveTime();
        DispathMethod.dispathEvent(VelkoWebConfig.LoadingFinish);
    }
}
