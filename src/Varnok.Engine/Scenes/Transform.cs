namespace Varnok.Engine;

/// <summary>An object's placement. X is right, y up and z forward, away from an unturned camera; angles are degrees.</summary>
public partial class Transform : Component
{
    Vector3 localPosition;
    Matrix4x4 localToWorld;
    bool isStale = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>The scale in the world; exact unless a turned object lies under an unevenly scaled one.</summary>
    public Vector3 WorldScale => Parent == null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 LocalEulerAngles { get => LocalRotation.EulerAngles; set => LocalRotation = Quaternion.Euler(value); }
    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
            {
                localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                localToWorld.Translation = LocalPosition;
                if (Parent != null)
                    localToWorld *= Parent.LocalToWorld;
                isStale = false;
            }
            return localToWorld;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in this object's space; the origin when the object is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point) => Rotation = Quaternion.LookRotation(point - Position, Vector3.UnitY);

    /// <summary>Puts the object at its parent's origin, unturned and at scale one.</summary>
    public void ResetLocal()
    {
        LocalPosition = Vector3.Zero;
        LocalRotation = Quaternion.Identity;
        LocalScale = Vector3.One;
    }

    /// <summary>Marks the world placement of this object, and of all below it, as changed.</summary>
    protected internal void Invalidate()
    {
        // A stale node has only stale descendants: computing a child's matrix computes its parent's first.
        if (isStale)
            return;

        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }
}
