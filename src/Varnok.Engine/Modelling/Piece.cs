namespace Varnok.Engine;

/// <summary>
/// Shapes on the workbench that are placed, repeated and painted together. Each call works where they are by then.
/// </summary>
public sealed partial class Piece
{
    readonly List<Solid> workbench;
    readonly List<Solid> solids;

    internal Piece(List<Solid> workbench, List<Solid> solids) => (this.workbench, this.solids) = (workbench, solids);

    public Piece At(float x, float y, float z = 0) => Transform(Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>Turns about the origin, in degrees: about z (x towards y), then x (y towards z), then y (z towards x).</summary>
    public Piece Turn(float x, float y, float z) => Transform(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, z)));

    /// <summary>Tips a standing shape so that its top faces +z.</summary>
    public Piece Forward() => Turn(90, 0, 0);

    /// <summary>Lays a flat shape down, its front upward.</summary>
    public Piece Flat() => Turn(-90, 0, 0);

    /// <summary>Tips a standing shape so that its top faces +x.</summary>
    public Piece Sideways() => Turn(0, 0, -90);

    public Piece Scale(float factor) => Scale(factor, factor, factor);
    public Piece Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Adds the mirror image across x: the other ear.</summary>
    public Piece Pair() => Repeat(2, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds the mirror image across z: the far side's wheel.</summary>
    public Piece BothSides() => Repeat(2, Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Makes <paramref name="count"/> in all, spread evenly round the y axis.</summary>
    public Piece Around(int count) => Repeat(count, Matrix4x4.CreateRotationY(float.Tau / count));

    /// <summary>Makes <paramref name="count"/> in all, each a step further on.</summary>
    public Piece Row(int count, float x, float y = 0, float z = 0) => Repeat(count, Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>Moves every point, and the shading with it. No points are added, so the shape must have enough of them.</summary>
    public Piece Warp(Func<Vector3, Vector3> warp)
    {
        const float Nudge = 0.05f;
        solids.ForEach(solid => solid.ForgetVolume());
        return Change(vertex =>
        {
            var (position, moved) = (vertex.Position, warp(vertex.Position));
            var u = Vector3.Cross(vertex.Normal, MathF.Abs(vertex.Normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;
            var v = Vector3.Cross(vertex.Normal, u);
            Vector3 Stretch(Vector3 along) => (warp(position + along * Nudge) - moved) / Nudge;
            return new(moved, Vector3.Cross(Stretch(u), Stretch(v)).Normalized, vertex.Color);
        });
    }

    /// <summary>Presses shaded grooves into a shape round the y axis. It wants two to four sides for each.</summary>
    public Piece Ribs(int count, float depth)
    {
        const float ShadePerDepth = 1.3f;
        float Groove(Vector3 p) => p.X == 0 && p.Z == 0 ? depth : depth * (1 + MathF.Cos(count * MathF.Atan2(p.X, p.Z))) / 2;

        // Blue and green fall faster than red, which keeps the shade warm instead of grey.
        var shade = new Color(0.6f, 0.4f, 0.4f);
        Change(v => v with { Color = Color.Lerp(v.Color, v.Color * v.Color * shade, ShadePerDepth * Groove(v.Position)) });
        return Warp(p => p * new Vector3(1 - Groove(p), 1, 1 - Groove(p)));
    }

    /// <summary>
    /// Ruffles a shape up and down round the y axis, by <paramref name="height"/> at <paramref name="radius"/>.
    /// </summary>
    public Piece Ruffle(int count, float height, float radius) => Warp(p =>
    {
        var reach = float.Hypot(p.X, p.Z) / radius;
        return p with { Y = p.Y + height * reach * reach * MathF.Cos(count * MathF.Atan2(p.X, p.Z)) };
    });

    /// <summary>Wrings a shape about the y axis.</summary>
    public Piece Twist(float degreesPerUnit) => Warp(p => Quaternion.Euler(0, degreesPerUnit * p.Y, 0).Rotate(p));

    /// <summary>Shades every face flat, as a cut gem is.</summary>
    public Piece Faceted()
    {
        static Vertex[] Facet(Vertex[] face) => Array.ConvertAll(face, v => v with { Normal = Faces.Area(face).Normalized });
        solids.ForEach(solid => solid.Skin = solid.Skin.ConvertAll(Facet));
        return this;
    }

    Piece Transform(Matrix4x4 matrix)
    {
        solids.ForEach(solid => solid.Transform(matrix));
        return this;
    }

    Piece Change(Converter<Vertex, Vertex> change)
    {
        solids.ForEach(solid => solid.Change(change));
        return this;
    }

    Piece Repeat(int count, Matrix4x4 step)
    {
        var each = solids.Count;
        for (var i = 0; i < each * (count - 1); i++)
        {
            var copy = solids[i].Copy();
            copy.Transform(step);
            solids.Add(copy);
            workbench.Add(copy);
        }

        return this;
    }
}
