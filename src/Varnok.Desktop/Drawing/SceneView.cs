namespace Varnok.Desktop;

/// <summary>The camera, the light and the floor of a frame. When any of them changes, the whole picture does.</summary>
/// <param name="ToLight">The direction of the light, in view space.</param>
readonly record struct SceneView(
    Matrix4x4 WorldToView, Matrix4x4 Projection, Vector3 ToLight, Color LightColor, FloorSpace? Floor)
{
    public static readonly Vector3 UpperLeft = Vector3.Normalize(new(-0.38f, 0.52f, -0.76f));

    public Matrix4x4 WorldToClip => WorldToView * Projection;

    public static SceneView Of(Camera camera, Visuals visuals)
    {
        var light = visuals.Lights is [.., var lastLight] ? lastLight : null;
        var lightDirection = light?.Transform.Forward ?? camera.Transform.Rotation.Rotate(-UpperLeft);
        return new(
            camera.WorldToView,
            camera.Projection,
            Vector3.TransformNormal(-lightDirection, camera.WorldToView),
            light?.Color ?? Color.White,
            visuals.Floors is [.., var floor] ? FloorSpace.Of(floor, lightDirection) : null);
    }

    /// <summary>The part of the picture, from 0 to 1 each way, that a mesh and its shadow may touch.</summary>
    public Rect AreaOf(in MeshPose pose)
    {
        var (center, radius) = (pose.Center, pose.Radius);
        var area = AreaOf(center, radius);
        return Floor is { } floor && floor.Catches(pose)
            ? area.Union(AreaOf(floor.ShadowOf(center), floor.ShadowRadius(radius)))
            : area;
    }

    /// <summary>The part of the picture that a sphere may touch.</summary>
    public Rect AreaOf(Vector3 center, float radius)
    {
        var inView = Vector3.Transform(center, WorldToView);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(-1, -1, -1), new(-1, -1, 1), new(1, 1, -1), new(1, 1, 1)])
        {
            var clip = Vector4.Transform(inView + corner * radius, Projection);
            if (clip.W <= 0)
                return new Rect(0, 0, 1, 1);

            var point = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.FromCorners(min, max);
    }
}
