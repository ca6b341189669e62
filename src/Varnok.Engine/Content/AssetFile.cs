namespace Varnok.Engine;

/// <summary>Finds the asset that a data asset refers to by its id.</summary>
public delegate Asset? AssetResolver(string id, Type type);

/// <summary>The kinds of asset file. All of them hold data only.</summary>
static class AssetFile
{
    public static string NameOf(string path) => Path.GetFileNameWithoutExtension(path.Replace('\\', '/'));

    /// <summary>The file's asset; null for a file of no known kind and, after an error line, for a malformed one.</summary>
    /// <param name="isLocal">
    /// Whether the file is one of the game's own, which it reads from disk. A drawing is read only then: Skia does not promise to
    /// read its recordings safely when they come from elsewhere, such as a downloaded bundle.
    /// </param>
    public static Asset? Read(string path, byte[] bytes, AssetResolver resolve, bool isLocal)
    {
        var name = NameOf(path);
        try
        {
            Asset? asset = Path.GetExtension(path) switch
            {
                ".asset" => DataAssetReader.Read(path, new TextAsset(bytes).Text, resolve),
                ".svg" => Sprite.FromSvg(name, new TextAsset(bytes).Text),
                DrawingFile.Extension => isLocal ? DrawingFile.Read(name, bytes) : throw new InvalidDataException(
                    $"The sprite '{name}' came as a drawing, which the game reads only from its own files."),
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
            Log.Error(isLocal
                ? $"{malformed.Message} Its file {path} is damaged: build or install the game again."
                : malformed.Message);
            return null;
        }
    }
}
