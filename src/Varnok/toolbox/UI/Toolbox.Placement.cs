namespace Varnok;

// Putting UI objects over other things on the screen. A screen position runs from (0, 0) at the bottom-left to (1, 1).
public abstract partial class ToolboxBase
{
    const int ReferenceWidth = 1080;
    const float ReferenceAspect = 1.7777778f;
    const float ParkedDistance = 1_000_000;
    const float ParkingDivide = 360;

    /// <summary>Where a 3D object is seen on a canvas 1080 units wide; far to one side when it is behind the camera.</summary>
    public static Vector3 Pos3DToScreenPosition(Transform? m_target)
    {
        if (!m_target.IsPresent() || Camera.Main is not { } camera)
            return Vector3.Zero;

        var seen = camera.WorldToScreenPoint(m_target.Position);
        var point = seen.XY / Screen.Size * new Vector2(ReferenceWidth, Screen.Height * ReferenceWidth / Screen.Width);
        if (seen.Z < 0)
            point.X = point.X > ParkingDivide ? -ParkedDistance : ParkedDistance;
        return point.WithZ(0);
    }

    /// <summary>Turns the item about z until its up axis points at the target.</summary>
    public static void UILookAtTarget(Transform? item, Transform? target)
    {
        if (!item.IsPresent() || !target.IsPresent())
            return;

        var way = target.Position - item.Position;
        item.EulerAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) + 270);
    }

    /// <summary>How much taller than 16:9 the screen is.</summary>
    public static float ScreenHegiht() => (float)Screen.Height / Screen.Width / ReferenceAspect;
}

public sealed partial class Commonfun
{
    const double OffScreenMargin = 0.2;

    /// <summary>The screen position of a transform, whether it is on a canvas or in the 3D scene.</summary>
    public static Vector2 ScreenPos(Transform? transform) =>
        transform?.Parent?.SceneObject.GetComponentInParent<Canvas>() != null
            ? UIScreenPosOverlay(transform)
            : UIScreenPos(transform);

    /// <summary>The screen position of a transform on a canvas.</summary>
    public static Vector2 UIScreenPosOverlay(Transform? transform) =>
        transform.IsPresent() ? transform.Position.XY / Screen.Size : default;

    /// <summary>The screen position of a transform that the main camera sees.</summary>
    public static Vector2 UIScreenPos(Transform? transform) => transform.IsPresent()
        ? (Camera.Main?.WorldToScreenPoint(transform.Position) ?? transform.Position).XY / Screen.Size
        : default;

    /// <summary>The local position at which an object on a canvas covers the other transform.</summary>
    public static Vector3 GetlocalPositionOS(Transform overlayTranf, Transform cameraTranf)
    {
        var gap = (ScreenPos(cameraTranf) - ScreenPos(overlayTranf)) * new Vector2(CanvasWidth.width, CanvasWidth.height);
        return overlayTranf.LocalPosition + gap.WithZ(0);
    }

    /// <summary>Whether the transform is on the screen or within a fifth of it.</summary>
    public static bool isIntheScreen(Transform tra)
    {
        var position = ScreenPos(tra);
        return IsNearScreen(position.X) && IsNearScreen(position.Y);
    }

    public static Vector2 MousePosition() => Input.PointerPosition / Screen.Size;
    public static Vector2 PointPosition(PointerEvent eventData) => eventData.Position / Screen.Size;

    static bool IsNearScreen(double fraction) => fraction is >= -OffScreenMargin and <= 1 + OffScreenMargin;
}
