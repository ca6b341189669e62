/*
 * Lays flat coloured figures on the skins of a piece's solids as extra faces kept in Prints,
 * leaving the skins themselves as they are. Figure cuts an outline into convex polygons; Project
 * clips the skin faces that look a Projector's way to each of them and lifts what remains off the
 * surface. Print, PrintAround and the larger figures of Scatter take that path, while small
 * scattered ones are set down as flat polygons without clipping. Prints follow the skin as it
 * stands at the call, so shape first and print afterwards.
 */
namespace Varnok.Engine;

/// <summary>
/// Where a figure is printed from. Its x and y are the model's (x, y) on the faces, (z, y) on the flanks, else (x, z).
/// </summary>
[Flags]
public enum Side
{
    Front = 1,
    Back = 2,
    Faces = Front | Back,
    PlusX = 4,
    MinusX = 8,
    Flanks = PlusX | MinusX,
    Top = 16,
    Bottom = 32,
    Ends = Top | Bottom,
}

// A print is a figure that lies on the surface like a sticker: far cheaper than a shape, and as sharp.
public sealed partial class Piece
{
    const float PrintLift = 0.35f;
    const float LayerLift = 0.12f;
    /// <summary>
    /// A cosine: faces turned more than about 83 degrees from the view take no print, as the figure
    /// would smear along them.
    /// </summary>
    const float SteepestPrint = 0.12f;
    const float FlatSpeckRadius = 5;
    const int TriesPerSpeck = 12;

    /// <summary>
    /// Both flanks use +z as the figure's x, so a figure at x = 10 lands at z = 10 on either side.
    /// </summary>
    static readonly (Side Side, Vector3 X, Vector3 Y, Vector3 Outward)[] Views =
    [
        (Side.Front, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ),
        (Side.Back, Vector3.UnitX, Vector3.UnitY, -Vector3.UnitZ),
        (Side.PlusX, Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
        (Side.MinusX, Vector3.UnitZ, Vector3.UnitY, -Vector3.UnitX),
        (Side.Top, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Side.Bottom, Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY),
    ];

    /// <summary>
    /// The ink and its height belong to this Piece object; another Piece over the same solids
    /// starts again at PrintLift.
    /// </summary>
    Color lastInk;
    float lift = PrintLift;

    public Piece Print(Color color, Corner[] outline, Side sides = Side.Front)
    {
        var parts = Figure(outline);
        foreach (var (side, x, y, outward) in Views)
        {
            if (sides.HasFlag(side))
                Project(color, parts, new Projector(Vector3.Zero, x, y, outward));
        }

        return this;
    }

    /// <summary>Prints a figure and its mirror image: both eyes.</summary>
    public Piece PrintPair(Color color, Corner[] outline, Side sides = Side.Front) =>
        Print(color, outline, sides).Print(color, outline.Mirrored(), sides);

    public Piece PrintRow(Color color, Corner[] outline, int count, float stepX, float stepY = 0, Side sides = Side.Front)
    {
        for (var i = 0; i < count; i++)
            Print(color, outline.At(i * stepX, i * stepY), sides);
        return this;
    }

    /// <summary>Prints towards the origin from all round the y axis, starting at <paramref name="yaw"/> from the front.</summary>
    public Piece PrintAround(Color color, Corner[] outline, int count, float elevation = 0, float yaw = 0)
    {
        var parts = Figure(outline);
        // With a count of 4 and a yaw of 45 the figure comes from 45, 135, 225 and 315 degrees; a
        // positive elevation throws it from above.
        for (var i = 0; i < count; i++)
            Project(color, parts, Projector.Facing(Vector3.Zero, Quaternion.Euler(-elevation, yaw + 360f * i / count, 0)));
        return this;
    }

    /// <summary>Strews a figure evenly over the surface, in each colour by turns: seeds, spots, sprinkles.</summary>
    public Piece Scatter(Color[] colors, Corner[] outline, int count, Func<Vertex, bool>? where = null)
    {
        var parts = Figure(outline);
        // Measured from the figure's origin, not its middle, so an outline drawn off centre counts
        // as larger.
        var radius = parts.SelectMany(part => part).Max(point => point.Length());
        // Seeded by the count, so the same recipe strews alike each time, also when it is run
        // again for the small copy at the same surface.
        var random = new Random(count);
        var places = Spread(count, where, random);
        for (var i = 0; i < places.Count; i++)
        {
            var (color, (position, normal, _)) = (colors[i % colors.Length], places[i]);
            var turn = Quaternion.LookRotation(normal, Vector3.UnitY) * Quaternion.Euler(0, 0, 360 * random.NextSingle());
            if (radius > FlatSpeckRadius)
            {
                // Reach keeps the figure off the far side of the shape. Sharing one layer matters
                // as colours alternate: 50 changes would otherwise raise the last spot by 6 units.
                Project(color, parts, Projector.Facing(position, turn) with { Reach = radius }, sameLayer: i > 0);
                continue;
            }

            // The turn carries +z to the normal, so the constant z holds the speck 0.7 above the
            // surface at its middle.
            Vertex Speck(Vector2 point) => new(position + turn.Rotate(point.WithZ(2 * PrintLift)), normal, color);
            solids[0].Prints.AddRange(parts.Select(part => Array.ConvertAll(part, Speck)));
        }

        return this;
    }

    /// <summary>
    /// Anticlockwise order comes first because ConvexParts and Projector.Clip both take the left of
    /// an edge as inside; a mirrored outline arrives clockwise.
    /// </summary>
    static List<Vector2[]> Figure(Corner[] outline) =>
        Polygons.ConvexParts(Polygons.Positions(Tessellation.Fine.Trace(Polygons.Anticlockwise(outline), closed: true)));

    void Project(Color color, List<Vector2[]> parts, Projector projector, bool sameLayer = false)
    {
        // A new colour goes one layer up, so that it does not flicker against the one beneath:
        // red, red, black lie at 0.47, 0.47 and 0.59.
        if (color != lastInk && !sameLayer)
            (lastInk, lift) = (color, lift + LayerLift);

        foreach (var solid in solids)
        {
            foreach (var face in solid.Skin)
            {
                if (!projector.Reaches(face))
                    continue;

                foreach (var part in parts)
                {
                    if (projector.Clip(face, part) is { } print)
                        solid.Prints.Add(Array.ConvertAll(print, v => new Vertex(v.Position + v.Normal * lift, v.Normal, color)));
                }
            }
        }
    }

    /// <summary>
    /// Points of the surface that keep their distance: of many random ones, always the farthest from those taken.
    /// </summary>
    List<Vertex> Spread(int count, Func<Vertex, bool>? where, Random random)
    {
        var faces = solids.SelectMany(solid => solid.Skin).ToList();
        var total = 0f;
        // Running totals make large faces likelier: areas 2, 3 and 5 give 2, 5 and 10, and a draw
        // of 4 finds no match, whose complement is index 1, the second face.
        var areaUpTo = faces.ConvertAll(face => total += Faces.Area(face).Length());

        Vertex Draw(int _)
        {
            var found = areaUpTo.BinarySearch(random.NextSingle() * total);
            var face = faces[found < 0 ? ~found : found];
            var corner = random.Next(2, face.Length);
            var onEdge = Faces.Lerp(face[corner - 1], face[corner], random.NextSingle());
            // The square root spreads points evenly over the triangle; a plain random share would
            // crowd them at face[0].
            return Faces.Lerp(face[0], onEdge, MathF.Sqrt(random.NextSingle()));
        }

        // Ten figures get 240 candidates. The filter runs after the draw, so a narrow one can
        // leave fewer places than were asked for.
        var candidates = Enumerable.Range(0, 2 * count * TriesPerSpeck).Select(Draw).Where(where ?? (_ => true)).ToList();
        var gaps = candidates.ConvertAll(_ => float.MaxValue);
        List<Vertex> taken = [];
        while (taken.Count < Math.Min(count, candidates.Count))
        {
            // All gaps start equal, so the first candidate is taken first. A taken one's gap drops
            // to 0, and squared distances rank the same as true ones.
            taken.Add(candidates[gaps.IndexOf(gaps.Max())]);
            for (var i = 0; i < gaps.Count; i++)
                gaps[i] = MathF.Min(gaps[i], Vector3.DistanceSquared(candidates[i].Position, taken[^1].Position));
        }

        return taken;
    }

    /// <summary>The plane in which a figure is drawn; it is thrown on the faces that look its way, within reach.</summary>
    readonly record struct Projector(Vector3 Origin, Vector3 X, Vector3 Y, Vector3 Outward, float Reach = float.MaxValue)
    {
        public static Projector Facing(Vector3 origin, Quaternion turn) =>
            new(origin, turn.Rotate(Vector3.UnitX), turn.Rotate(Vector3.UnitY), turn.Rotate(Vector3.UnitZ));

        public bool Reaches(Vertex[] face) => Vector3.Dot(Faces.Area(face).Normalized, Outward) > SteepestPrint;

        public Vertex[]? Clip(Vertex[] face, Vector2[] convex)
        {
            // Copied to locals because a lambda in a struct cannot capture its fields.
            var (origin, outward, reach) = (Origin, Outward, Reach);
            var inside = face;
            for (var i = 0; i < convex.Length && inside != null; i++)
            {
                var along = Vector2.Normalize(convex[(i + 1) % convex.Length] - convex[i]);
                // The edge's direction turned a quarter left, in space; cutting by each edge in
                // turn leaves just what lies within the convex part.
                var (inward, onEdge) = (Y * along.X - X * along.Y, origin + X * convex[i].X + Y * convex[i].Y);
                inside = Faces.Clip(inside, p => Vector3.Dot(p - onEdge, inward));
            }

            // One corner within reach keeps the whole clipped piece, so a print may run somewhat
            // beyond it.
            return inside?.Any(v => MathF.Abs(Vector3.Dot(v.Position - origin, outward)) < reach) == true ? inside : null;
        }
    }
}
