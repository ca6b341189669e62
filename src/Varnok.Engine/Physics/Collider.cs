using Jitter2.Collision.Shapes;

namespace Varnok.Engine;

/// <summary>The solid shape of an object. It stands still unless the object also has a <see cref="RigidBody"/>.</summary>
/// <remarks>
/// The simulation takes the shape's size at its first step after the collider is enabled, so scaling an object for show
/// disturbs nothing around it. Rays always meet the shape as it is drawn.
/// </remarks>
public abstract class Collider : Component
{
    /// <summary>The world scale to simulate, for an object that is enabled in the middle of a change of scale.</summary>
    public Vector3? SimulatedScale { get; set; }

    /// <summary>Null while the collider is off, and until the step after it is switched on.</summary>
    internal SimulatedBody? Body { get; set; }

    protected sealed override void OnEnable() => Runtime.Current.Physics.Add(this);
    protected sealed override void OnDisable() => Runtime.Current.Physics.Remove(this);

    /// <summary>The distance at which a world ray meets the shape.</summary>
    internal float? Raycast(Ray ray) => ToLocal(ray) is { } local ? RaycastLocal(local) : null;

    /// <summary>The distance, if no farther than that, at which a world ray that misses the shape meets a hole in its outline.</summary>
    internal float? RaycastHole(Ray ray, float maxDistance) =>
        HasHoles && ToLocal(ray) is { } local ? RaycastHoleLocal(local, maxDistance) : null;

    /// <summary>The shape at that scale, about its centre of mass, and where that centre lies from the object's origin.</summary>
    internal abstract (RigidBodyShape Shape, Vector3 Center) CreateShape(Vector3 scale);

    private protected virtual bool HasHoles => false;

    private protected abstract float? RaycastLocal(Ray ray);

    private protected virtual float? RaycastHoleLocal(Ray ray, float maxDistance) => null;

    Ray? ToLocal(Ray ray) => Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal)
        ? new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal))
        : null;
}

/// <summary>A solid box.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    internal override (RigidBodyShape Shape, Vector3 Center) CreateShape(Vector3 scale) =>
        (new BoxShape(Vector3.Abs(Size * scale)), Center * scale);

    private protected override float? RaycastLocal(Ray ray) => ray.DistanceTo(new Bounds(Center, Size));
}

/// <summary>
/// A mesh that is simulated as its convex hull. Rays meet its real triangles, and a ray that meets no surface at all meets
/// the holes and enclosed gaps of its outline as seen along it, since a finger aims at the whole of what it sees.
/// </summary>
public sealed class MeshCollider : Collider
{
    Silhouette? silhouette;

    public Mesh Mesh { get; set; } = null!;

    /// <summary>The corners of the simulated hull, in the mesh's space.</summary>
    public ReadOnlySpan<Vector3> HullPoints => ConvexHull.Of(Mesh).Points;

    /// <summary>Works out a mesh's hull, at its own size, ahead of its first use. Any thread may call it.</summary>
    public static void Prepare(Mesh mesh) => ConvexHull.Of(mesh).CreateShape(Vector3.One);

    internal override (RigidBodyShape Shape, Vector3 Center) CreateShape(Vector3 scale) => ConvexHull.Of(Mesh).CreateShape(scale);

    private protected override bool HasHoles => true;

    private protected override float? RaycastLocal(Ray ray) => ray.DistanceTo(Mesh);

    private protected override float? RaycastHoleLocal(Ray ray, float maxDistance) =>
        ray.DistanceTo(Mesh.Bounds) <= maxDistance ? (silhouette ??= new()).DistanceWithin(Mesh, ray) : null;
}
