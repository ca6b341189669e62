namespace Varnok.Tests;

// Content of a test's own. It comes ahead of the game's and lasts until the run ends.
public partial class TestEngine
{
    /// <summary>Gives an id a row in the asset table and, if there is one, its asset.</summary>
    public ResourceInfo AddAsset(string id, ResourceType type, Asset? asset = null)
    {
        if (asset != null)
            Runtime.Assets.Add(id, asset);
        ResourceInfo.Reslove();
        return ResourceInfo.ListDic[id.ToLowerInvariant()] = new ResourceInfo { id = id, type = type.ToString(), loadPath = id };
    }

    public void AddTemplate(string id, Func<SceneObject> build) =>
        AddAsset(id, ResourceType.Prefabs, new ObjectTemplate(id, build));

    /// <summary>Adds a file as if it lay in the content folder.</summary>
    public void AddContentFile(string name, string text)
    {
        var folder = Directory.CreateDirectory(Path.Combine(DataFolder, "content", name)).FullName;
        File.WriteAllText(Path.Combine(folder, name), text);
        Runtime.Assets.AddFolder(folder);
    }
}
