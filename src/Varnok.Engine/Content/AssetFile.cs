namespace Varnok.Engine;

/// <summary>The kinds of asset file. All of them hold data only.</summary>
static class AssetFile
{
    /// <summary>The file's asset; null for a file of no known kind and, after an error line, for a malformed one.</summary>
    public static Asset? Read(string path, byte[] bytes)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        try
        {
            Asset? asset = Path.GetExtension(path) switch
            {
                ".asset" => DataAssetReader.Read(path, new TextAsset(bytes).Text),
                ".svg" => Sprite.FromSvg(name, new TextAsset(bytes).Text),
                ".png" => Sprite.Decode(name, bytes),
                ".ttf" or ".otf" => Font.Decode(name, bytes),
                ".txt" or ".csv" => new TextAsset(bytes),
                _ => null,
            };
            asset?.Name = name;
            return asset;
        }
        catch (InvalidDataException malformed)
        {
            Log.Error(malformed.Message);
            return null;
        }
    }
}
