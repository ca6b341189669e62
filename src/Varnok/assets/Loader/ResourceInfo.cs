namespace Varnok;

/// <summary>The asset table.</summary>
public sealed class Resource : DataAsset
{
    public List<ResourceInfo> m_sheet1 = [];
}

/// <summary>A row of the asset table: what kind of asset an id names, and where it is.</summary>
public sealed class ResourceInfo
{
    /// <summary>The rows by lower-cased id; empty until the first lookup.</summary>
    public static readonly Dictionary<string, ResourceInfo> ListDic = [];

    public static bool isReslove;

    public string id = "";

    /// <summary>The exact name of a <see cref="ResourceType"/>.</summary>
    public string type = "";

    public string path = "";

    /// <summary>What the built-in resources are asked for.</summary>
    public string loadPath = "";

    public string size = "";
    public string version = "";
    public string AssetBundleName = "";

    /// <summary>For a "KadeAtlas" row, the id of the atlas that holds the sprite.</summary>
    public string atlas = "";

    /// <summary>The row of a lower-cased id.</summary>
    public static ResourceInfo? GetId(string id)
    {
        Reslove();
        return ListDic.GetValueOrDefault(id);
    }

    public static void Reslove()
    {
        if (isReslove || BuiltInResources.Load<Resource>(nameof(Resource)) is not { } table)
            return;

        foreach (var row in table.m_sheet1)
            ListDic[row.id.ToLowerInvariant()] = row;
        isReslove = true;
    }
}

public enum ResourceType
{
    None = -1,
    Font,
    Prefabs,
    Sprite,
    FBX,
    ScriptableObject,
    ExternalBehaviorTree,
    TextAsset,
    SpriteAtlas,
    Materials,
    KadeAtlas,
    AnimationClip,
}

public enum ResourceType2 { Null = -1, Prefabs, Font, Sprite }
