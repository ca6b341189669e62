namespace Varnok;

/// <summary>A rectangle that is being dragged, with the bounds of its position in the world.</summary>
public sealed class limitArg
{
    public RectTransform? rt;
    public float minX;
    public float maxX;
    public float minY;
    public float maxY;

    /// <summary>From the pointer to the rectangle's position.</summary>
    public Vector3 offset;
}

/// <summary>Keeps a dragged rectangle within a container, on a canvas whose units are hundredths of the world's.</summary>
public static class limitRect
{
    const float CanvasUnitsPerWorldUnit = 100;

    /// <summary>Begins a drag of the rectangle from a screen point.</summary>
    public static limitArg setLimitArg(Vector2 pos, RectTransform rt, RectTransform container)
    {
        var arg = new limitArg { rt = rt };
        if (OnPlane(rt, pos) is { } point)
        {
            arg.offset = rt.Position - point;
            SetDragRange(arg, container);
        }
        return arg;
    }

    public static void SetDragRange(limitArg arg, RectTransform container)
    {
        var dragged = arg.rt!.Rect;
        var min = container.Position.XY + (container.Rect.Min - dragged.Min) / CanvasUnitsPerWorldUnit;
        var max = container.Position.XY + (container.Rect.Max - dragged.Max) / CanvasUnitsPerWorldUnit;

        arg.minX = min.X;
        Trace("inside1:");
        arg.maxX = max.X;
        Trace("inside2:");
        arg.minY = min.Y;
        Trace("inside3:");
        arg.maxY = max.Y;
        Trace("inside4:");

        void Trace(string step) => MyDebug.Log($"{step}{arg.minX},{arg.minY},{arg.maxX},{arg.maxY}");
    }

    public static void onDrag(Vector2 pos, limitArg? arg)
    {
        if (arg?.rt.OrNull() is { } rect && OnPlane(rect, pos) is { } point)
            rect.Position = DragRangeLimit(point + arg.offset, arg);
    }

    public static Vector3 DragRangeLimit(Vector3 pos, limitArg arg) =>
        Vector2.Clamp(pos.XY, new Vector2(arg.minX, arg.minY), new Vector2(arg.maxX, arg.maxY)).WithZ(pos.Z);

    static Vector3? OnPlane(RectTransform rect, Vector2 screenPoint) =>
        rect.ScreenToLocal(screenPoint) is { } local ? rect.TransformPoint(local.WithZ(0)) : null;
}
