namespace Varnok;

// Directions and differences of angles, all in degrees.
public abstract partial class ToolboxBase
{
    /// <summary>The vector of that length, clockwise from +y.</summary>
    public static Vector2 AngleForceToXY(float angle, float force)
    {
        var (sin, cos) = double.SinCos(double.DegreesToRadians(angle));
        return new Vector2((float)sin, (float)cos) * force;
    }

    /// <summary>The vector's direction, clockwise from +y, above 0 and up to 360.</summary>
    public static float XYToAngle(Vector2 vector2)
    {
        var angle = (float)double.RadiansToDegrees(Math.Atan2(vector2.X, vector2.Y));
        return angle <= 0 ? angle + 360 : angle;
    }

    /// <summary>The direction in which <paramref name="t1"/> lies from <paramref name="t2"/>, in the x-y plane.</summary>
    public static float PostionToAngle2(Transform t1, Transform t2) => XYToAngle((t1.Position - t2.Position).XY);

    /// <summary>As <see cref="PostionToAngle2"/>, in the x-z plane.</summary>
    public static float PostionToAngle(Transform t1, Transform t2) => LevelAngle(t1.Position - t2.Position);

    /// <summary>The turn about y that points the x axis of <paramref name="t"/> at the target; 0 without either.</summary>
    public static float LookAtTarget(Transform? t, Transform? target)
    {
        if (!t.IsPresent() || !target.IsPresent())
            return 0;

        var way = target.Position - t.Position;
        return -float.RadiansToDegrees(MathF.Atan2(way.Z, way.X));
    }

    public static float AngleDifference(float currentAngle, float TargetAngle) => Math.Abs(DiffValue(currentAngle, TargetAngle));

    /// <summary>The signed difference, folded once across the seam at 180.</summary>
    public static float DiffValue(float curr, float target) => (curr - target) switch
    {
        < -180 and var difference => difference + 360,
        > 180 and var difference => difference - 360,
        var difference => difference,
    };

    private protected static float LevelAngle(Vector3 way) => XYToAngle(new(way.X, way.Z));
}

public sealed partial class Commonfun
{
    public static float PostionToAngle(Vector3 p1, Vector3 p2) => LevelAngle(p1 - p2);
    public static float PostionToAngle3(Vector3 p1, Vector3 p2) => XYToAngle((p1 - p2).XY);

    /// <summary>The sum of the three axes' differences, each taken the short way round.</summary>
    public static float OffsetAngle(Vector3 angle1, Vector3 angle2)
    {
        MyDebug.LogViolet(
            $"a angle.x = {angle1.X} angle1.y = {angle1.Y} angle1.z = {angle1.Z}  " +
            $"angle2.x = {angle2.X} angle2.y = {angle2.Y} angle2.z = {angle2.Z} ");

        var apart = Vector3.Abs(angle1 - angle2);
        apart = new Vector3(apart.X % 360, apart.Y % 360, apart.Z % 360);
        MyDebug.LogYellow($"前 x = {apart.X} y = {apart.Y} z = {apart.Z}");

        apart = Vector3.Min(apart, new Vector3(360) - apart);
        MyDebug.LogOrange($"后 x = {apart.X} y = {apart.Y} z = {apart.Z}");

        var between = MathF.Atan2(Vector3.Cross(angle1, angle2).Length(), Vector3.Dot(angle1, angle2));
        MyDebug.LogGreen("夹角 " + float.RadiansToDegrees(between));
        return Vector3.Sum(apart);
    }
}
