namespace Varnok.Engine;

/// <summary>UI rectangles as they lie on the screen. Under a canvas, world points are screen points.</summary>
public static class RectGeometry
{
    extension(Component component)
    {
        /// <summary>The transform of a component that stands on a UI object.</summary>
        public RectTransform RectTransform => (RectTransform)component.Transform;
    }

    extension(SceneObject sceneObject)
    {
        /// <summary>The transform of a UI object.</summary>
        public RectTransform RectTransform => (RectTransform)sceneObject.Transform;
    }

    extension(RectTransform rect)
    {
        /// <summary>The box between the bottom-left and the top-right corner, in the world.</summary>
        public Rect WorldRect =>
            Rect.FromCorners(rect.TransformPoint(rect.Rect.Min.WithZ(0)).XY, rect.TransformPoint(rect.Rect.Max.WithZ(0)).XY);

        public Vector2 ScreenCenter => Vector2.Transform(rect.Rect.Center, LocalToScreen(rect));

        public bool ContainsScreenPoint(Vector2 point) => rect.ScreenToLocal(point) is { } local && rect.Rect.Contains(local);

        /// <summary>A screen point in the rectangle's own space; null while the rectangle is scaled to nothing.</summary>
        public Vector2? ScreenToLocal(Vector2 point) =>
            Matrix3x2.Invert(LocalToScreen(rect), out var inverse) ? Vector2.Transform(point, inverse) : null;
    }

    internal static Matrix3x2 LocalToScreen(Transform transform)
    {
        var world = transform.LocalToWorld;
        return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
    }
}
