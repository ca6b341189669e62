namespace Varnok.Engine;

/// <summary>The ordinary UI objects behind the immediate-mode GUI: the n-th call of a frame reuses the n-th object.</summary>
sealed class GuiWidgets
{
    readonly List<Component> widgets = [];
    Canvas? canvas;
    int used;

    /// <summary>The next object, placed at the rectangle; it is built anew when it was of another kind.</summary>
    public T Next<T>(Rect rect, Func<SceneObject, T> build) where T : Component
    {
        if (used == widgets.Count || widgets[used] is not T widget)
        {
            DropUnused();
            widget = build(RectTransform.Create(typeof(T).Name, Root()).SceneObject);
            widgets.Add(widget);
        }

        used++;
        widget.RectTransform.AnchoredPosition = (rect.Center - Screen.Size / 2) * new Vector2(1, -1);
        widget.RectTransform.SizeDelta = rect.Size;
        return widget;
    }

    public void EndFrame()
    {
        DropUnused();
        used = 0;
    }

    void DropUnused()
    {
        for (var i = used; i < widgets.Count; i++)
            widgets[i].SceneObject.Destroy();
        widgets.RemoveRange(used, widgets.Count - used);
    }

    Transform Root()
    {
        if (canvas == null)
        {
            canvas = Canvas.Create(nameof(Gui), sortingOrder: int.MaxValue);
            canvas.GetComponent<CanvasScaler>()!.ReferenceResolution = Screen.Size;
            canvas.SceneObject.KeepAcrossScenes();
        }
        return canvas.Transform;
    }
}
