namespace Varnok;

/// <summary>Loads scenes and panels from the catalog, and keeps each panel for its next showing.</summary>
public static partial class UIHelper
{
    const float LayerRetrySeconds = 0.5f;

    /// <summary>The panels by address; those that came with a scene, by bare name.</summary>
    public static readonly Dictionary<string, LoadHandle<SceneObject>> s_dicPanels = [];

    /// <summary>Shows the panel at an address. The callback precedes the showing, except the first, which has to load.</summary>
    public static void ShowUI(string panelName, Action? callback = null, params object[] args)
    {
        if (!s_dicPanels.ContainsKey(panelName))
        {
            s_dicPanels[panelName] = Catalog.InstantiateAsync(panelName);
            ShowOnArrival(s_dicPanels[panelName], args, _ => callback?.Invoke());
        }
        else if (CachedPanel(panelName) is { } panel)
        {
            ShowAgain(panel, callback, args);
        }
        else
        {
            Log.Error(panelName + "实例化错误，请检查");
        }
    }

    /// <summary>Shows the panel of a reference, which from then on is also known by its object's name.</summary>
    public static void ShowUI(AssetReference panelName, params object[] args)
    {
        if (CachedPanel(panelName.Key) is { } panel)
        {
            ShowAgain(panel, null, args);
        }
        else if (!s_dicPanels.ContainsKey(panelName.Key))
        {
            var handle = s_dicPanels[panelName.Key] = Catalog.InstantiateAsync(panelName.Key);
            handle.Completed += _ => s_dicPanels[handle.Result?.Name ?? panelName.Key] = handle;
            ShowOnArrival(handle, args);
        }
    }

    /// <summary>Hides a loaded panel and then calls the action; does neither for any other.</summary>
    public static void HideUI(string panelName, Action? action = null, params object[] args)
    {
        if (CachedPanel(panelName) is not { } panel)
            return;

        panel.Hide();
        action?.Invoke();
    }

    /// <summary>Puts a loaded panel on its layer, waiting for the layer if need be, and shows it.</summary>
    public static async Task createUIAsync(LoadHandle<SceneObject> loadAssetHandle, params object[] args)
    {
        var panel = loadAssetHandle.Result?.GetComponent<UIBase>()
            ?? throw new ArgumentException($"'{loadAssetHandle.Result?.Name}' is no panel.", nameof(loadAssetHandle));

        SceneObject? layer;
        while ((layer = Scenes.FindWithTag(Tools.convertToString(panel.uiLayer))) == null)
            await MainThread.Delay(LayerRetrySeconds);
        if (!panel.IsPresent())
            return;

        panel.Transform.SetParent(layer.Transform, keepWorldPlacement: false);
        panel.Transform.ResetLocal();
        panel.FitAnchors();
        ShowAgain(panel, null, args);
    }

    // No task is returned, so that a panel's failure reaches the engine's log instead of lying unobserved.
    static async void ShowOnArrival(LoadHandle<SceneObject> handle, object[] args, Action<bool>? then = null)
    {
        if (await handle != null)
            await createUIAsync(handle, args);
        then?.Invoke(handle.Succeeded);
    }

    static void ShowAgain(UIBase panel, Action? callback, object[] args)
    {
        panel.SceneObject.SetActive(true);
        callback?.Invoke();
        panel.Show(args);
    }

    static UIBase? CachedPanel(string key) => s_dicPanels.GetValueOrDefault(key)?.Result.OrNull()?.GetComponent<UIBase>();
}
