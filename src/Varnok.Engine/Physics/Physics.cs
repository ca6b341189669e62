namespace Varnok.Engine;

/// <summary>Where a ray first met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>The settings and queries of the physical world.</summary>
public static class Physics
{
    static PhysicsWorld State => Runtime.Current.Physics;

    public static Vector3 Gravity { get => State.Gravity; set => State.Gravity = value; }

    /// <summary>Whether every body sleeps.</summary>
    public static bool IsAtRest => State.IsAtRest;

    /// <summary>
    /// Finds the nearest enabled collider along the ray, as it is drawn now, on one layer or on any. A ray through a hole
    /// in a mesh's outline meets the mesh there.
    /// </summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, string? layer = null)
    {
        ray = ray with { Direction = ray.Direction.Normalized };
        hit = default;
        foreach (var collider in State.Colliders)
        {
            if ((layer == null || collider.SceneObject.Layer == layer) && collider.Raycast(ray) is { } distance
                && distance <= maxDistance)
            {
                hit = new RayHit(collider, ray.GetPoint(distance), distance);
                maxDistance = distance;
            }
        }

        // Holes cost far more to find, so only those in front of the nearest surface are looked for.
        foreach (var collider in State.Colliders)
        {
            if (collider != hit.Collider && (layer == null || collider.SceneObject.Layer == layer)
                && collider.RaycastHole(ray, maxDistance) is { } distance && distance <= maxDistance)
            {
                hit = new RayHit(collider, ray.GetPoint(distance), distance);
                maxDistance = distance;
            }
        }
        return hit.Collider != null;
    }
}
