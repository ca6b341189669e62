/*
 * Tracks turntable spins and the progress through the online and new-user red bags. The checks
 * compare saved counters with the daily maximum or with what VelkoWebConfig offers, and paying out
 * is left to the callers. TomorrowData restarts the daily counters; the total of spins, an unpaid
 * spin and the new-user flags survive it.
 */
using static Varnok.LocalData;

namespace Varnok;

// The turntable and the online and new-user red bags.
public sealed partial class Data
{
    public const int ToDayLotteryMaxCount = 20;

    /// <summary>
    /// Spins are open at counts 0 to 19 and closed at 20.
    /// </summary>
    public bool isCanLottery => ToDayUsedTurntable < ToDayLotteryMaxCount;
    public bool isToDayFirstLottery => ToDayUsedTurntable == 0;

    /// <summary>
    /// The counter names the next bag, so 1 means that none has been passed today.
    /// </summary>
    public bool isFristOnlineRedBag => ToDayOnlineRedBagCount == 1;
    public bool isCanOnlineRedBag => CurOnlineRedBagInfo != null;
    public OnlineRedBagInfo? CurOnlineRedBagInfo => VelkoWebConfig.GetOnlineRedbagInfoFrom(ToDayOnlineRedBagCount);

    /// <summary>
    /// Counts the set flags among the list's positions: with three entries and flags at 0 and 2,
    /// the result is 2.
    /// </summary>
    public int HongBaoOpenCount => Enumerable.Range(0, VelkoWebConfig.GetNewUserList().Count).Count(GetItemHongBao03);

    /// <summary>Which of today's online red bags comes next, from 1.</summary>
    public int ToDayOnlineRedBagCount
    {
        get => GetInt(LocalKey.LocalToDayOnlineRedBagCount, 1);
        set => SetInt(LocalKey.LocalToDayOnlineRedBagCount, value);
    }

    public int TurntableDayMax
    {
        get => GetInt(LocalKey.TurntableDayMax);
        set => SetInt(LocalKey.TurntableDayMax, value);
    }

    /// <summary>The slot of a spin that has been counted but not paid yet, from 1; 0 for none.</summary>
    public int UnpaidSpinSlot
    {
        get => GetInt(LocalKey.UnpaidSpinSlot);
        set => SetInt(LocalKey.UnpaidSpinSlot, value);
    }

    public int ToDayUsedTurntable
    {
        get => GetInt(LocalKey.UesdTurntable);
        set => SetInt(LocalKey.UesdTurntable, value);
    }

    public int TotalUsedTurntable
    {
        get => GetInt(LocalKey.TatalUesdTurntable);
        set => SetInt(LocalKey.TatalUesdTurntable, value);
    }

    public bool everydayLuckFirstVideo
    {
        get => GetBool(LocalKey.everydayLuckFirstVideo, true);
        set => SetBool(LocalKey.everydayLuckFirstVideo, value);
    }

    /// <summary>
    /// True until the first daily reset, which saves false.
    /// </summary>
    public bool everyLuckIsFirstDay
    {
        get => GetBool(LocalKey.everyLuckIsFirstDay, true);
        set => SetBool(LocalKey.everyLuckIsFirstDay, value);
    }

    /// <summary>
    /// Saved as text, so adding to the list that the getter returns stores nothing; assign a whole
    /// list. The getter splits at "_", which the text from ListIntToString has to match.
    /// </summary>
    public List<int> TurntableHongBaoIndex
    {
        get => CommonFunction.SplitFromList(GetString(LocalKey.TurntableHongBaoIndex), "_");
        set => SetString(LocalKey.TurntableHongBaoIndex, CommonFunction.ListIntToString(value));
    }

    /// <summary>
    /// Every index has its own saved key, made by appending the number to the key's name.
    /// </summary>
    public bool GetItemHongBao03(int index) => GetBool(LocalKey.onhourParticipate + index);
    public void SetItemHongBao03(int index, bool value) => SetBool(LocalKey.onhourParticipate + index, value);
}
