using System.Globalization;

namespace Varnok;

/// <summary>One line of a bundle list.</summary>
public sealed record AssetBundleInfo
{
    /// <summary>The bundle's name on the content server.</summary>
    public string id = "";

    public string md5 = "";
    public long size = 1;

    /// <summary>The version under which the engine caches the bundle.</summary>
    public uint version = 1;

    public AssetBundleInfo(Dictionary<string, string> record)
    {
        id = record.GetValueOrDefault(nameof(id), id);
        md5 = record.GetValueOrDefault(nameof(md5), md5);
        if (record.TryGetValue(nameof(size), out var sizeText))
            size = CommonFunction.ConvertLong(sizeText);
        if (record.TryGetValue(nameof(version), out var versionText))
            version = (uint)CommonFunction.ConvertInt(versionText);
    }

    public string lineInfo => CommonFunction.DictionaryToString(new Dictionary<string, string>
    {
        [nameof(id)] = id,
        [nameof(md5)] = md5,
        [nameof(size)] = size.ToString(CultureInfo.InvariantCulture),
        [nameof(version)] = version.ToString(CultureInfo.InvariantCulture),
    });
}
