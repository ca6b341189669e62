namespace Varnok;

/// <summary>Every key of the remote configuration, with the text that holds until a server sends another.</summary>
public static class RemoteDefaults
{
    const int HighestECPMLevel = 25;
    const int ECPMPerLevel = 40;

    public static Dictionary<string, string> Texts => new()
    {
        // stage:models:seconds. Empty, so that the stage assets hold.
        ["StageConfig"] = "",

        // Videos allowed on each day of the first week; the last holds from then on.
        ["DayAdLimitCountList"] = "200_200_200_200_200_200_200",

        // level:yuan per thousand videos
        ["ECPMLevelConfig"] =
            Items([.. Enumerable.Range(1, HighestECPMLevel).Select(level => $"{level}:{level * ECPMPerLevel}")]),

        // source (start, win, bubble):share of a video's worth
        ["RedBagFactorConfig"] = "1:0.5_2:1_3:0.8",

        // cycle-days, a day being day:yuan:videos needed:props:their counts
        ["SignConfig0903"] =
            "0-"
            + Items("1:0.5:0:1:1", "2:0.6:1:2:1", "3:0.8:1:3:1", "4:1:2:4:1", "5:1.2:2:1:2", "6:1.5:3:2:2", "7:3:3:1&3&4:2&2&2")
            + "#1-"
            + Items("1:0.3:1:2:1", "2:0.4:1:3:1", "3:0.5:2:4:1", "4:0.6:2:1:1", "5:0.8:3:3:2", "6:1:3:4:2", "7:2:5:1&2&3:2&2&2"),

        // number:yuan:cooldown in seconds
        ["OnlineRedbagConfig"] = Items("1:0.2:0", "2:0.2:60", "3:0.3:120", "4:0.3:180", "5:0.4:300", "6:0.5:600"),

        // activity:yuan:task type:target
        ["TaskConfig"] = Items(
            "10:0.1:1:1", "15:0.2:4:3", "15:0.2:2:3", "15:0.2:3:5", "15:0.2:6:2",
            "15:0.3:7:300", "15:0.2:8:1", "10:0.1:5:1", "20:0.5:4:8", "20:0.5:3:12"),

        // activity needed:awards, an award being kind-count
        ["DayActiveBoxConfig"] = Items("30:1-50", "60:2-1", "90:4-1", "120:1-200"),
        ["WeekActiveBoxConfig"] = Items("360:1-300&2-2&3-2", "720:1-600&4-3&5-3"),

        // stages passed:videos today:days signed:yuan
        ["PassStageWithDrawConfig"] = Items("3:1:1:0.3", "10:3:2:1", "25:5:3:3", "50:8:7:10", "100:10:14:30", "150:15:21:50"),

        // number:yuan:days signed in
        ["DirectWithDrawConfig"] = Items("0:0.5:1", "1:5:3", "2:20:7"),

        // yuan:chance:days signed in a row
        ["HourKillConfig"] = Items("0.3:0.6:0", "1:0.3:3", "5:0.1:7"),

        // slot:amount:stars (1) or yuan (2). From the second slot on the amounts must rise.
        ["SpinConfig"] = Items("1:100:1", "2:0.1:2", "3:0.2:2", "4:0.3:2", "5:0.4:2", "6:0.6:2", "7:0.8:2", "8:1:2"),

        ["FirstRedbagMoney"] = "0.3_0.5_1",
        ["turntableConfig"] = "",
        ["IsOpend"] = "0",
        ["RedBagProb"] = "0.3",
        ["RedBagStageMaxCount"] = "3",
        ["vCode"] = "1",
        ["TurntableDefaultTimer"] = "60",
    };

    static string Items(params string[] items) => string.Join('_', items);
}
