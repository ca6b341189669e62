namespace Varnok;

// Points between points, none of them clamped, and random points on a disc.
public abstract partial class ToolboxBase
{
    public static Vector3 Vector3Lerp(Vector3 form, Vector3 to, float value) => form + (to - form) * value;

    public static Vector3 InverseTransformPoint(Transform parent, Transform item) => parent.InverseTransformPoint(item.Position);
}

public sealed partial class Commonfun : ToolboxBase
{
    public static Vector2 Vector2Lerp(Vector2 form, Vector2 to, float value) => form + (to - form) * value;

    public static Vector3 Bezier_2(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);

    public static Vector3 Bezier_3(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        Vector3.Lerp(Bezier_2(p0, p1, p2, t), Bezier_2(p1, p2, p3, t), t);

    /// <summary>A point on a level disc. <paramref name="Range0"/> is the share of its area left empty in the middle.</summary>
    public static Vector3 RandonCircularXZ(Vector3 origin, float radius, float Range0)
    {
        var offset = RandomOnDisc(radius, Range0);
        return origin + new Vector3(offset.X, 0, offset.Y);
    }

    /// <summary>As <see cref="RandonCircularXZ"/>, on a disc that faces the screen.</summary>
    public static Vector3 RandonCircularXY(Vector3 origin, float radius, float Range0) =>
        origin + RandomOnDisc(radius, Range0).WithZ(0);

    public static List<Vector3> RandonCircular(Vector3 origin, float radius, int count) =>
        [.. Enumerable.Range(0, Math.Max(count, 0)).Select(_ => RandonCircularXY(origin, radius, 0))];

    public static Vector3 GlobalScale(Transform tranf) => tranf.WorldScale;
    public static Vector3 Vector3MulVector3(Vector3 a, Vector3 b) => a * b;
    public static Vector3 CombineVector2(Vector2 vector) => vector.WithZ(0);
    public static int Vector3IntGetLenght((int X, int Y, int Z) size) => Math.Max(size.X, Math.Max(size.Y, size.Z));

    static Vector2 RandomOnDisc(float radius, float emptyShare)
    {
        var distance = radius * MathF.Sqrt(Rng.Range(emptyShare, 1));
        var (sin, cos) = MathF.SinCos(Rng.Value * MathF.Tau);
        return new Vector2(cos, sin) * distance;
    }
}
