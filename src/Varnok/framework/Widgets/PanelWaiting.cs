namespace Varnok;

/// <summary>Blocks the screen while any keyed wait lasts. Its spinner comes late, so that short waits do not flicker.</summary>
public sealed class PanelWaiting : MyKeshBehaviour
{
    const float GraceSeconds = 1;
    const float DegreesPerSecond = -360;

    static readonly List<int> Key = [];

    public SceneObject m_go = null!;

    static SceneObject? panel { get => field.OrNull(); set; }

    /// <summary>Starts a wait under a key above zero. With a delay, it ends after that many unscaled seconds.</summary>
    public static void Create(int key, float delay = 0)
    {
        if (panel == null && LayerControl.LayerWindowUI is { } layer)
        {
            // Keys that outlived their overlay, as when its scene was unloaded, would hold the new one for ever.
            Key.Clear();
            panel = CommonFunction.InstancePrefab(ResourceId.PanelWaiting, layer);
        }

        if (key > 0 && !Key.Contains(key))
            Key.Add(key);
        if (delay > 0)
            DelayFunction.Static_RunFunctionForSecondsUnscaledTime(() => DestoryKey(key), panel, delay);
    }

    /// <summary>Ends one wait, and the overlay with the last.</summary>
    public static void DestoryKey(int key)
    {
        if (panel == null)
            return;

        Key.Remove(key);
        if (Key.Count == 0)
            DestoryForce();
    }

    /// <summary>Ends every wait.</summary>
    public static void DestoryForce()
    {
        Key.Clear();
        panel?.Destroy();

        // Forgotten at once, so that a wait which starts in this same frame gets an overlay of its own.
        panel = null;
    }

    public void OnEventDestory(object? o) => SceneObject.Destroy();

    protected override void OnStart()
    {
        CommonFunction.SetActive(false, m_go);
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(ShowSpinner, SceneObject, GraceSeconds);

        void ShowSpinner() => CommonFunction.SetActive(true, m_go);
    }

    protected override void Update() =>
        m_go.Transform.LocalEulerAngles = new Vector3(0, 0, DegreesPerSecond * (float)(Clock.UnscaledTime % 1));

    [Provides(ResourceId.PanelWaiting)]
    static SceneObject Build() => Kit.Item<PanelWaiting>(0, 0, (overlay, root) =>
    {
        root.Stretch().SceneObject.AddComponent<Image>().Tinted(Color.Clear).BlocksPointer = true;
        var disc = root.Picture("spinner_disc").Hidden();
        disc.Transform.StarRing();
        overlay.m_go = disc.SceneObject;
    });
}
