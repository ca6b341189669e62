namespace Varnok;

// Where the main camera's ray through the pointer meets a plane along the axes; zero when it runs parallel to it.
public abstract partial class ToolboxBase
{
    protected static Ray RayThrough(Vector2 screenPoint) =>
        (Camera.Main ?? throw new InvalidOperationException("The scene has no camera.")).ScreenPointToRay(screenPoint);

    /// <summary>A plane behind the camera counts as well.</summary>
    protected static Vector3 PointOnPlane(Vector2 screenPoint, Vector3 axis, float plane)
    {
        var ray = RayThrough(screenPoint);
        var speed = Vector3.Dot(ray.Direction, axis);
        return speed == 0 ? Vector3.Zero : ray.GetPoint((plane - Vector3.Dot(ray.Origin, axis)) / speed);
    }
}

public sealed partial class CommonFunction
{
    /// <summary>The point under the pointer at the height <paramref name="plane"/>.</summary>
    public static Vector3 GetPlaneInteractivePoint(float plane) => Commonfun.GetPlaneInteractivePointY(plane);
}

public sealed partial class Commonfun
{
    public static Vector3 GetPlaneInteractivePointX(float plane) => PointOnPlane(Input.PointerPosition, Vector3.UnitX, plane);
    public static Vector3 GetPlaneInteractivePointY(float plane) => PointOnPlane(Input.PointerPosition, Vector3.UnitY, plane);
    public static Vector3 GetPlaneInteractivePointZ(float plane) => PointOnPlane(Input.PointerPosition, Vector3.UnitZ, plane);

    public static Vector3 GetPlaneInteractivePointYEvent(PointerEvent eventData, float plane) =>
        PointOnPlane(eventData.Position, Vector3.UnitY, plane);

    /// <summary>The point under a finger, counted from 1; under the pointer when there is no such finger.</summary>
    public static Vector3 GetPlaneInteractivePointYTouchIndex(int touchIndex, float plane)
    {
        var touches = Input.Touches;
        MyDebug.LogCyan($"touches = {touches.Count}");
        var isDown = touchIndex >= 1 && touchIndex <= touches.Count;
        return PointOnPlane(isDown ? touches[touchIndex - 1] : Input.PointerPosition, Vector3.UnitY, plane);
    }

    /// <summary>
    /// The point under the pointer in the corner of a room: its left wall at x, its floor at y, its far wall at z.
    /// </summary>
    public static Vector3 GetPlaneInteractivePointXYZ(float x, float y, float z)
    {
        var (left, floor, far) = (GetPlaneInteractivePointX(x), GetPlaneInteractivePointY(y), GetPlaneInteractivePointZ(z));
        if (floor.Z < z && floor.X > x)
            return floor;
        if (left.Z < z && left.Y > y)
            return left;
        return far.X > x && far.Y > y ? far : floor;
    }

    /// <summary>The point of the nearest collider under the pointer; zero when there is none.</summary>
    public static Vector3 GetPlaneInteractivePoint2()
    {
        var ray = RayThrough(Input.PointerPosition);
        if (!Physics.Raycast(ray, out var hit))
            return Vector3.Zero;

        if (GameSettings.Current.Dev)
            DebugLines.Draw(ray.Origin, hit.Point, new Color(1, 0, 0));
        return hit.Point;
    }
}
