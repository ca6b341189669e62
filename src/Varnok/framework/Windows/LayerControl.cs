namespace Varnok;

/// <summary>Publishes the three parents of windows, pop-ups and effects. Each is null while no scene has brought it.</summary>
public sealed class LayerControl : Component
{
    public Transform m_LayerWindowUI = null!;
    public Transform m_LayerPopUI = null!;
    public Transform m_LayerAnimUI = null!;

    public static Transform? LayerWindowUI { get => field.OrNull(); private set; }
    public static Transform? LayerPopUI { get => field.OrNull(); private set; }
    public static Transform? LayerAnimUI { get => field.OrNull(); private set; }

    protected override void Awake() => (LayerWindowUI, LayerPopUI, LayerAnimUI) = (m_LayerWindowUI, m_LayerPopUI, m_LayerAnimUI);
}
