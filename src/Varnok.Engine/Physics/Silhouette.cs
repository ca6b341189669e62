using System.Buffers;

namespace Varnok.Engine;

/// <summary>A mesh's outline as seen from one direction, with its holes and enclosed gaps filled, as a finger takes it.</summary>
/// <remarks>
/// The outline is drawn on a grid and flooded from outside: what the flood cannot reach lies within it. Every cell that
/// a triangle touches is drawn, so no flood slips through a thin rim. It is asked only about rays that miss every
/// triangle, so a drawn cell beside a flooded one, which such a ray crosses only beyond the mesh's edge or within a
/// rim's width of a hole, counts as outside: the outline reaches no further than the mesh as drawn.
/// The grid is kept for as long as the rays come from the same direction, as they do from a still camera to a still body.
/// </remarks>
sealed class Silhouette
{
    /// <summary>Cells across the longer side of the outline.</summary>
    const int Cells = 64;

    /// <summary>Empty cells all round, so that the flood can start from a corner and go round the whole outline.</summary>
    const int Margin = 2;

    /// <summary>How far apart two directions may lie and still see the same outline.</summary>
    const float SameDirection = 1e-5f;

    const byte Empty = 0;
    const byte Drawn = 1;
    const byte Flooded = 2;
    const byte Edge = 3;

    byte[] cells = [];
    Mesh? drawnMesh;
    Vector3 along, across, up;
    Vector2 origin;
    float cell;
    int width, height;

    /// <summary>The nearest and farthest depths of the mesh along the direction.</summary>
    float nearest, farthest;

    /// <summary>
    /// How far along a ray that misses the mesh's triangles, in the mesh's space, it meets a hole or a gap within the
    /// outline: halfway through the mesh's depth. Null when it passes outside the outline.
    /// </summary>
    public float? DistanceWithin(Mesh mesh, Ray ray)
    {
        var direction = ray.Direction.Normalized;
        if (direction == Vector3.Zero)
            return null;
        if (mesh != drawnMesh || Vector3.DistanceSquared(direction, along) > SameDirection * SameDirection)
            Draw(mesh, direction);
        if (cell <= 0 || cells[IndexOf(Flatten(ray.Origin))] is Flooded or Edge)
            return null;

        var middle = (nearest + farthest) / 2 - Vector3.Dot(ray.Origin, along);
        return MathF.Max(middle, 0) / ray.Direction.Length();
    }

    void Draw(Mesh mesh, Vector3 direction)
    {
        (drawnMesh, along) = (mesh, direction);
        across = Vector3.Cross(along, MathF.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY).Normalized;
        up = Vector3.Cross(along, across);

        var vertices = mesh.Vertices;
        var flat = ArrayPool<Vector2>.Shared.Rent(vertices.Length);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        (nearest, farthest) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < vertices.Length; i++)
        {
            var position = vertices[i].Position;
            flat[i] = Flatten(position);
            (min, max) = (Vector2.Min(min, flat[i]), Vector2.Max(max, flat[i]));
            var depth = Vector3.Dot(position, along);
            (nearest, farthest) = (MathF.Min(nearest, depth), MathF.Max(farthest, depth));
        }

        cell = vertices.Length == 0 ? 0 : MathF.Max(max.X - min.X, max.Y - min.Y) / Cells;
        if (cell > 0)
        {
            origin = min - new Vector2(Margin * cell);
            var size = (max - min) / cell + new Vector2(2 * Margin + 2);
            (width, height) = ((int)size.X, (int)size.Y);
            if (cells.Length < width * height)
                cells = new byte[width * height];
            Array.Clear(cells, 0, width * height);

            var indices = mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
                DrawTriangle(flat[indices[i]], flat[indices[i + 1]], flat[indices[i + 2]]);
            FloodFromCorner();
            MarkEdges();
        }
        ArrayPool<Vector2>.Shared.Return(flat);
    }

    /// <summary>Marks every cell that the triangle touches, a row at a time.</summary>
    void DrawTriangle(Vector2 a, Vector2 b, Vector2 c)
    {
        var bottom = CellOf(new Vector2(0, MathF.Min(a.Y, MathF.Min(b.Y, c.Y)))).Y;
        var top = CellOf(new Vector2(0, MathF.Max(a.Y, MathF.Max(b.Y, c.Y)))).Y;
        for (var row = bottom; row <= top; row++)
        {
            var (low, high) = (origin.Y + row * cell, origin.Y + (row + 1) * cell);
            var (left, right) = (float.MaxValue, float.MinValue);
            Widen(a, b, low, high, ref left, ref right);
            Widen(b, c, low, high, ref left, ref right);
            Widen(c, a, low, high, ref left, ref right);
            if (left > right)
                continue;

            var (first, last) = (CellOf(new Vector2(left, 0)).X, CellOf(new Vector2(right, 0)).X);
            cells.AsSpan(row * width + first, last - first + 1).Fill(Drawn);
        }
    }

    /// <summary>Widens a span to take in the part of an edge that lies between two heights.</summary>
    static void Widen(Vector2 from, Vector2 to, float low, float high, ref float left, ref float right)
    {
        var (lower, upper) = from.Y <= to.Y ? (from, to) : (to, from);
        if (upper.Y < low || lower.Y > high)
            return;

        float XAt(float y) => lower.X + (y - lower.Y) * (upper.X - lower.X) / (upper.Y - lower.Y);
        var start = lower.Y >= low ? lower.X : XAt(low);
        var end = upper.Y <= high ? upper.X : XAt(high);
        (left, right) = (MathF.Min(left, MathF.Min(start, end)), MathF.Max(right, MathF.Max(start, end)));
    }

    /// <summary>Floods the empty cells that a path from the corner reaches without crossing a drawn one.</summary>
    void FloodFromCorner()
    {
        var pending = ArrayPool<int>.Shared.Rent(width * height);
        var count = 0;
        cells[0] = Flooded;
        pending[count++] = 0;
        while (count > 0)
        {
            var index = pending[--count];
            var (y, x) = Math.DivRem(index, width);
            if (x > 0)
                Spread(index - 1, pending, ref count);
            if (x < width - 1)
                Spread(index + 1, pending, ref count);
            if (y > 0)
                Spread(index - width, pending, ref count);
            if (y < height - 1)
                Spread(index + width, pending, ref count);
        }
        ArrayPool<int>.Shared.Return(pending);
    }

    /// <summary>Marks the drawn cells that touch a flooded one, corners included.</summary>
    void MarkEdges()
    {
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (cells[y * width + x] == Drawn && TouchesFlood(x, y))
                    cells[y * width + x] = Edge;
            }
        }
    }

    bool TouchesFlood(int x, int y)
    {
        for (var row = Math.Max(y - 1, 0); row <= Math.Min(y + 1, height - 1); row++)
        {
            for (var column = Math.Max(x - 1, 0); column <= Math.Min(x + 1, width - 1); column++)
            {
                if (cells[row * width + column] == Flooded)
                    return true;
            }
        }
        return false;
    }

    void Spread(int index, int[] pending, ref int count)
    {
        if (cells[index] != Empty)
            return;
        cells[index] = Flooded;
        pending[count++] = index;
    }

    Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, across), Vector3.Dot(point, up));

    int IndexOf(Vector2 point)
    {
        var (x, y) = CellOf(point);
        return y * width + x;
    }

    (int X, int Y) CellOf(Vector2 point)
    {
        var place = (point - origin) / cell;
        return (Math.Clamp((int)place.X, 0, width - 1), Math.Clamp((int)place.Y, 0, height - 1));
    }
}
