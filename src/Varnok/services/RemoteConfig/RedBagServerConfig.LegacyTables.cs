/*
 * Turns the stored legacy texts, or the defaults given here, into tables for sign-in days, luck
 * draws, day money and money bands. resetConfit fills the tables and must run before the getters,
 * which otherwise find them empty. It runs at Awake and again once StoreLegacyValues has saved the
 * server's texts.
 */
namespace Varnok;

// The older sign-in, luck and money tables.
public sealed partial class RedBagServerConfig
{
    const string SignTableKey = "serSigconfig";
    const string FirstDayLuckKey = "serluckFistDay";
    const string DayLuckKey = "serluckDayParm";
    const string DayMoneyKey = "serluckDayMoney";
    const string TurntableKey = "serTurntable";
    const string MoneyBandsKey = "serRandomMoneyConfig";
    const string DrawBoundKey = "serRandTurntableValue";
    const float SmallestMoney = 0.01f;
    const float UsualDayMoney = 0.3f;

    public List<redbaSign> serSignConfit = [];
    /// <summary>
    /// Days 1, 5, 9 and so on ask for 3 videos and the others for 10; day 2 pays 0.5, so it reads
    /// "2:10:0.5".
    /// </summary>
    public string signConfig = string.Join('_', Enumerable.Range(1, 31).Select(DefaultSignDay));
    public string luckFistDay = "1:3:6_2:7:10_3:10:10";
    public string luckDayParm = "1:6:10_2:8:10_3:10:10";
    public string luckDayMoney = "0.3:950_0.5:40_1.0:3";
    public string turntable1 = "1:0.3_2:0.5_3:1_4:0.3_5:0.5_6:1_7:0.3_8:0.5";
    public string RandomMoneyConfig = "0:1.2:1.6_70:0.5:1_80:0.2:0.5_88:0.1:0.3_94:0.02:0.05_97:0.01:0.01";
    public int randTurntableValue = 1;
    public Dictionary<int, s_moneyConfig> m_dicMoneyConfig = [];
    public Dictionary<int, int> m_dicluckFistDay = [];
    public Dictionary<int, int> m_dicluckDay = [];
    public OrderedDictionary<string, int> m_dicturntable = [];

    /// <summary>
    /// Each call draws the luck tables afresh, so values read from them before may change.
    /// </summary>
    public void resetConfit()
    {
        everyOnhourMaxTimes = LocalData.GetInt(OnhourMaxKey, everyOnhourMaxTimes);
        serSignConfit = Table(SignTableKey, signConfig, 3)
            .ConvertAll(item => new redbaSign { r_day = item.Int(0), r_videTimes = item.Int(1), r_money = item.Float(2) });
        m_dicluckFistDay = DrawLuck(FirstDayLuckKey, luckFistDay);
        m_dicluckDay = DrawLuck(DayLuckKey, luckDayParm);

        randTurntableValue = LocalData.GetInt(DrawBoundKey, randTurntableValue);
        // Without clearing, amounts from an earlier text would stay in the draw. An amount listed
        // twice takes the later weight.
        m_dicturntable.Clear();
        foreach (var item in Table(DayMoneyKey, luckDayMoney, 2))
            m_dicturntable[item[0]] = item.Int(1);

        m_dicMoneyConfig = Table(MoneyBandsKey, RandomMoneyConfig, 3)
            .Select(item => new s_moneyConfig { currnetMoney = item.Int(0), minMoney = item.Float(1), maxMoney = item.Float(2) })
            .Index()
            .ToDictionary();
    }

    /// <summary>
    /// The substitute for a missing day is not added to the list, so getSignLength does not grow.
    /// </summary>
    public redbaSign getSerConfigByDay(int dayId) =>
        serSignConfit.Find(row => row.r_day == dayId) ?? new redbaSign { r_day = dayId, r_videTimes = 10, r_money = 0.1f };

    public int getSignLength() => serSignConfit.Count;

    public float getRandomMoney()
    {
        // The last band whose threshold is reached wins, so the text must list thresholds in
        // rising order. With the default text and 75 yuan, 0 and 70 are reached and the band
        // 70:0.5:1 is used.
        var reached = m_dicMoneyConfig.Values.LastOrDefault(band => band.currnetMoney <= Data.i.RedBagMoney);
        return reached == null ? SmallestMoney : redbagConfig.getFloatByNum(reached.getRandomMoney(), 2);
    }

    public float getRandomEveryDayMoney()
    {
        // The weights are summed until they exceed the draw. With the default weights 950, 40 and
        // 3, a draw of 960 passes 950 and stops at 990, giving 0.5; a draw of 993 or more exceeds
        // them all and gives UsualDayMoney.
        var draw = Rng.Range(1, randTurntableValue);
        var sum = 0;
        foreach (var (money, weight) in m_dicturntable)
        {
            sum += weight;
            if (sum > draw)
                return CommonFunction.Convertfloat(money);
        }
        return UsualDayMoney;
    }

    /// <summary>The luck value under key 0; the table counts from 1, so this is 0 unless somebody puts one there.</summary>
    public int luckday() => m_dicluckDay.GetValueOrDefault(0);

    public bool getluckyValue(int videoNum) => videoNum == luckday();

    static string DefaultSignDay(int day) => $"{day}:{(day % 4 == 1 ? 3 : 10)}:{(day == 2 ? "0.5" : "0.3")}";

    static List<ConfigItem> Table(string key, string fallback, int fieldCount) =>
        ConfigItem.ParseList(LocalData.GetString(key, fallback), fieldCount);

    /// <summary>
    /// Keys are positions among the readable rows, counted from 1; the first field is not used.
    /// </summary>
    static Dictionary<int, int> DrawLuck(string key, string fallback) =>
        Table(key, fallback, 3).Select((item, i) => (i + 1, Rng.Range(item.Int(1), item.Int(2)))).ToDictionary();
}
