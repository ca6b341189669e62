namespace Varnok;

// A key with a cache field is parsed at its first use and holds for the run; the others always show the current text.
public sealed partial class VelkoWebConfig
{
    static Dictionary<int, StageConfigInfo>? stageSerConfigDict;
    static Dictionary<int, LotteryInfo>? lotteryDict;
    static List<NewUserRedBagInfo>? newUserList;
    static Dictionary<int, float>? ecpmLevelConfigDict;
    static Dictionary<int, float>? redBagFactorConfig;
    static List<SignConfig0903>? signConfig0903;
    static List<OnlineRedBagInfo>? onlineRedbagList;
    static List<TaskInfo0903>? taskInfoList;
    static ConfigRows<ActiveBoxInfo>? dayActiveBoxAwardList;
    static ConfigRows<ActiveBoxInfo>? weekActiveBoxAwardList;

    public static bool IsOpend => CommonFunction.ConvertBool(TextOf("IsOpend"));
    public static float RedBagProb => CommonFunction.Convertfloat(TextOf("RedBagProb"));
    public static int RedBagStageMaxCount => CommonFunction.ConvertInt(TextOf("RedBagStageMaxCount"));
    public static int vCode => CommonFunction.ConvertInt(TextOf("vCode"));
    public static int TurntableDefaultTimer => CommonFunction.ConvertInt(TextOf("TurntableDefaultTimer"));

    public static Dictionary<int, float> RedBagFactorConfig => redBagFactorConfig ??= AmountTable("RedBagFactorConfig");

    public static List<TaskInfo0903> TaskInfoList => taskInfoList ??=
        Rows("TaskConfig", (item, id) => new TaskInfo0903(item, id));

    public static ConfigRows<ActiveBoxInfo> DayActiveBoxAwardList => dayActiveBoxAwardList ??=
        Rows("DayActiveBoxConfig", (item, id) => new ActiveBoxInfo(item, id, eActiveBoxType.eToDay));

    public static ConfigRows<ActiveBoxInfo> WeekActiveBoxAwardList => weekActiveBoxAwardList ??=
        Rows("WeekActiveBoxConfig", (item, id) => new ActiveBoxInfo(item, id, eActiveBoxType.eWeek));

    /// <summary>The activity that the last day box needs; 0 without boxes.</summary>
    public static int GetDayActiveMaxVal => DayActiveBoxAwardList.LastOrDefault()?.needAcitveVal ?? 0;

    /// <summary>The activity that the last week box needs; 0 without boxes.</summary>
    public static int GetWeekActiveMaxVal => WeekActiveBoxAwardList.LastOrDefault()?.needAcitveVal ?? 0;

    /// <summary>The first tier not yet taken; a tier that the server's list has lost is passed over.</summary>
    public static PassStageWithDrawInfo? CurPassStageDrawInfo =>
        GetPassStageWithDrawList().Find(tier => tier.ID >= Data.i.GetPassStageRedBagIndex);

    /// <summary>The first direct withdrawal not yet taken; a row that the server's list has lost is passed over.</summary>
    public static DirectWithDrawInfo? CurDirectWithDrawInfo =>
        GetDirectWithDrawInfoList().Find(row => row.Place >= Data.i.GetDirectRedBagIndex);

    static List<OnlineRedBagInfo> OnlineRedbags => onlineRedbagList ??=
        Rows("OnlineRedbagConfig", (item, _) => new OnlineRedBagInfo(item));

    public static List<int> DayAdLimitConfig() => CommonFunction.SplitFromIntList(TextOf("DayAdLimitCountList"), "_");

    public static List<PassStageWithDrawInfo> GetPassStageWithDrawList() =>
        Rows("PassStageWithDrawConfig", (item, id) => new PassStageWithDrawInfo(item, id));

    public static List<DirectWithDrawInfo> GetDirectWithDrawInfoList() =>
        Rows("DirectWithDrawConfig", (item, place) => new DirectWithDrawInfo(item, place));

    public static List<HourKillInfo> HourKillInfoList() => Rows("HourKillConfig", (item, _) => new HourKillInfo(item));
    public static ConfigRows<LotteryInfo> LotteryInfoList() => Rows("SpinConfig", (item, place) => new LotteryInfo(item, place));

    /// <summary>The turntable's slot of that number, counted from 1; nothing where the server's list has lost it.</summary>
    public static LotteryInfo? GetLotteryInfo(int id) => LotteryInfoList().Find(slot => slot.Place == id - 1);

    public static Dictionary<int, LotteryInfo> GetLotteryInfoDict() => lotteryDict ??=
        LaterWins(Rows("turntableConfig", (item, place) => new LotteryInfo(item, place)), static row => row.id);

    public static List<NewUserRedBagInfo> GetNewUserList() => newUserList ??=
        Rows("FirstRedbagMoney", (item, _) => new NewUserRedBagInfo(item));

    public static StageConfigInfo? GetStageServerInfo(int stageLv)
    {
        stageSerConfigDict ??=
            LaterWins(Rows("StageConfig", (item, _) => new StageConfigInfo(item)), static row => row.stageLv);
        if (!stageSerConfigDict.TryGetValue(stageLv, out var stage))
            MyDebug.LogRed($"NotFind StageLv : {stageLv}");
        return stage;
    }

    public static float GetECPMConfigVal(int ecpmLevel)
    {
        ecpmLevelConfigDict ??= AmountTable("ECPMLevelConfig");
        if (!ecpmLevelConfigDict.TryGetValue(ecpmLevel, out var value))
            Log.Warning($"ECPM配置中 不存在Level ： {ecpmLevel}");
        return value;
    }

    /// <summary>The sign-in cycle that the player is in; the cycles repeat.</summary>
    public static SignConfig0903? GetSignConfig0903()
    {
        signConfig0903 ??= ConfigItem.ParseList(TextOf("SignConfig0903"), (item, _) => new SignConfig0903(item), separator: "#");
        var wanted = signConfig0903.Count == 0 ? Data.i.SignCircle : Data.i.SignCircle % signConfig0903.Count;
        var cycle = signConfig0903.Find(candidate => candidate.circle == wanted);
        if (cycle == null)
            Log.Warning($"无法获取到轮次为 ： {wanted} 的签到数据");
        return cycle;
    }

    public static OnlineRedBagInfo? GetOnlineRedbagInfo(int count)
    {
        var row = OnlineRedbags.Find(candidate => candidate.count == count);
        if (row == null)
            MyDebug.LogRed($"没有找到次数为： {count}的在线红包数据");
        return row;
    }

    /// <summary>The online red bag of that count, or else the next that the day still has; nothing when none is left.</summary>
    /// <remarks>A row that the server's list has lost leaves a gap in the counts, which the day passes over.</remarks>
    public static OnlineRedBagInfo? GetOnlineRedbagInfoFrom(int count)
    {
        OnlineRedBagInfo? next = null;
        foreach (var row in OnlineRedbags)
        {
            if (row.count >= count && (next == null || row.count < next.count))
                next = row;
        }
        return next;
    }

    public static int GetOnlineRedBagInfoCount() => OnlineRedbags.Count;

    static string TextOf(string key) => dic.GetValueOrDefault(key)?.newInfo ?? "";

    static ConfigRows<T> Rows<T>(string key, Func<string, int, T> makeRow) => ConfigItem.ParseList(TextOf(key), makeRow);

    /// <summary>The worth of a video by level, or the share of it by source.</summary>
    static Dictionary<int, float> AmountTable(string key)
    {
        var amounts = new Dictionary<int, float>();
        foreach (var (level, amount) in ConfigItem.ParseList(TextOf(key), ReadAmount))
            amounts[level] = amount;
        return amounts;
    }

    static (int Level, float Amount) ReadAmount(string text, int _)
    {
        var item = new ConfigItem(text, 2);
        return (item.Int(0), item.Amount(1));
    }

    /// <summary>The rows by their keys; of rows with the same key, the last.</summary>
    static Dictionary<int, T> LaterWins<T>(List<T> rows, Func<T, int> keyOf)
    {
        var byKey = new Dictionary<int, T>(rows.Count);
        foreach (var row in rows)
            byKey[keyOf(row)] = row;
        return byKey;
    }
}
