/*
 * Projects both ends to the screen and lays a pooled Image between them, as a level bar that is
 * then turned about its middle.
 */
namespace Varnok.Engine;

/// <summary>Lines between points of the world, as the main camera sees them, that last for one frame.</summary>
public static class DebugLines
{
    const float Thickness = 3;

    public static void Draw(Vector3 from, Vector3 to, Color color)
    {
        if (Camera.Main is not { } camera)
            return;

        var (start, end) = (camera.WorldToScreenPoint(from), camera.WorldToScreenPoint(to));
        // One end not in front of the camera drops the whole line; nothing is clipped.
        if (start.Z <= 0 || end.Z <= 0)
            return;

        var (middle, way) = ((start + end).XY / 2, (end - start).XY);
        var size = new Vector2(way.Length(), Thickness);
        // Only the rectangle counts y downwards, so the middle is flipped here while the angle
        // uses the unflipped way.
        var corner = middle with { Y = Screen.Height - middle.Y } - size / 2;
        var line = Runtime.Current.UI.LineWidgets.Next(new Rect(corner, size), static widget => widget.AddComponent<Image>());
        line.Color = color;
        line.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(way.Y, way.X));
    }
}
