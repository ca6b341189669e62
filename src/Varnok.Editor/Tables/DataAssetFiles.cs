using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Varnok.Editor;

/// <summary>Saves data assets into the content folder of the running engine.</summary>
public static class DataAssetFiles
{
    const string PathRoot = "Assets";

    // A linked folder may lead out of the data folder, where nothing is ours to delete.
    static readonly EnumerationOptions WithinFolder = new()
    {
        RecurseSubdirectories = true,
        AttributesToSkip = FileAttributes.Hidden | FileAttributes.System | FileAttributes.ReparsePoint,
    };

    /// <summary>
    /// Saves the asset in place of the one of its name, and serves it from now on. "Assets/" is the data folder.
    /// </summary>
    public static void Replace(DataAsset asset, string assetPath)
    {
        var folder = Path.Combine(Folders.Content, "data");
        var path = Path.GetFullPath(Path.Combine(folder, Path.GetRelativePath(PathRoot, assetPath)));
        var fields = FieldsOf(asset, []).Select(field => "  " + field);
        OutputFiles.Write(new OutputFile(path, [.. YamlText.Header(asset.GetType().Name), .. fields]));

        // Assets are found by their bare names, so an older file elsewhere could hide the new one.
        foreach (var older in Directory.GetFiles(folder, Path.GetFileName(path), WithinFolder))
        {
            if (Path.GetFullPath(older) != path)
                File.Delete(older);
        }
        Runtime.Current.Assets.Add(Path.GetFileNameWithoutExtension(path), asset);
    }

    /// <summary>The fields that hold something. A link back to a record that encloses this one is left to its id.</summary>
    static IEnumerable<string> FieldsOf(object record, object[] enclosing) =>
        from field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        let value = field.GetValue(record)
        where value != null && value != record && !enclosing.Contains(value)
        select $"{field.Name}: {Inline(value, [.. enclosing, record])}";

    static string Inline(object value, object[] enclosing) => value switch
    {
        string text => SourceText.Quoted(text),
        bool flag => flag ? "1" : "0",
        IConvertible number => number.ToString(CultureInfo.InvariantCulture),
        IList list => $"[{string.Join(", ", list.Cast<object>().Select(item => Inline(item, enclosing)))}]",
        _ => $"{{{string.Join(", ", FieldsOf(value, enclosing))}}}",
    };
}
