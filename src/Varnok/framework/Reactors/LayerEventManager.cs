namespace Varnok;

public enum LayerEvent { EventDef, 引导中 }

/// <summary>Lifts its part of the UI above the rest when its event comes with true, and puts it back with false.</summary>
public sealed class LayerEventManager : EventReactor<LayerEvent>
{
    /// <summary>The sorting order while lifted.</summary>
    public int OrderLayer = 2;

    /// <summary>Whether the lifted part takes the pointer.</summary>
    public bool isAddRay = true;

    Canvas? m_canvas;
    PointerReceiver? m_ray;
    bool isBase;
    int BaseOrderLayer;
    bool BaseOverrideSorting;
    bool isBaseRay;

    protected override DispathMethod.MethodDelgate Handler => OnChange;

    /// <summary>Despite the name, true is what lifts.</summary>
    public static void Send(LayerEvent m_event, bool isHide) => DispathMethod.dispathEvent(m_event.ToString(), isHide);

    protected override void OnAwake()
    {
        m_canvas = GetComponent<Canvas>();
        if (m_canvas != null)
            (isBase, BaseOrderLayer, BaseOverrideSorting) = (true, m_canvas.SortingOrder, m_canvas.OverrideSorting);

        m_ray = isAddRay ? GetComponent<PointerReceiver>() : null;
        isBaseRay = m_ray != null;
    }

    void OnChange(object? obj)
    {
        if ((bool)obj!)
            Lift();
        else
            Lower();
    }

    void Lift()
    {
        m_canvas = m_canvas.OrNull() ?? SceneObject.AddComponent<Canvas>();
        (m_canvas.OverrideSorting, m_canvas.SortingOrder) = (true, OrderLayer);
        if (isAddRay)
            m_ray = m_ray.OrNull() ?? SceneObject.AddComponent<PointerReceiver>();
    }

    // What is removed lives to the end of the frame, so it is forgotten at once: a lift in that frame must add its own.
    void Lower()
    {
        if (isAddRay && !isBaseRay)
        {
            m_ray?.RemoveComponent();
            m_ray = null;
        }

        if (isBase)
        {
            m_canvas?.SortingOrder = BaseOrderLayer;
            m_canvas?.OverrideSorting = BaseOverrideSorting;
        }
        else
        {
            m_canvas?.RemoveComponent();
            m_canvas = null;
        }
    }
}
