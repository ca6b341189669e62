using System.Text;

namespace Varnok.Engine;

/// <summary>An asset of plain values. Its public fields are filled from a YAML file, <c>content/data/**/name.asset</c>.</summary>
/// <remarks>See <see cref="DataAssetReader"/> for what such a file may hold.</remarks>
public abstract class DataAsset : Asset;

/// <summary>The contents of a <c>.txt</c> or <c>.csv</c> file.</summary>
public sealed class TextAsset(byte[] bytes) : Asset
{
    public TextAsset(string text) : this(Encoding.UTF8.GetBytes(text)) { }

    public byte[] Bytes => bytes;

    /// <summary>The bytes read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}

/// <summary>A recipe for a scene.</summary>
public sealed class SceneTemplate : Asset
{
    readonly Action build;

    public SceneTemplate(string name, Action build)
    {
        Name = name;
        this.build = build;
    }

    /// <summary>Builds the scene beside the loaded ones and makes it the active one.</summary>
    public Scene LoadAdditive() => Scenes.LoadAdditive(Name, () =>
    {
        Scenes.Active = Scenes.Loaded[^1];
        build();
    });
}
