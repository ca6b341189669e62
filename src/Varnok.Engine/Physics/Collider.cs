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
    internal float? Raycast(Ray ray) => Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal)
        ? RaycastLocal(new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal)))
        : null;

    /// <summary>The shape at that scale, about its centre of mass, and where that centre lies from the object's origin.</summary>
    internal abstract (RigidBodyShape Shape, Vector3 Center) CreateShape(Vector3 scale);

    private protected abstract float? RaycastLocal(Ray ray);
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

/// <summary>A mesh that is simulated as its convex hull, while rays test its real triangles.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh Mesh { get; set; } = null!;

    /// <summary>The corners of the simulated hull, in the mesh's space.</summary>
    public ReadOnlySpan<Vector3> HullPoints => ConvexHull.Of(Mesh).Points;

    /// <summary>Works out a mesh's hull, at its own size, ahead of its first use. Any thread may call it.</summary>
    public static void Prepare(Mesh mesh) => ConvexHull.Of(mesh).CreateShape(Vector3.One);

    internal override (RigidBodyShape Shape, Vector3 Center) CreateShape(Vector3 scale) => ConvexHull.Of(Mesh).CreateShape(scale);

    private protected override float? RaycastLocal(Ray ray) => ray.DistanceTo(Mesh);
}
