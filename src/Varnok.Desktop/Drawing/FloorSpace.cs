namespace Varnok.Desktop;

/// <summary>
/// The space of the shadow map: x and y run from 0 to 1 over the floor and say where a point's shadow falls; z is the point's
/// height, 1 at <see cref="HeightRange"/>.
/// </summary>
/// <param name="Slope">How far a shadow moves over the floor for each unit of height.</param>
readonly record struct FloorSpace(Matrix4x4 WorldToLocal, Matrix4x4 LocalToWorld, Vector2 Size, Vector2 Slope, Color ShadowColor)
{
    const float HeightRange = 2.5f;

    // A lower light would stretch the shadows out of the tray.
    const float SteepestSlope = 0.42f;

    // Over this distance beyond the floor's edge, a mesh passes out of the shade of the pile.
    const float EdgeWidth = 0.2f;

    public Matrix4x4 WorldToFloor => WorldToLocal * new Matrix4x4(
        1 / Size.X, 0, 0, 0,
        0, 1 / Size.Y, 0, 0,
        -Slope.X / Size.X, -Slope.Y / Size.Y, -1 / HeightRange, 0,
        0.5f, 0.5f, 0, 1);

    float BlurWidth => ShadowMap.BlurTexels * MathF.Max(Size.X, Size.Y) / ShadowMap.Texels;

    public static FloorSpace Of(ShadowFloor floor, Vector3 lightDirection)
    {
        var localToWorld = Matrix4x4.CreateFromQuaternion(floor.Transform.Rotation);
        localToWorld.Translation = floor.Transform.Position;
        Matrix4x4.Invert(localToWorld, out var worldToLocal);

        var light = Vector3.TransformNormal(lightDirection, worldToLocal);
        var slope = light.XY / MathF.Max(light.Z, light.XY.Length() / SteepestSlope + float.Epsilon);
        return new(worldToLocal, localToWorld, floor.Size, slope, floor.ShadowColor);
    }

    /// <summary>Whether any of the mesh's shadow may fall on the floor.</summary>
    public bool Catches(in MeshPose pose) =>
        pose.Caster != null && DistanceOutside(ShadowOf(pose.Center)) < ShadowRadius(pose.Radius);

    /// <summary>1 for a point over the floor, falling to 0 just outside it.</summary>
    public float Covers(Vector3 point) => Math.Clamp(1 - DistanceOutside(point) / EdgeWidth, 0, 1);

    public Vector3 ShadowOf(Vector3 point)
    {
        var local = Vector3.Transform(point, WorldToLocal);
        return Vector3.Transform((local.XY - Slope * local.Z).WithZ(0), LocalToWorld);
    }

    public float ShadowRadius(float radius) => radius * MathF.Sqrt(1 + Slope.LengthSquared()) + BlurWidth;

    /// <summary>Takes a point of the picture, from 0 to 1 each way, to the point of the floor that is seen there.</summary>
    public Matrix4x4 PictureToFloor(Matrix4x4 worldToClip)
    {
        var toPicture = Matrix4x4.CreateTranslation(-0.5f, -0.5f, 0) * Matrix4x4.CreateScale(Size.WithZ(1)) * LocalToWorld
            * worldToClip * Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(0.5f);

        // Without depth, what is left maps one plane to the other.
        toPicture.Z = Vector4.UnitZ;
        (toPicture.M13, toPicture.M23, toPicture.M43) = (0, 0, 0);
        return Matrix4x4.Invert(toPicture, out var toFloor) ? toFloor : Matrix4x4.CreateTranslation(-1, -1, 0);
    }

    float DistanceOutside(Vector3 point)
    {
        var beyond = Vector2.Abs(Vector3.Transform(point, WorldToLocal).XY) - Size / 2;
        return MathF.Max(beyond.X, beyond.Y);
    }
}
