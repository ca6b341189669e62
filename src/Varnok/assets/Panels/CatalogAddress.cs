namespace Varnok;

/// <summary>Where scenes and panels are in the catalog.</summary>
public static class CatalogAddress
{
    /// <summary>The label of the panels that come with a scene.</summary>
    public const string ScenePanelLabel = "initPanel";

    public static string OfScene(string name) => $"Scenes/{name}.corvan";
    public static string OfPanel(string name) => name.Contains(ScenePanelLabel) ? name : $"Panel/{name}.prefab";
    public static string OfScenePanel(string scene, string name) => $"{ScenePanelLabel}/{scene}_{name}.prefab";
}

/// <summary>Marks the static method that builds a scene's objects.</summary>
public sealed class ProvidesSceneAttribute(string name) : ProvidesAttribute(CatalogAddress.OfScene(name));

/// <summary>Marks the static method that builds the panel which <see cref="UIManager"/> opens by that name.</summary>
public sealed class ProvidesPanelAttribute(string name) : ProvidesAttribute(CatalogAddress.OfPanel(name));

/// <summary>Marks the static method that builds a panel which is shown as soon as its scene has loaded.</summary>
public sealed class ProvidesScenePanelAttribute : ProvidesAttribute
{
    public ProvidesScenePanelAttribute(string scene, string name) : base(CatalogAddress.OfScenePanel(scene, name))
    {
        AssetName = name;
        Label = CatalogAddress.ScenePanelLabel;
    }

    public override string AssetName { get; }
}
