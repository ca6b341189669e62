namespace Varnok;

/// <summary>What a scene's panels are shown with: the values that <see cref="UIHelper.loadScene"/> was given.</summary>
public sealed record loadArgs(string sceneName, object? data = null);

// Loading a scene together with its panels.
public static partial class UIHelper
{
    public const string LoadingScene = "loadScene";

    /// <summary>The loaded scenes in the order of their arrival, so the loading scene first.</summary>
    public static readonly List<LoadHandle<LoadedScene>> s_allScene = [];

    /// <summary>How many panels the last scene load started; each raises <see cref="GameEventEnum.SceneIsComplete"/>.</summary>
    public static int initNum;

    /// <summary>Brings up the loading scene; called again from there, it loads the named scene beside it.</summary>
    public static void loadScene(string sceneName, object? data = null)
    {
        initNum = 0;
        var isTarget = s_allScene.Exists(handle => handle.Result?.Name == LoadingScene);
        var address = CatalogAddress.OfScene(isTarget ? sceneName : LoadingScene);
        Catalog.LoadSceneAsync(address, activateOnLoad: !isTarget).Completed += handle =>
        {
            if (handle.Result is not { } scene)
                return;

            scene.Activate();
            s_allScene.Add(handle);
            if (!isTarget && s_allScene.Count < Scenes.Loaded.Count)
                Scenes.Unload(Scenes.Loaded[0]);
            StartScenePanels(scene.Name, new loadArgs(sceneName, data));
        };
    }

    static void StartScenePanels(string scene, loadArgs args)
    {
        s_dicPanels.Clear();
        initNum = 0;
        foreach (var address in Catalog.Locate(CatalogAddress.ScenePanelLabel))
        {
            var parts = address.Split('_');
            var key = parts[^1].Split('.')[0];
            if (!parts.Any(part => part.Contains(scene)) || s_dicPanels.ContainsKey(key))
                continue;

            initNum++;
            s_dicPanels[key] = Catalog.InstantiateAsync(address);
            ShowOnArrival(s_dicPanels[key], [args], isShown =>
            {
                if (isShown)
                    GameEventEnum.SceneIsComplete.Raise();
            });
        }

        if (initNum == 0)
            GameEventEnum.SceneIsComplete.Raise();
    }
}
