namespace Varnok.Desktop;

/// <summary>A turn about an axis of the world through a point of it, such as a toy in the bar makes from frame to frame.</summary>
/// <param name="Axis">Of length 1; the turn goes the way of the right hand about it.</param>
readonly record struct SteadyTurn(Vector3 Axis, Vector3 Pivot, float Angle)
{
    // A turn so small that its pivot cannot be found well; and one so large that it is no step of a steady spin.
    const float LeastAngle = 1e-4f;
    const float GreatestAngle = 0.2f;

    /// <summary>The turn that takes a mesh from one place to the other, where it only turned about a fixed axis.</summary>
    public static SteadyTurn? Between(in MeshPose before, in MeshPose now)
    {
        if (!Matrix4x4.Invert(before.LocalToWorld, out var toLocal))
            return null;

        // Points go through the matrices as rows: the world's point is the local one times the matrix.
        var change = toLocal * now.LocalToWorld;
        var rotation = Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(change));
        var sine = new Vector3(rotation.X, rotation.Y, rotation.Z).Length();
        var angle = 2 * MathF.Atan2(sine, MathF.Abs(rotation.W));
        if (angle is < LeastAngle or > GreatestAngle)
            return null;

        var axis = new Vector3(rotation.X, rotation.Y, rotation.Z) / sine * MathF.Sign(rotation.W == 0 ? 1 : rotation.W);
        var turn = new SteadyTurn(axis, PivotOf(axis, change), angle);
        return before.Moved(turn.Matrix(angle)).LooksLike(now) ? turn : null;
    }

    /// <summary>The matrix that turns the world by an angle about the axis, through the pivot.</summary>
    public Matrix4x4 Matrix(float angle) =>
        Matrix4x4.CreateTranslation(-Pivot) * Matrix4x4.CreateFromQuaternion(Quaternion.CreateFromAxisAngle(Axis, angle))
        * Matrix4x4.CreateTranslation(Pivot);

    /// <summary>Whether the other is a turn about the same axis through the same pivot, to a small share of the radius.</summary>
    public bool Shares(in SteadyTurn other, float radius) =>
        Vector3.Dot(Axis, other.Axis) > 1 - 1e-5f
        && DistanceToAxis(other.Pivot) <= MeshPose.UnseenMove * radius;

    /// <summary>The angle by which the world is turned about the axis from one place of a mesh to the other.</summary>
    public float AngleBetween(in Matrix4x4 before, in Matrix4x4 now)
    {
        Matrix4x4.Invert(before, out var toLocal);
        var rotation = Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(toLocal * now));
        var half = rotation.W < 0 ? -rotation : rotation;
        return 2 * MathF.Atan2(Vector3.Dot(new Vector3(half.X, half.Y, half.Z), Axis), half.W);
    }

    float DistanceToAxis(Vector3 point)
    {
        var away = point - Pivot;
        return (away - Vector3.Dot(away, Axis) * Axis).Length();
    }

    /// <summary>The point on the plane through the origin across the axis that the change leaves in place.</summary>
    static Vector3 PivotOf(Vector3 axis, in Matrix4x4 change)
    {
        var across = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var other = Vector3.Cross(axis, across);
        var (acrossMoved, otherMoved) = (across - Vector3.TransformNormal(across, change),
            other - Vector3.TransformNormal(other, change));
        var shift = change.Translation;

        // pivot - pivot × change = shift, solved in the plane, where the turn leaves no point but the pivot in place.
        var (a, b, c, d) = (Vector3.Dot(acrossMoved, across), Vector3.Dot(otherMoved, across), Vector3.Dot(acrossMoved, other),
            Vector3.Dot(otherMoved, other));
        var (e, f) = (Vector3.Dot(shift, across), Vector3.Dot(shift, other));
        var determinant = a * d - b * c;
        return (e * d - b * f) / determinant * across + (a * f - e * c) / determinant * other;
    }
}
