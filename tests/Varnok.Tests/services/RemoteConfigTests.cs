/*
 * Checks how the configuration text is fetched, kept and parsed into the tables of VelkoWebConfig
 * and the older RedBagServerConfig. Some tests let the test server fail or reply and then call
 * getSetConfig, directly or through Receive; others start with given texts through WithConfig. A
 * table keeps what its first read parsed, so the order of reads, replies and restarts matters. The
 * parsing tests feed broken, worthless or empty rows and check that the good ones survive, and the
 * last test checks the built-in defaults against each other.
 */
namespace Varnok.Tests;

public class RemoteConfigTests
{
    [Theory]
    [InlineData(4, 5, true)]
    [InlineData(60, 6, false)]
    public void A_failed_configuration_request_is_sent_again_up_to_six_sends(int failures, int sends, bool arrives)
    {
        using var game = new TestServices(services => services.Server.Fail(TestServices.ConfigPath));
        // Listening starts before the request, so that the finish cannot be missed.
        var finished = Heard.Payloads(VelkoWebConfig.LoadingFinish);

        RedBagServerConfig.getSetConfig();
        // With 4 failures, three steps and the wait for open requests use up four sends, and the
        // restored server answers the fifth. With 60, all six sends fail before the server is
        // back.
        game.Step(failures - 1);
        game.AwaitRequests();
        game.Server.Restore(TestServices.ConfigPath);
        // Leaves time for a send too many to show up in the count.
        game.Wait(5);

        Assert.Equal(sends, game.Server.QueriesTo(TestServices.ConfigPath).Count);
        Assert.Equal((arrives, arrives ? 1 : 0), (VelkoWebConfig.isFinish, finished.Count));
    }

    [Fact]
    public void A_received_text_holds_at_once_unless_already_parsed_and_is_kept_for_the_next_start()
    {
        using var game = new TestServices();
        // This read is part of the test: it parses StageConfig, so the text received next cannot
        // change that table until a restart.
        Assert.Null(VelkoWebConfig.GetStageServerInfo(2));

        // The limit is sent as a bare number, not a string, and is still read as a list of one.
        Receive(game, """ "StageConfig":"1:9:120_2:12:150", "DayAdLimitCountList":15, "unknown":"1" """);
        Assert.Equal([15], VelkoWebConfig.DayAdLimitConfig());
        Assert.Null(VelkoWebConfig.GetStageServerInfo(2));
        Assert.False(VelkoWebConfig.isFinish);

        game.Restart();
        Assert.Equal(150, VelkoWebConfig.GetStageServerInfo(2)!.stageTime);
        // StageConfig was received and comes from the cache; vCode was not in the reply and keeps
        // its local value.
        Assert.Equal((WebInfoType.Cache, WebInfoType.Local),
            (VelkoWebConfig.dic["StageConfig"].type, VelkoWebConfig.dic["vCode"].type));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void The_older_values_are_stored_only_for_an_app_below_the_servers_version(int version, bool areStored)
    {
        using var game = new TestServices();
        // Strings and numbers are mixed on purpose. The row "broken" is dropped, which leaves a
        // sign-in length of 1, and the range 7:7 makes the random amount certain.
        Receive(game, $"""
            "vCode":{version}, "IsOpend":"1", "isLuck":0, "signConfig":"1:3:0.7_broken", "luckMoney99":"9.5",
            "luckDayMoney":"2.5:9", "RandomMoneyConfig":"0:7:7_50:1:1"
            """);

        game.Restart();

        var legacy = RedBagServerConfig.m_instance;
        Assert.Equal((areStored, !areStored), (legacy.isOpenRed, legacy.isSerLuckOpen));
        // The second tuple holds the defaults, which stay in force when the server's version is
        // not above the app's.
        Assert.Equal(
            areStored ? (1, 0.7f, 9.5f, 2.5f, true) : (31, 0.3f, 99.9f, 0.3f, false),
            (legacy.getSignLength(), legacy.getSerConfigByDay(1).r_money, legacy.SerluckMoney99, legacy.getRandomEveryDayMoney(),
                legacy.getRandomMoney() == 7));
    }

    [Fact]
    public void A_malformed_item_is_skipped_and_a_repeated_key_takes_the_later_row()
    {
        using var game = TestServices.WithConfig(
            ("StageConfig", "2:9:120_3:4__2:12:150"), ("ECPMLevelConfig", "1:5_2_1:6"), ("DayAdLimitCountList", "10_15_x_20"),
            ("PassStageWithDrawConfig", "oops_5:1:2:0.3"), ("DayActiveBoxConfig", "30:2-1&5&1-100&2-2"));

        // Stage 2 comes twice and the later row wins, with 12 models. "3:4" is too short, so stage
        // 3 is missing altogether.
        Assert.Equal(12, VelkoWebConfig.GetStageServerInfo(2)!.modelCount);
        Assert.Null(VelkoWebConfig.GetStageServerInfo(3));
        Assert.True(game.Logged("\"3:4\" is skipped"));
        // The row "2" has no value and reads as 0, while key 1 takes the later 6.
        Assert.Equal((6f, 0f), (VelkoWebConfig.GetECPMConfigVal(1), VelkoWebConfig.GetECPMConfigVal(2)));
        Assert.Equal([10, 15, 20], VelkoWebConfig.DayAdLimitConfig());
        Assert.Equal([5, 1, 2], VelkoWebConfig.CurPassStageDrawInfo!.conditionList);
        Assert.Equal(1, VelkoWebConfig.CurPassStageDrawInfo.ID);
        // Repeated props add up here instead of replacing each other: 2-1 and 2-2 give 3 of
        // eProp1. The lone 5 has no count and is skipped.
        Assert.Equal(["eProp1 3", "eGold 100"],
            VelkoWebConfig.DayActiveBoxAwardList[0].awardDict.Select(a => $"{a.Key} {a.Value}"));
    }

    [Fact]
    public void A_row_that_pays_below_nothing_is_dropped_from_every_table()
    {
        // Each of the nine tables gets one row with a negative amount and one good row, which
        // accounts for the nine log entries counted at the end.
        using var game = TestServices.WithConfig(
            ("PassStageWithDrawConfig", "1:1:1:-1_1:1:1:1"), ("DirectWithDrawConfig", "0:-0.5:1_1:0.5:1"),
            ("HourKillConfig", "-0.3:1:0_0.3:1:0"), ("SpinConfig", "1:-100:1_2:0.1:2"), ("OnlineRedbagConfig", "1:-0.2:0_2:0.2:0"),
            ("TaskConfig", "10:-0.1:1:1_10:0.1:1:1"), ("FirstRedbagMoney", "-0.3_0.3"), ("ECPMLevelConfig", "1:-40_2:40"), ("RedBagFactorConfig", "1:-1_2:1"));

        List<float> amounts =
        [
            .. VelkoWebConfig.GetPassStageWithDrawList().Select(tier => tier.money),
            .. VelkoWebConfig.GetDirectWithDrawInfoList().Select(row => row.money),
            .. VelkoWebConfig.HourKillInfoList().Select(row => row.money),
            .. VelkoWebConfig.LotteryInfoList().Select(slot => slot.val),
            VelkoWebConfig.GetOnlineRedbagInfo(2)!.redbagMoney,
            .. VelkoWebConfig.TaskInfoList.Select(task => task.redbagMoney),
            .. VelkoWebConfig.GetNewUserList().Select(row => row.money),
            .. new[] { 1, 2 }.Select(VelkoWebConfig.GetECPMConfigVal),
            .. VelkoWebConfig.RedBagFactorConfig.Values,
        ];
        Assert.Equal([1, 0.5f, 0.3f, 0.1f, 0.2f, 0.1f, 0.3f, 0, 40, 1], amounts);
        Assert.Equal(1, VelkoWebConfig.GetOnlineRedBagInfoCount());
        Assert.Equal(9, game.LogEntries.Count(entry => entry.Message.Contains("is no amount of money")));
    }

    [Fact]
    public void Empty_texts_crash_no_getter()
    {
        using var game = TestServices.WithConfig([.. RemoteDefaults.Texts.Keys.Select(key => (key, ""))]);

        // Reflection calls every public static property, so a getter added later is covered as
        // well.
        Assert.All(typeof(VelkoWebConfig).GetProperties().Where(getter => getter.GetMethod!.IsStatic),
            getter => getter.GetValue(null));
        Assert.All(typeof(Data).GetProperties(), getter => getter.GetValue(Data.i));
        Assert.Null(VelkoWebConfig.GetSignConfig0903());
        Assert.Null(VelkoWebConfig.GetLotteryInfo(0));
        Assert.Equal(0, Data.i.GetRedBagMoney(eRedBagFactorType.eWin));
        // An empty limit list must not lock the player out of videos.
        Assert.True(Data.i.IsCanLookViedo);
    }

    [Fact]
    public void Sign_in_cycles_repeat_and_pair_their_props()
    {
        // "#" parts the cycles and "_" the days; within a day, prop types and counts are lists
        // joined by "&". Day 1 pairs 1&3 with 2&1. Day 2 has two types but one count, so it gets
        // no props and the mismatch is logged.
        using var game = TestServices.WithConfig(("SignConfig0903", "0-1:0.3:0:1&3:2&1_2:1:0:1&2:1#1-1:0.5:1::"));

        Assert.Equal(["0.3元 1x2 3x1", "1元 "], Days());
        Assert.True(game.Logged("签到道具配置有误"));
        // With two cycles, 3 wraps round to the second, as 3 mod 2 is 1. Its empty type and count
        // read as 0x0.
        Data.i.SignCircle = 3;
        Assert.Equal(["0.5元 0x0"], Days());

        static IEnumerable<string> Days() => VelkoWebConfig.GetSignConfig0903()!.signList.Select(
            day => $"{day.moneyDes} {string.Join(' ', day.signPropList.Select(prop => $"{prop.propType}x{prop.propNum}"))}");
    }

    [Fact]
    public void The_defaults_make_a_whole_economy()
    {
        using var game = new TestServices();

        // The saved SignCircle itself is the loop variable, so each round reads the configuration
        // for another cycle.
        for (; Data.i.SignCircle < 3; Data.i.SignCircle++)
            Assert.Equal(Enumerable.Range(1, 7), VelkoWebConfig.GetSignConfig0903()!.signList.Select(day => day.signDay));
        var slots = VelkoWebConfig.LotteryInfoList();
        Assert.Equal(Enumerable.Range(1, 8), slots.Select(slot => slot.id));
        // Apart from the first slot, the values must already stand in rising order.
        Assert.Equal(slots.Skip(1).OrderBy(slot => slot.val), slots.Skip(1));
        // The highest activity mark may not exceed what all tasks give together, or its box could
        // never be reached.
        Assert.InRange(VelkoWebConfig.GetDayActiveMaxVal, 1, VelkoWebConfig.TaskInfoList.Sum(task => task.activeValue));
        // IDs count from 0 and equal the row's position.
        Assert.All(VelkoWebConfig.GetDirectWithDrawInfoList(), (row, position) => Assert.Equal(position, row.ID));
        Assert.All(VelkoWebConfig.GetPassStageWithDrawList(), tier => Assert.InRange(tier.money, 0.3f, 99));
        Assert.Contains(VelkoWebConfig.HourKillInfoList(), row => !row.isLock);
        Assert.All(Enum.GetValues<eRedBagFactorType>(), source => Assert.True(Data.i.GetRedBagMoney(source) > 0));
        Assert.DoesNotContain(game.LogEntries, entry => entry.Level != LogLevel.Info);
    }

    static void Receive(TestServices game, string entries)
    {
        // The entries are bare key and value pairs; the braces around them come from here. The
        // reply must be set before the request, and one step then takes it in.
        game.Server.Reply(TestServices.ConfigPath, $$$"""{"config":{{{{entries}}}}}""");
        RedBagServerConfig.getSetConfig();
        game.Step();
    }
}
