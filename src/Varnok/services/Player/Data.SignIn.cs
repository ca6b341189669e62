using static Varnok.LocalData;

namespace Varnok;

// The daily sign-in.
public sealed partial class Data
{
    const int DaysPerSignCircle = 7;

    public bool isCanSignDay
    {
        get
        {
            MyDebug.LogGreen($"当前时间：{NetworkTime.Now}");
            return CommonFunction.TimestampToDay(signDayTime) < Today;
        }
    }

    /// <summary>The time of the last sign-in. Setting it carries the streak on, or starts it again after two days' gap.</summary>
    public int signDayTime
    {
        get
        {
            var time = GetInt(LocalKey.signDayTime);
            MyDebug.LogGreen($"读取上次签到时间 value = {time}");
            return time;
        }
        set
        {
            ContinueSignDay = LocalSpan(signDayTime, value).Days <= 1 ? ContinueSignDay + 1 : 1;
            MyDebug.LogGreen($"更新上次签到时间 value = {value}");
            SetInt(LocalKey.signDayTime, value);
        }
    }

    /// <summary>The next day of the cycle to sign, from 1.</summary>
    public int signDay
    {
        get => GetInt(LocalKey.signDay, 1);
        set => SetInt(LocalKey.signDay, value);
    }

    public int SignCircle
    {
        get => GetInt(LocalKey.LocalSignCircle);
        set => SetInt(LocalKey.LocalSignCircle, value);
    }

    public int TotalSignDay
    {
        get => GetInt(LocalKey.totalSignDay);
        set => SetInt(LocalKey.totalSignDay, value);
    }

    public int ContinueSignDay
    {
        get => GetInt(LocalKey.LocalContinueSignDay);
        set => SetInt(LocalKey.LocalContinueSignDay, value);
    }
}
