namespace Varnok.Engine;

/// <summary>A corner of an outline, rounded off from <paramref name="Round"/> before it to as far after it.</summary>
/// <remarks>Written (x, y), it is as round as its neighbours allow, so a run of those makes one flowing curve.</remarks>
public readonly record struct Corner(Vector2 Position, float Round)
{
    public const float Flowing = float.PositiveInfinity;

    public static implicit operator Corner((float X, float Y) c) => new(new(c.X, c.Y), Flowing);
    public static implicit operator Corner((float X, float Y, float Round) c) => new(new(c.X, c.Y), c.Round);
}

/// <summary>
/// A point that a tube bends towards: (x, y), (x, y, z), or (x, y, z, radius) where the tube's thickness changes.
/// </summary>
public readonly record struct Knot(Vector3 Position, float? Radius = null)
{
    public static implicit operator Knot((float X, float Y) k) => new(new(k.X, k.Y, 0));
    public static implicit operator Knot((float X, float Y, float Z) k) => new(new(k.X, k.Y, k.Z));
    public static implicit operator Knot((float X, float Y, float Z, float Radius) k) => new(new(k.X, k.Y, k.Z), k.Radius);
}
