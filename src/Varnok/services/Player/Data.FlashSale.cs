/*
 * Holds the saved state of the hourly sale and derives from it whether the player may enter and
 * how a pending draw stands. Both answers are worked out from NetworkTime on each read, so no
 * timer has to change them. TomorrowData resets the two daily counts, while the pending draw, the
 * last sale time and the first-time flags carry over.
 */
using static Varnok.LocalData;

namespace Varnok;

public enum eHourKillState { eNoApply, eWaitLottery, eCanGet }

// The on-the-hour flash sale.
public sealed partial class Data
{
    const int HourKillsPerDay = 10;

    /// <summary>
    /// The 0 case must come first, since any current time is also past 0. With a draw due at 1000,
    /// time 999 waits and 1000 can be collected.
    /// </summary>
    public eHourKillState HourLotteryState => HourKillLotteryTime switch
    {
        0 => eHourKillState.eNoApply,
        var due when NetworkTime.Now >= due => eHourKillState.eCanGet,
        _ => eHourKillState.eWaitLottery,
    };

    /// <summary>
    /// Measures elapsed time and not the clock's hour: after a sale at 10:50 the next opens at
    /// 11:50.
    /// </summary>
    public bool isCanHourKill => LocalSpan(LastHourKillTime, NetworkTime.Now).TotalHours >= 1;

    /// <summary>When the pending draw falls due; 0 without one.</summary>
    public int HourKillLotteryTime
    {
        get => GetInt(LocalKey.LocalHourKillLotteryTime);
        set => SetInt(LocalKey.LocalHourKillLotteryTime, value);
    }

    public int LastHourKillTime
    {
        get => GetInt(LocalKey.LocalLastHourKillTime);
        set => SetInt(LocalKey.LocalLastHourKillTime, value);
    }

    public int ToDaySeckillCount
    {
        get => GetInt(LocalKey.LocalSeckillCount);
        set => SetInt(LocalKey.LocalSeckillCount, value);
    }

    /// <summary>
    /// Starts at HourKillsPerDay when nothing is saved, and TomorrowData puts it back to that.
    /// </summary>
    public int ToDayResidueHourCount
    {
        get => GetInt(LocalKey.LocalResidueHourCount, HourKillsPerDay);
        set => SetInt(LocalKey.LocalResidueHourCount, value);
    }

    public int TotallHourDayTimes
    {
        get => GetInt(LocalKey.TatalHourDayTimes);
        set => SetInt(LocalKey.TatalHourDayTimes, value);
    }

    public bool FirstonhourTips
    {
        get => GetBool(LocalKey.FirstonhourTips);
        set => SetBool(LocalKey.FirstonhourTips, value);
    }

    public bool FirstonhourParticipate
    {
        get => GetBool(LocalKey.FirstonhourParticipate);
        set => SetBool(LocalKey.FirstonhourParticipate, value);
    }
}
