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
    /// Finds the collider whose surface the ray meets first, as it is drawn now, on one layer or on any. A ray that meets no
    /// surface goes to the nearest mesh in whose outline it passes: through a hole or an enclosed gap, a finger takes the
    /// mesh around it.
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
        if (hit.Collider != null)
            return true;

        // Outlines cost far more to find, so they are looked at only where every surface is missed.
        foreach (var collider in State.Colliders)
        {
            if ((layer == null || collider.SceneObject.Layer == layer)
                && collider.RaycastHole(ray, maxDistance) is { } distance && distance <= maxDistance)
            {
                hit = new RayHit(collider, ray.GetPoint(distance), distance);
                maxDistance = distance;
            }
        }
        return hit.Collider != null;
    }
}
