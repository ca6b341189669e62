namespace Varnok.Engine;

/// <summary>A flat shape about its object's position, in the world's x and y. Nothing bumps into it.</summary>
public abstract class Collider2D : Component
{
    /// <summary>The enabled colliders that cover a point or, with a radius, touch the circle around it.</summary>
    public static List<Collider2D> Overlapping(Vector2 point, float radius = 0) =>
        Scenes.FindAll<Collider2D>().FindAll(collider => collider.Enabled && collider.DistanceTo(point) <= radius);

    /// <summary>The distance from the shape to a point; not above zero within it.</summary>
    private protected abstract float DistanceTo(Vector2 point);
}

public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    private protected override float DistanceTo(Vector2 point)
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        return Vector2.Distance(point, Transform.Position.XY) - Radius * MathF.Max(scale.X, scale.Y);
    }
}

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override float DistanceTo(Vector2 point)
    {
        var offset = Quaternion.Inverse(Transform.Rotation).Rotate((point - Transform.Position.XY).WithZ(0)).XY;
        var beyond = Vector2.Abs(offset) - Vector2.Abs(Size * Transform.WorldScale.XY) / 2;
        return Vector2.Max(beyond, Vector2.Zero).Length();
    }
}
