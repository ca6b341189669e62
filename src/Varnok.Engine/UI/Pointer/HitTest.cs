namespace Varnok.Engine;

/// <summary>Finds the UI objects at a screen point: those that listen to the pointer and those whose graphic blocks it.</summary>
public static class HitTest
{
    /// <summary>The frontmost object at the point.</summary>
    public static SceneObject? Top(Vector2 screenPoint) => Search(screenPoint, null);

    /// <summary>Every object at the point, front to back.</summary>
    public static List<SceneObject> All(Vector2 screenPoint)
    {
        List<SceneObject> all = [];
        Search(screenPoint, all);
        return all;
    }

    // Stops at the first hit and returns it, unless there is a list to fill.
    static SceneObject? Search(Vector2 point, List<SceneObject>? all)
    {
        var canvases = Runtime.Current.UI.SortCanvases();
        for (var i = canvases.Length - 1; i >= 0; i--)
        {
            var root = canvases[i].Transform;
            if (root.GetComponent<PointerReceiver>() is { Enabled: true } && !IsInPassableGroup(root)
                && Search(root, point, all) is { } hit)
                return hit;
        }
        return null;
    }

    static SceneObject? Search(Transform node, Vector2 point, List<SceneObject>? all)
    {
        var isTarget = false;
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (!components[i].Enabled)
                continue;
            if (LetsThrough(components[i], point))
                return null;
            isTarget |= components[i] is IPointerListener or Graphic { BlocksPointer: true };
        }

        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            var child = node.GetChild(i);
            if (Canvas.IsDrawnWithParent(child) && Search(child, point, all) is { } hit)
                return hit;
        }

        if (!isTarget || !Covers(node, point))
            return null;
        all?.Add(node.SceneObject);
        return all == null ? node.SceneObject : null;
    }

    static bool LetsThrough(Component component, Vector2 point) => component switch
    {
        CanvasGroup group => !group.BlocksPointer,
        RectClip => !Covers(component.Transform, point),
        IPointerFilter filter => !filter.TakesPointerAt(point),
        _ => false,
    };

    static bool Covers(Transform node, Vector2 point) => node is RectTransform rect && rect.ContainsScreenPoint(point);

    static bool IsInPassableGroup(Transform? node) => node != null
        && (node.GetComponent<CanvasGroup>() is { Enabled: true, BlocksPointer: false } || IsInPassableGroup(node.Parent));
}
