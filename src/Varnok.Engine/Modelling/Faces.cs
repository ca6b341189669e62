namespace Varnok.Engine;

/// <summary>
/// Work on faces: convex runs of vertices that wind as a mesh's triangles do, and stay whole until the mesh is made.
/// </summary>
static class Faces
{
    const float SamePlace = 1e-3f;

    /// <summary>Joins each row of vertices to the next, all the way round.</summary>
    public static List<Vertex[]> Skin(IReadOnlyList<Vertex[]> rows)
    {
        List<Vertex[]> faces = [];
        for (var row = 1; row < rows.Count; row++)
        {
            var (lower, upper) = (rows[row - 1], rows[row]);
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                if (WithoutRepeats([lower[i], lower[next], upper[next], upper[i]]) is { } face)
                    faces.Add(face);
            }
        }

        return faces;
    }

    /// <summary>The part of the face where the field is positive, or null.</summary>
    public static Vertex[]? Clip(Vertex[] face, Func<Vector3, float> field)
    {
        Span<float> levels = stackalloc float[face.Length];
        var (anyIn, anyOut) = (false, false);
        for (var i = 0; i < face.Length; i++)
        {
            var level = field(face[i].Position);
            levels[i] = MathF.Abs(level) < SamePlace ? 0 : level;
            (anyIn, anyOut) = (anyIn || levels[i] > 0, anyOut || levels[i] < 0);
        }

        if (!anyIn || !anyOut)
            return anyIn ? face : null;

        List<Vertex> kept = [];
        for (var i = 0; i < face.Length; i++)
        {
            var next = (i + 1) % face.Length;
            if (levels[i] >= 0)
                kept.Add(face[i]);
            if (levels[i] * levels[next] >= 0)
                continue;

            // Always from the same end, so that both faces of an edge find the very same vertex.
            var (from, to) = levels[i] > 0 ? (i, next) : (next, i);
            kept.Add(Lerp(face[from], face[to], levels[from] / (levels[from] - levels[to])));
        }

        return WithoutRepeats([.. kept]);
    }

    /// <summary>The face's outward direction, as long as the face is large.</summary>
    public static Vector3 Area(Vertex[] face)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < face.Length; i++)
            sum += Vector3.Cross(face[i - 1].Position - face[0].Position, face[i].Position - face[0].Position);
        return sum / 2;
    }

    public static Bounds Measure(List<Vertex[]> faces)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var face in faces)
        {
            foreach (var vertex in face)
                (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        return Bounds.FromCorners(min, max);
    }

    public static Vertex Lerp(Vertex a, Vertex b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        Vector3.Lerp(a.Normal, b.Normal, t).Normalized,
        Color.Lerp(a.Color, b.Color, t));

    static Vertex[]? WithoutRepeats(ReadOnlySpan<Vertex> face)
    {
        Span<Vertex> distinct = stackalloc Vertex[face.Length];
        var count = 0;
        for (var i = 0; i < face.Length; i++)
        {
            if (Vector3.DistanceSquared(face[i].Position, face[(i + 1) % face.Length].Position) > SamePlace * SamePlace)
                distinct[count++] = face[i];
        }

        return count < 3 ? null : distinct[..count].ToArray();
    }
}
