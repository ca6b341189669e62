/*
 * Checks the asset table in both directions: the ids that the code names or builds must have a
 * row, and each row must load as an asset of its type.
 */
namespace Varnok.Tests;

public class AssetTableTests
{
    static IEnumerable<string> IdsBuiltAtRunTime()
    {
        var props = Enum.GetValues<ePropType>().Select(prop => (int)prop);
        var stages = Enumerable.Range(1, GameScene.MaxStage);
        // Stages can share models, so repeated ones are dropped before their ids are built.
        var models = stages.SelectMany(stage => GameData.instance.GetStageInfo(stage)!.models).Distinct();
        return
        [
            .. props.SelectMany(prop => new[] { $"icon_prop_{prop}", $"icon_pao_{prop}", $"bg_prop_{prop}" }),
            .. Enumerable.Range(1, 7).Select(day => $"icon_sign_{day}"),
            .. Enumerable.Range(1, 3).Select(box => $"box_{box}_open"),
            .. models.Select(model => $"fbx_{model}"),
        ];
    }

    /// <summary>
    /// A type without a case gives null, which the test counts as a failed load, so a new type in
    /// the table needs a case here. A type name outside the enum throws instead.
    /// </summary>
    static object? Load(ResourceInfo row) => Enum.Parse<ResourceType>(row.type) switch
    {
        ResourceType.Prefabs => LoadManager.Load(row.id),
        ResourceType.Sprite => LoadManager.LoadSprite(row.id),
        ResourceType.Materials => LoadManager.LoadMaterial(row.id),
        ResourceType.ScriptableObject => LoadManager.LoadScriptableObjec(row.id),
        _ => null,
    };

    [Fact]
    public void Every_id_has_a_row_and_every_row_loads_an_asset_of_its_kind()
    {
        using var game = TestGame.AtStage(2);
        var ids = typeof(ResourceId).GetFields().Select(id => id.Name).Concat(IdsBuiltAtRunTime());

        // The field names are lowered because the table is asked for lower-case ids.
        Assert.Empty(ids.Where(id => ResourceInfo.GetId(id.ToLowerInvariant()) == null).ToList());
        Assert.Empty(ResourceInfo.ListDic.Values.ToList().FindAll(row => Load(row) == null).ConvertAll(row => row.id));
        // Catches a load that returned an object but logged an exception on the way.
        Assert.DoesNotContain(game.LogEntries, entry => entry.Exception != null);
    }
}
