/*
 * Checks how CSV text is read: a line cut into cells, bytes turned into text by a preference, and
 * whole tables turned into typed records. The table tests go through the Cache helper, which
 * places gems.csv in the engine's content, queues it, starts the load and waits for the idle event
 * before handing back the shared CsvDataCached instance. The first header row names Gem's
 * properties and the second gives their types.
 */
namespace Varnok.Tests;

public sealed class CsvTests
{
    const string Header = "Id,Name,IsRare\r\nint,text,flag\r\n";

    /// <summary>
    /// The expected cells are joined with '|' because an attribute cannot hold them as a nested
    /// list. An empty line must give null rather than an empty array, and a trailing comma adds an
    /// empty last cell: "a,b," gives a, b and "".
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("a,b,", "a|b|")]
    [InlineData(",a", "|a")]
    [InlineData("a,\"x,y\",c", "a|x,y|c")]
    [InlineData("\"say \"\"hi\"\", go\"", "say \"hi\", go")]
    [InlineData("a,\"\",c", "a||c")]
    public void A_line_is_cut_at_commas_outside_quotes(string line, string? cells) =>
        Assert.Equal(cells?.Split('|'), CsvLoader.CSVstrToAry(line));

    [Theory]
    [InlineData(0, "D0C7D0C7", "星星")]
    [InlineData(1, "EFBBBFE6989F", "星")]
    [InlineData(2, "2B5A68382D", "星")]
    [InlineData(3, "1F660000", "星")]
    [InlineData(4, "FFFE1F66", "星")]
    [InlineData(5, "6F6B", "ok")]
    public async Task The_preference_chooses_the_encoding(int choice, string bytes, string text)
    {
        Task<string[]> lines;
        using (var engine = new TestEngine())
        {
            Stores.Preferences.Set("PCFontType", choice);
            engine.Runtime.Assets.Add("table", new TextAsset(Convert.FromHexString(bytes)));
            // Loading moves on while the engine runs, so the task must complete before the using
            // block ends the engine; the later await just unwraps the result.
            lines = FileLoader.LoadFileLinesAsync("table");
            engine.WaitUntil(() => lines.IsCompleted);
        }

        Assert.Equal([text], await lines);
    }

    [Fact]
    public void Rows_become_records_by_id_and_the_later_of_two_wins()
    {
        using var engine = new TestEngine();
        // Id 7 comes twice around a blank line. The later row replaces the value but keeps the
        // first one's place, so the values read 7 "new", then 3.
        var cache = Cache(engine, Header + "7,old,0\r\n3,\"a,b\",1\r\n\r\n7,new,0\r\n");

        Gem[] expected = [new() { Id = 7, Name = "new" }, new() { Id = 3, Name = "a,b", IsRare = true }];
        Assert.Equal(expected, cache.GetCsvFileDatas<Gem>().Values);
        Assert.Same(cache.GetCsvLineData<Gem>(3), cache.GetCsvFileDatas(typeof(Gem).FullName!)[3]);

        cache.unLoadCsv<Gem>();
        Assert.Null(cache.GetCsvLineData<Gem>(3));
    }

    [Theory]
    [InlineData(Header + "1,a,0,extra", "表格元素填写有错误：Tables/gems.csv")]
    [InlineData(Header + "1,a", "表格有误：Tables/gems.csv")]
    [InlineData(Header + "one,a,0", "data:one")]
    [InlineData(Header + "1,a,yes", "data:yes")]
    [InlineData(null, "载入错误")]
    public void A_failed_load_is_reported_caches_nothing_and_still_ends_the_wait(string? text, string report)
    {
        using var engine = new TestEngine { ToleratesFailures = true };

        var cache = Cache(engine, text);

        Assert.Empty(cache.GetCsvFileDatas<Gem>());
        Assert.True(engine.Logged(report));
    }

    static CsvDataCached Cache(TestEngine engine, string? text)
    {
        // Null text leaves the table out of the content, which makes the case of a missing file.
        if (text != null)
            engine.AddContentFile("gems.csv", text);
        var isIdle = false;
        GameEventEnum.Resource_Update.Subscribe(() => isIdle = true);

        CsvDataCached.Instance.CachedCsvFile<Gem>("Tables/gems.csv");
        CsvDataCached.Instance.addLoadCsvThread(GameEventEnum.Resource_Update);
        // The event must not be raised inside the call that starts the load, or the wait below
        // would prove nothing.
        Assert.False(isIdle);
        engine.WaitUntil(() => isIdle);
        return CsvDataCached.Instance;
    }

    sealed record Gem
    {
        public int Id { get; set; }
        public string Name { get; set; } = "";
        public bool IsRare { get; set; }
    }
}
