namespace Varnok.Engine;

/// <summary>What games need beyond the standard vector types. Angles are degrees.</summary>
public static class VectorMath
{
    const float ShortestDirection = 1e-5f;

    extension(Vector2 vector)
    {
        /// <summary>The vector at length one; zero when it has no direction.</summary>
        public Vector2 Normalized => vector.Length() > ShortestDirection ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector3 WithZ(float z) => new(vector, z);
    }

    extension(Vector3 vector)
    {
        /// <summary>The vector at length one; zero when it has no direction.</summary>
        public Vector3 Normalized => vector.Length() > ShortestDirection ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);
        public float MaxComponent => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));
    }

    extension(Quaternion rotation)
    {
        /// <summary>The rotation about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>The rotation that turns the z axis to forward, with the y axis as near up as can be.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY, z).Normalized;
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The angles that <c>Euler</c> turns into this rotation, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);
                // Looking straight up or down, yaw and roll turn about one axis; yaw takes all of it.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(ToFullTurn(pitch), ToFullTurn(yaw), ToFullTurn(roll));
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    static float ToFullTurn(float radians)
    {
        var degrees = float.RadiansToDegrees(radians);
        return degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
