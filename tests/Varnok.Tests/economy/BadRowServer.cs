using System.Text.Json;
using Varnok.Desktop;

namespace Varnok.Tests;

/// <summary>
/// A server for the real game whose every remote table has a bad row in its middle, and a short ladder of cheap rows where
/// play would take long to reach the gap. It prints its address and key, then each request, until it is ended.
/// </summary>
sealed class BadRowServer() : StandInServer(TimeProvider.System)
{
    const string BadRow = "oops";

    public static Dictionary<string, string> Tables()
    {
        var tables = RemoteDefaults.Texts;
        tables["OnlineRedbagConfig"] = "1:0.3:5_2:0.5:10_3:0.8:15";
        tables["PassStageWithDrawConfig"] = "0:0:0:0.3_0:0:0:0.4_0:0:0:0.5";
        tables["DirectWithDrawConfig"] = "0:0.1:0_1:0.2:0_2:0.3:0";
        foreach (var key in tables.Keys.Where(key => tables[key].Contains('_') && key != "SignConfig0903").ToList())
            tables[key] = SpoilMiddle(tables[key], key == "FirstRedbagMoney" ? "-1" : BadRow);
        tables["SignConfig0903"] = string.Join('#', tables["SignConfig0903"].Split('#')
            .Select(cycle => cycle.Split('-', 2) is [var circle, var days] ? $"{circle}-{SpoilMiddle(days, BadRow)}" : cycle));
        return tables;
    }

    public static void Run()
    {
        using var server = new BadRowServer();
        Console.WriteLine($"{server.Settings.BaseUrl} {server.Settings.Key}");
        Thread.Sleep(Timeout.Infinite);
    }

    protected override Task<ServerReply> Answer(ServerRequest request)
    {
        Console.WriteLine($"{request.Path}?{request.Query}");
        return request.Path == TestServices.ConfigPath
            ? Task.FromResult(ServerReply.Text(JsonSerializer.Serialize(new { config = Tables() })))
            : base.Answer(request);
    }

    static string SpoilMiddle(string list, string bad)
    {
        var items = list.Split('_');
        items[items.Length / 2] = bad;
        return string.Join('_', items);
    }
}
