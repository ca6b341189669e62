/*
 * Counts watched videos, sets how many a day allows and turns an eCPM level into yuan.
 * PlatformScript feeds the level of each video into the total, the count and NewAdvECPM, from
 * which the average and the red bag amounts follow. The day's limit comes from VelkoWebConfig by
 * GameStartDay. TomorrowData moves today's count to yesterday's and starts again at 0.
 */
using static Varnok.LocalData;

namespace Varnok;

// Rewarded videos: their counts, the daily limit, and what a video is worth.
public sealed partial class Data
{
    /// <summary>The eCPM level that holds until the host or the server names one.</summary>
    public const int DefaultECPMLevel = 10;

    const int DaysWithOwnVideoLimit = 7;
    const int MostVideosForBubbles = 20;
    const float VideosPerECPM = 1000;

    /// <summary>With the developer flag on, a video's reward is granted without the video.</summary>
    public bool isJumpAdv;

    /// <summary>
    /// These levels are not saved, so each new Data starts from the default, while the running
    /// total and count persist.
    /// </summary>
    public int CurTaskECPMLevel = DefaultECPMLevel;
    public int CurTaskID = 1;
    public int AverageECPM = DefaultECPMLevel;
    public int NewAdvECPM = DefaultECPMLevel;

    public int ToDayMaxLookVideoTimes => VideoLimitOfDay(GameStartDay);
    /// <summary>
    /// The first day of play has no yesterday, so its limit is 0.
    /// </summary>
    public int yesterdayMaxLookVideoTimes => GameStartDay == 1 ? 0 : VideoLimitOfDay(GameStartDay - 1);
    /// <summary>
    /// Goes below 0 once more videos are watched than allowed, hence the test for more than 0 in
    /// IsCanLookViedo.
    /// </summary>
    public int CanLookViedoTimes => ToDayMaxLookVideoTimes - ToDayLookVideoTimes;
    public bool IsCanLookViedo => CanLookViedoTimes > 0;
    public bool isShowBubble => ToDayLookVideoTimes <= MostVideosForBubbles;

    public float GetLastAdvECPMVal => GetAdProfit(NewAdvECPM);
    public float GetAverageECPMVal => GetAdProfit(AverageECPM);
    /// <summary>
    /// The guard avoids dividing by 0. The cast to float keeps the fraction for rounding up: 23
    /// over 2 gives 12, where whole-number division would give 11.
    /// </summary>
    public int DynamicECPMLevel => ECPMLevelCount == 0 ? 0 : (int)MathF.Ceiling((float)ECPMLevelTotalValue / ECPMLevelCount);

    /// <summary>
    /// Each assignment also sends a task report, so set the final value once instead of stepping to
    /// it.
    /// </summary>
    public int lookVideoTimes
    {
        get => GetInt(LocalKey.lookVideoTimes);
        set
        {
            SetInt(LocalKey.lookVideoTimes, value);
            HttpInstance.Instance.TaskDataReportReq();
        }
    }

    public int CurTaskVideoTimes
    {
        get => GetInt(LocalKey.CurTaskLookVideoTimes);
        set => SetInt(LocalKey.CurTaskLookVideoTimes, value);
    }

    public int ToDayLookVideoTimes
    {
        get => GetInt(LocalKey.totayLookViedoTimes);
        set => SetInt(LocalKey.totayLookViedoTimes, value);
    }

    public int yesterdayLookVideoTimes
    {
        get => GetInt(LocalKey.yesterdayLookVideoTimes);
        set => SetInt(LocalKey.yesterdayLookVideoTimes, value);
    }

    public int ECPMLevelCount
    {
        get => GetInt(LocalKey.LocalECPMLevelCount);
        set => SetInt(LocalKey.LocalECPMLevelCount, value);
    }

    public int ECPMLevelTotalValue
    {
        get => GetInt(LocalKey.LocalECPMTotalValue);
        set => SetInt(LocalKey.LocalECPMTotalValue, value);
    }

    /// <summary>Yuan per video at that level.</summary>
    public float GetAdProfit(int eCPMLevel) => VelkoWebConfig.GetECPMConfigVal(eCPMLevel) / VideosPerECPM;

    /// <summary>
    /// The level's yuan per video times the factor of this type. A configured value of 200 is 0.2
    /// yuan, and a factor of 0.5 makes that 0.1; a type without a factor multiplies by 0.
    /// </summary>
    public float GetRedBagMoney(eRedBagFactorType type) =>
        redbagConfig.getFloatByNum(VelkoWebConfig.RedBagFactorConfig.GetValueOrDefault((int)type) * GetLastAdvECPMVal, 2);

    static int VideoLimitOfDay(int day)
    {
        // Props and revives need videos, so an empty list limits nothing.
        var limits = VelkoWebConfig.DayAdLimitConfig();
        if (limits.Count == 0)
            return int.MaxValue;

        // With limits 5, 8 and 10, day 2 allows 8 and day 5 is held to the third entry, 10. Days
        // below 1 use the first entry. From day 8 the last entry holds, so in a list of nine the
        // eighth is skipped.
        return day > DaysWithOwnVideoLimit ? limits[^1] : limits[Math.Clamp(day, 1, limits.Count) - 1];
    }
}
