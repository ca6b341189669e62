namespace Varnok;

// Touch tests on flat colliders, and points and outlines in the scene.
public static partial class Tools
{
    /// <summary>The objects whose flat colliders touch a circle, in world units, around a screen point.</summary>
    public static List<SceneObject> TouchCircleCheckers(Vector2 mouseposition, float radius) =>
        Collider2D.Overlapping(ToWorld(mouseposition), radius).ConvertAll(collider => collider.SceneObject);

    /// <summary>The nearest of <see cref="TouchCircleCheckers"/>; of equally near ones, the last.</summary>
    public static SceneObject? TouchCircleChecker(Vector2 mouseposition, float radius)
    {
        var center = ToWorld(mouseposition).WithZ(0);
        var hits = TouchCircleCheckers(mouseposition, radius);
        return Enumerable.Reverse(hits).MinBy(hit => Vector3.Distance(hit.Transform.Position, center));
    }

    /// <summary>The flat colliders at a screen point when the flag is set, else at a world point; null for none.</summary>
    public static Collider2D[]? TouchChecker(Vector2 mouseposition, bool isUI) =>
        Collider2D.Overlapping(isUI ? ToWorld(mouseposition) : mouseposition) is { Count: > 0 } found ? [.. found] : null;

    public static SceneObject? DontTransTouchChecker(Vector2 mouseposition) =>
        TouchChecker(mouseposition, isUI: true)?[0].SceneObject;

    /// <summary>The offset of a point along the origin's own axes, whatever the origin's scale.</summary>
    public static Vector3 GetRelativePosition(Transform origin, Vector3 position) =>
        Quaternion.Inverse(origin.Rotation).Rotate(position - origin.Position);

    /// <summary>Outlines a rectangle of the world for one frame. Only testers see it.</summary>
    public static void DebugDrawRect(Vector3 pos, Rect rect, Color color)
    {
        if (!GameSettings.Current.Dev)
            return;

        Vector2[] corners = [rect.Min, new(rect.Max.X, rect.Y), rect.Max, new(rect.X, rect.Max.Y)];
        for (var i = 0; i < corners.Length; i++)
            DebugLines.Draw(pos + corners[i].WithZ(0), pos + corners[(i + 1) % corners.Length].WithZ(0), color);
    }

    static Vector2 ToWorld(Vector2 screenPoint) =>
        (Camera.Main ?? throw new InvalidOperationException("There is no camera.")).ScreenToWorldPoint(screenPoint.WithZ(0)).XY;
}
