using System.Globalization;

namespace Varnok;

/// <summary>
/// Describes a file of the content folder as one line of the "Resources" text. Its paths are written with backslashes.
/// </summary>
/// <remarks>The file is expected at <c>Abinside/kind/…</c>; for the second form, one folder of nine letters deeper.</remarks>
public sealed class ResourceItemInfo
{
    const string AssetRoot = @"Abinside\";
    const string AtlasRoot = @"\KadeAtlas";

    public readonly string id = "", version = "", path = "", loadPath = "", type = "", AssetBundleName = "", atlas = "";
    public readonly string lineInfo = "";
    public readonly long size;

    public ResourceItemInfo(string path) : this(path, skipped: 0) { }

    /// <summary>For a file below "Resources" or "KadeAtlas"; <paramref name="mini"/> only selects this form.</summary>
    public ResourceItemInfo(string path, bool mini) : this(path, AtlasRoot.Length) { }

    ResourceItemInfo(string file, int skipped)
    {
        if (!File.Exists(file))
            return;

        version = Commonfun.FileMD5(file);
        size = Commonfun.FileSize(file);

        var fullPath = file.Replace("//", "/").Replace('/', '\\');
        var inContent = After(fullPath, Folders.Content.Length);
        id = CommonFunction.Static_WithOutExtension(CommonFunction.Static_GetNameByPath(fullPath)).Replace('-', '_');
        path = After(inContent, skipped);
        loadPath = After(CommonFunction.Static_WithOutExtension(path), 1);
        AssetBundleName = CommonFunction.Static_GetNameByPath(CommonFunction.Static_GetFolderByPaht(fullPath));
        if (skipped > 0 && inContent.StartsWith(AtlasRoot, StringComparison.Ordinal))
            (type, atlas) = (nameof(ResourceType.KadeAtlas), TopFolder(loadPath));
        else
            type = TopFolder(After(loadPath, AssetRoot.Length));

        lineInfo = CommonFunction.DictionaryToString(new Dictionary<string, string>
        {
            [nameof(type)] = type,
            [nameof(id)] = id,
            [nameof(path)] = path,
            [nameof(loadPath)] = loadPath,
            [nameof(size)] = size.ToString(CultureInfo.InvariantCulture),
            [nameof(version)] = version,
            [nameof(AssetBundleName)] = AssetBundleName,
            [nameof(atlas)] = atlas,
        });
    }

    static string After(string text, int count) => text[Math.Min(count, text.Length)..];
    static string TopFolder(string path) => path.Split('\\')[0];
}
