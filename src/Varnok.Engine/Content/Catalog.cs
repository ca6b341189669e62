namespace Varnok.Engine;

/// <summary>Loads scenes, panels and other assets by address. A load completes at the start of the next frame.</summary>
public static class Catalog
{
    /// <summary>The addresses that carry a label.</summary>
    public static List<string> Locate(string label) => Runtime.Current.Assets.Labelled(label);

    public static LoadHandle<T> LoadAsync<T>(string address) where T : Asset => new(() => Find<T>(address));

    /// <summary>Makes an instance of a template at the root of the active scene, under the template's plain name.</summary>
    public static LoadHandle<SceneObject> InstantiateAsync(string address) => new(() =>
    {
        if (Find<ObjectTemplate>(address) is not { } template)
            return null;

        var instance = template.Instantiate();
        instance.Name = template.Name;
        return instance;
    });

    /// <summary>Loads a scene beside the loaded ones. Its objects come to be when it is activated.</summary>
    public static LoadHandle<LoadedScene> LoadSceneAsync(string address, bool activateOnLoad = true) => new(() =>
    {
        if (Find<SceneTemplate>(address) is not { } template)
            return null;

        var scene = new LoadedScene(template);
        if (activateOnLoad)
            scene.Activate();
        return scene;
    });

    static T? Find<T>(string address) where T : Asset
    {
        var asset = BuiltInResources.Load<T>(address);
        if (asset == null)
            Log.Error($"The catalog has no {typeof(T).Name} at '{address}'.");
        return asset;
    }
}

/// <summary>An address of the catalog as a setting of a component.</summary>
public readonly record struct AssetReference(string Key);

/// <summary>A scene that the catalog has loaded.</summary>
public sealed class LoadedScene(SceneTemplate template)
{
    public string Name => template.Name;

    /// <summary>Null until the scene is activated.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Builds the scene, once, and makes it the active one.</summary>
    public void Activate() => Scene ??= template.LoadAdditive();
}
