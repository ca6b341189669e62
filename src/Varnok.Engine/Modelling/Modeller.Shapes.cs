/*
 * Builds solid shapes, each as a skin of faces and, where one fits, a function for a point's
 * signed distance from the surface, below zero inside; both go to Add. Box goes through Slab,
 * while Cylinder, Cone, Lathe and Ring end in Turned, which like Ball spins a profile in Revolve.
 * Revolve, Slab and Tube lay out rows of vertices for Faces.Skin, which needs rows of equal
 * length, ordered so that the faces wind outward. The tessellation chooses the steps and sides of
 * curves, unless the caller gives the sides.
 */
namespace Varnok.Engine;

// Round shapes stand on the y axis and flat ones face along z. Each is centred on the origin unless its points are given.
public sealed partial class Modeller
{
    public Piece Ball(Color color, float radius) => Ball(color, radius, radius, radius);

    public Piece Ball(Color color, float radiusX, float radiusY, float radiusZ)
    {
        // The mean radius with the largest counted twice: 10, 10 and 20 give 15. A true sphere of
        // that radius is built, then scaled by 2/3, 2/3 and 4/3.
        var radius = (radiusX + radiusY + radiusZ + MathF.Max(radiusX, MathF.Max(radiusY, radiusZ))) / 4;
        var steps = Math.Max(3, tessellation.Steps(radius, MathF.PI));
        // Latitudes from the bottom pole to the top one, the upward order that Revolve needs. At a
        // pole the whole row falls on one point, and Faces.Skin turns its quads into triangles.
        var normals = Enumerable.Range(0, steps + 1).Select(i => Outlines.Polar(1, 180f * i / steps - 90));
        var profile = normals.Select(normal => new EdgePoint(normal * radius, normal));
        var skin = Revolve(color, [.. profile], tessellation.Sides(radius));
        return Add(skin, point => point.Length() - radius).Scale(radiusX / radius, radiusY / radius, radiusZ / radius);
    }

    public Piece Box(Color color, float width, float height, float depth, float round = 3)
    {
        // Staying under half the shortest side leaves Slab some flat thickness: a depth of 4 cuts
        // a round of 3 to 1.96.
        round = MathF.Min(round, 0.49f * MathF.Min(width, MathF.Min(height, depth)));
        return Slab(color, depth, round, Outlines.Rectangle(width, height, round));
    }

    public Piece Cylinder(Color color, float radius, float height, float round = 2, int sides = 0) =>
        Cone(color, radius, radius, height, round, sides);

    public Piece Cone(Color color, float bottomRadius, float topRadius, float height, float round = 2, int sides = 0)
    {
        // A tip keeps a trace of width, since an edge without length has no direction to shade by.
        const float Tip = 0.1f;
        var (lower, upper, top) = (MathF.Max(bottomRadius, Tip), MathF.Max(topRadius, Tip), height / 2);
        // Starting and ending on the axis closes both ends with discs.
        return Lathe(color, [(0, -top), (lower, -top, round), (upper, top, round), (0, top)], sides);
    }

    /// <summary>A torus lying flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public Piece Ring(Color color, float radius, float thickness, int sides = 0)
    {
        var steps = tessellation.Sides(thickness);
        // The remainder brings the last point back to exactly the first, so the tube closes
        // without a gap.
        var normals = Enumerable.Range(0, steps + 1).Select(i => Outlines.Polar(1, 360f * (i % steps) / steps));
        var profile = normals.Select(normal => new EdgePoint(new Vector2(radius, 0) + normal * thickness, normal));
        return Turned(color, [.. profile], sides);
    }

    /// <summary>A profile of (radius, y) turned about the y axis. It runs from the bottom outward, up, and in again.</summary>
    public Piece Lathe(Color color, Corner[] profile, int sides = 0) =>
        Turned(color, tessellation.Trace(profile, closed: false), sides);

    /// <summary>An outline given thickness along z, with both its edges rounded by <paramref name="bevel"/>.</summary>
    public Piece Slab(Color color, float thickness, float bevel, Corner[] outline)
    {
        // The outline shrinks by the bevel because Row pushes it out again by as much, which keeps
        // the finished slab at the size asked for.
        var edge = tessellation.Trace(Polygons.Inset(Polygons.Anticlockwise(outline), bevel), closed: true, bevel);
        var flatHalf = thickness / 2 - bevel;
        var steps = bevel > 0 ? tessellation.Steps(bevel, MathF.PI / 2) : 0;

        // One ring of the rim. With thickness 10 and bevel 2, step 0 lies at z = 3 or -3, pushed
        // out by the full 2, and the last step at 5 or -5, not pushed out at all.
        Vertex[] Row(int side, int step)
        {
            // Without a bevel there are no steps, and the check for step 0 avoids dividing 0 by 0.
            var slope = Outlines.Polar(1, step == 0 ? 0 : side * 90f * step / steps);
            return [.. edge.Select(point =>
            {
                var normal = (point.Normal * slope.X).WithZ(slope.Y);
                return new Vertex(point.Position.WithZ(side * flatHalf) + normal * bevel, normal, color);
            })];
        }

        var inward = Enumerable.Range(0, steps + 1);
        // The rows run from the back rim to the front one; the two rows of step 0 meet in the
        // middle and form the straight wall between them.
        var skin = Faces.Skin([.. inward.Reverse().Select(step => Row(-1, step)), .. inward.Select(step => Row(1, step))]);
        var flat = Polygons.Positions(edge);
        // Faces must be convex, so the caps are cut into convex parts. The back one is reversed to
        // wind outward.
        foreach (var part in Polygons.ConvexParts(flat))
        {
            skin.Add([.. part.Select(point => new Vertex(point.WithZ(thickness / 2), Vector3.UnitZ, color))]);
            skin.Add([.. part.Reverse().Select(point => new Vertex(point.WithZ(-thickness / 2), -Vector3.UnitZ, color))]);
        }

        return Add(Cushion(skin), point =>
        {
            // How far the point lies past the shrunken outline and past the flat half thickness.
            // Outside, the positive parts make a rounded distance; inside, the nearer limit
            // counts. With thickness 10 and bevel 2, a point at z = 6 over the middle gives 3 - 2
            // = 1.
            var beyond = new Vector2(Polygons.SignedDistance(flat, point.XY), MathF.Abs(point.Z) - flatHalf);
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - bevel;
        });
    }

    /// <summary>A sausage with round ends that flows from its first knot to its last.</summary>
    public Piece Tube(Color color, float radius, Knot[] knots)
    {
        // The radius travels as the fourth coordinate, so it is smoothed along the path together
        // with the position.
        var path = tessellation.Trace(Array.ConvertAll(knots, knot => new Vector4(knot.Position, knot.Radius ?? radius)));
        // The thickest point sets the sides for all rows, since the skin joins them vertex by
        // vertex.
        var sides = tessellation.Sides(path.Max(node => node.Point.W));
        List<Vertex[]> rows = [];
        var across = Vector3.Zero;

        for (var i = 0; i < path.Count; i++)
        {
            var (point, tangent) = path[i];
            var ahead = tangent.AsVector3().Normalized;
            // Carrying the last row's direction over, less its part along the path, keeps the tube
            // from twisting. At the first point, or where nothing is left of it, a new one is
            // chosen.
            across = (across - ahead * Vector3.Dot(across, ahead)).Normalized;
            if (across == Vector3.Zero)
                across = Quaternion.LookRotation(ahead, Vector3.UnitZ).Rotate(Vector3.UnitY);

            void AddRow(float latitude) => rows.Add([.. Enumerable.Range(0, sides).Select(side =>
            {
                var (round, tilt) = (Outlines.Polar(1, 360f * side / sides), Outlines.Polar(1, latitude));
                var normal = (across * round.X + Vector3.Cross(ahead, across) * round.Y) * tilt.X + ahead * tilt.Y;
                return new Vertex(point.AsVector3() + normal * point.W, normal, color);
            })]);

            // Tilts the normals to suit a changing radius: if it grows as fast as the path
            // advances, they lean back by 45 degrees.
            var taper = -float.RadiansToDegrees(MathF.Atan2(tangent.W, tangent.AsVector3().Length()));
            var capSteps = tessellation.Steps(point.W, MathF.PI / 2);
            // The first cap runs from its pole at -90 up to the taper, and the last one from the
            // taper to 90, so the rows stay in order along the path.
            for (var step = capSteps; i == 0 && step > 0; step--)
                AddRow(float.Lerp(taper, -90, (float)step / capSteps));
            AddRow(taper);
            for (var step = 1; i == path.Count - 1 && step <= capSteps; step++)
                AddRow(float.Lerp(taper, 90, (float)step / capSteps));
        }

        return Add(Faces.Skin(rows), point => DistanceToTube(path, point));
    }

    /// <summary>Shades flat faces as if they bulged a little, so that the light plays over them.</summary>
    static List<Vertex[]> Cushion(List<Vertex[]> skin)
    {
        // Only normals change. An offset is at most half the size, so this adds up to 0.3 on each
        // axis: at mid height on the right edge of a front face, (0, 0, 1) becomes (0.3, 0, 1.3)
        // before normalizing.
        const float Bulge = 0.6f;
        var bounds = Faces.Measure(skin);
        Vertex Shade(Vertex v) => v with { Normal = (v.Normal + Bulge * (v.Position - bounds.Center) / bounds.Size).Normalized };
        return skin.ConvertAll(face => Array.ConvertAll(face, Shade));
    }

    Piece Turned(Color color, List<EdgePoint> profile, int sides)
    {
        Vector2[] section = [.. profile.Select(point => point.Position)];
        var smooth = tessellation.Sides(section.Max(point => point.X));
        var skin = Revolve(color, profile, sides > 0 ? sides : smooth);
        // A round body looks the same from all sides, so the distance is measured in the flat
        // plane of radius and height.
        float Distance(Vector3 p) => Polygons.SignedDistance(section, new(float.Hypot(p.X, p.Z), p.Y), closed: false);
        // With fewer sides than a smooth curve would get, the body is a visible prism, whose flat
        // faces the round distance doesn't match, so none is given.
        return Add(skin, sides > 0 && sides < smooth ? null : Distance);
    }

    static List<Vertex[]> Revolve(Color color, List<EdgePoint> profile, int sides)
    {
        Vector2[] spokes = [.. Enumerable.Range(0, sides).Select(side => Outlines.Polar(1, 360f * side / sides))];
        // Spoke 0 points along z and later ones turn towards x, so a profile that runs upward gets
        // faces that wind outward.
        static Vector3 Swing(Vector2 point, Vector2 spoke) => new(point.X * spoke.Y, point.Y, point.X * spoke.X);
        return Faces.Skin(profile.ConvertAll(point =>
            Array.ConvertAll(spokes, spoke => new Vertex(Swing(point.Position, spoke), Swing(point.Normal, spoke), color))));
    }

    static float DistanceToTube(List<(Vector4 Point, Vector4 Tangent)> path, Vector3 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Count; i++)
        {
            var (from, step) = (path[i - 1].Point, path[i].Point - path[i - 1].Point);
            // The share of the segment at which the point lies, held between 0 and 1 below so that
            // the ends are round. The radius is blended by it too: halfway from 2 to 4, a point 5
            // from the core is 5 - 3 = 2 away.
            var along = Vector3.Dot(point - from.AsVector3(), step.AsVector3()) / step.AsVector3().LengthSquared();
            var core = from + step * Math.Clamp(along, 0, 1);
            nearest = MathF.Min(nearest, Vector3.Distance(point, core.AsVector3()) - core.W);
        }

        return nearest;
    }
}
