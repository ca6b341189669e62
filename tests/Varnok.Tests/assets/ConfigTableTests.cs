/*
 * Checks the configuration tables, both as shipped and with small assets that a test puts in place
 * through AddContentFile before it reads them. The test framework builds a new object for each
 * test, so each has its own engine and freshly reset statics, and no replaced table reaches
 * another test.
 */
namespace Varnok.Tests;

public sealed class ConfigTableTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_shipped_tables_and_texts_agree_with_the_code()
    {
        // Compares order as well as content: the rows must follow the enum's ascending values,
        // with none missing or extra.
        Assert.Equal(Enum.GetValues<ePropType>(), PropInfoInfo.GetAllInfo().Select(prop => (ePropType)prop.m_Id));
        Assert.NotEmpty(ChessHPConfigInfo.GetAllInfo());
        Assert.NotEmpty(ChessInfoInfo.GetAllInfo());
        Assert.NotEmpty(HeadInfo.GetDic(4)!);
        Assert.False(ConfigDev.i.IsShowTest);
        Assert.NotNull(AppConfigDataOther.i);

        ConfigManager.InitConfigManager();
        var grouped = typeof(ResourceFolder).GetFields().SelectMany(group => ConfigManager.GetResourcesFolderByName(group.Name));
        var ids = typeof(ResourceId).GetFields().Select(id => id.Name).ToList();
        // One direction only: an id outside all groups fails, while a grouped name that is no id
        // passes.
        Assert.Empty(ids.Except(grouped));
        Assert.All(ids, id => Assert.NotNull(ResourceInfo.GetId(id.ToLowerInvariant())));
        Assert.DoesNotContain(engine.LogEntries, entry => entry.Level >= LogLevel.Error);
    }

    /// <summary>
    /// Upper-casing makes addresses that differ only in case count as the same.
    /// </summary>
    [Fact]
    public void No_two_assets_share_an_address() =>
        Assert.DoesNotContain(engine.Runtime.Assets.Addresses.CountBy(address => address.ToUpper()), uses => uses.Value > 1);

    [Fact]
    public void A_repeated_id_keeps_its_first_place_and_its_last_row()
    {
        // Id 2 comes first and last: it keeps the first place, giving 2, 1, but takes its name
        // from the last row.
        engine.AddContentFile("PropInfo.asset",
            "PropInfo: {m_sheet1: [{m_Id: 2, m_name: old}, {m_Id: 1}, {m_Id: 2, m_name: new}]}");

        Assert.Equal([2, 1], PropInfoInfo.GetAllInfo().Select(row => row.m_Id));
        Assert.Equal("new", PropInfoInfo.GetInfoById(2)!.m_name);
        Assert.Null(PropInfoInfo.GetInfoById(3));
        Assert.Empty(PropInfoInfo.GetAllInfo(0));
        Assert.Null(PropInfoInfo.GetDic(2));
    }

    [Fact]
    public void Missing_assets_read_as_an_empty_table_and_as_switches_that_are_off()
    {
        // With no rows in the resource table, no id leads to an asset any more.
        engine.AddContentFile("Resource.asset", "Resource:");

        Assert.Null(PropInfoInfo.GetInfoById(1));
        Assert.Empty(PropInfoInfo.GetAllInfo());
        Assert.False(ConfigDev.i.IsShowTest);
    }

    [Fact]
    public void An_index_table_serves_assets_by_id_and_warns_once_of_an_empty_slot()
    {
        MyDebug.isLog = true;
        engine.AddContentFile("icons.asset", """
            ResourceSprite:
              ids: [prize, hole, prize]
              images: [icon_gold, "", icon_star]
            """);
        var table = BuiltInResources.Load<ResourceSprite>("icons")!;

        // Ids and images pair up by position, and the later prize wins. An id with an empty image
        // gives null, but an unknown id throws.
        Assert.Equal("icon_star", table.GetSprite("prize")!.Name);
        Assert.Null(table.GetSprite("hole"));
        Assert.Throws<KeyNotFoundException>(() => table.GetSprite("other"));
        // Single also shows that neither the repeated id nor the unknown one logged anything.
        Assert.Contains("id = hole  在index表 icons 异常", Assert.Single(engine.LogEntries).Message);
    }
}
