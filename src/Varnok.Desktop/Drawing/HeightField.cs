using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Varnok.Desktop;

/// <summary>
/// A square grid of texels over the floor that keeps, for each, the greatest height of the casters over it and whether any
/// covers it, and then blurs both: the shadow map, made on the processor.
/// </summary>
/// <remarks>
/// The rough casters of a full tray are some ten thousand triangles of a few texels each. A software renderer spends far more on
/// setting those up, binding them and waiting for them than on filling them; plain loops on a few threads take a fraction.
/// </remarks>
sealed class HeightField(int texels)
{
    // The blur of the map, two taps between texels each way, as weights of whole texels.
    static readonly float[] BlurWeights = [0.072f, 0.108f, 0.224f, 0.192f, 0.224f, 0.108f, 0.072f];
    static readonly int BlurReach = BlurWeights.Length / 2;

    // Few enough that each holds a good many casters and rows.
    static readonly int Parts = Math.Clamp(Environment.ProcessorCount, 1, 8);

    static readonly ConditionalWeakTable<Mesh, FrontFaces> Faces = [];

    readonly float[] heights = new float[texels * texels];
    readonly float[] cover = new float[texels * texels];
    readonly float[] blurred = new float[texels * texels];
    readonly Gatherer[] gatherers = [.. Enumerable.Range(0, Parts).Select(_ => new Gatherer(texels))];

    /// <summary>The greatest height over a texel, from 0 to 1, blurred; 0 where nothing comes near.</summary>
    public ReadOnlySpan<float> Heights => heights;

    /// <summary>How much of a texel's surroundings something covers, from 0 to 1.</summary>
    public ReadOnlySpan<float> Cover => cover;

    /// <summary>Makes the field anew from the sides of the casters that face the light.</summary>
    /// <param name="casters">
    /// Each mesh with what takes it to the field: x and y from 0 to 1 over it, row 0 at y = 0, and z the height, 1 at the top.
    /// </param>
    public void Cast(List<(Mesh Mesh, Matrix4x4 LocalToField)> casters)
    {
        Parallel.For(0, Parts, part =>
        {
            var gatherer = gatherers[part];
            gatherer.Triangles.Clear();
            for (var i = part; i < casters.Count; i += Parts)
                gatherer.Gather(casters[i].Mesh, casters[i].LocalToField);
        });
        Parallel.For(0, Parts, part =>
        {
            var (bottom, top) = (part * texels / Parts, (part + 1) * texels / Parts - 1);
            heights.AsSpan(bottom * texels, (top - bottom + 1) * texels).Clear();
            cover.AsSpan(bottom * texels, (top - bottom + 1) * texels).Clear();
            foreach (var gatherer in gatherers)
            {
                foreach (ref readonly var triangle in CollectionsMarshal.AsSpan(gatherer.Triangles))
                    Fill(triangle, bottom, top);
            }
        });

        BlurRows(heights);
        BlurColumns(heights);
        BlurRows(cover);
        BlurColumns(cover);
    }

    // A texel is covered when its centre is; the shared edges of two triangles are filled twice, which the maximum forgives.
    void Fill(in Triangle triangle, int lowest, int highest)
    {
        for (int y = Math.Max(triangle.Bottom, lowest), top = Math.Min(triangle.Top, highest); y <= top; y++)
        {
            var (left, right, height, slope) = triangle.Span(y + 0.5f);
            var line = y * texels;
            for (var x = left; x <= right; x++, height += slope)
            {
                heights[line + x] = MathF.Max(heights[line + x], Math.Clamp(height, 0, 1));
                cover[line + x] = 1;
            }
        }
    }

    // Beyond the edge the outermost texel goes on, as a texture clamped to its edge reads.
    void BlurRows(float[] plane)
    {
        Span<float> padded = stackalloc float[texels + 2 * BlurReach];
        for (var y = 0; y < texels; y++)
        {
            var line = plane.AsSpan(y * texels, texels);
            padded[..BlurReach].Fill(line[0]);
            line.CopyTo(padded[BlurReach..]);
            padded[(BlurReach + texels)..].Fill(line[^1]);
            line.Clear();
            for (var tap = 0; tap < BlurWeights.Length; tap++)
                Accumulate(line, padded.Slice(tap, texels), BlurWeights[tap]);
        }
    }

    void BlurColumns(float[] plane)
    {
        var target = blurred.AsSpan();
        target.Clear();
        for (var y = 0; y < texels; y++)
        {
            var line = target.Slice(y * texels, texels);
            for (var tap = 0; tap < BlurWeights.Length; tap++)
            {
                var source = Math.Clamp(y + tap - BlurReach, 0, texels - 1);
                Accumulate(line, plane.AsSpan(source * texels, texels), BlurWeights[tap]);
            }
        }
        target.CopyTo(plane);
    }

    static void Accumulate(Span<float> sum, ReadOnlySpan<float> source, float weight)
    {
        var sums = MemoryMarshal.Cast<float, Vector<float>>(sum);
        var sources = MemoryMarshal.Cast<float, Vector<float>>(source);
        for (var i = 0; i < sums.Length; i++)
            sums[i] += sources[i] * weight;
        for (var i = sums.Length * Vector<float>.Count; i < sum.Length; i++)
            sum[i] += source[i] * weight;
    }

    /// <summary>Takes a share of the casters to the field's texels, on a thread of its own.</summary>
    sealed class Gatherer(int texels)
    {
        Vector3[] corners = [];
        int[] facing = [];

        public List<Triangle> Triangles { get; } = [];

        public void Gather(Mesh mesh, in Matrix4x4 localToField)
        {
            if (!Matrix4x4.Invert(localToField, out var fieldToLocal))
                return;

            var vertices = mesh.Vertices;
            if (corners.Length < vertices.Length)
                corners = new Vector3[vertices.Length];
            var scale = new Vector3(texels, texels, 1);
            for (var i = 0; i < vertices.Length; i++)
                corners[i] = Vector3.Transform(vertices[i].Position, localToField) * scale;

            if (facing.Length < mesh.Indices.Length)
                facing = new int[mesh.Indices.Length];
            var count = Faces.GetValue(mesh, static mesh => new FrontFaces(mesh)).Select(eye: fieldToLocal.Z, facing);
            for (var i = 0; i < count; i += 3)
            {
                if (Triangle.Between(corners[facing[i]], corners[facing[i + 1]], corners[facing[i + 2]], texels) is { } triangle)
                    Triangles.Add(triangle);
            }
        }
    }
}

/// <summary>A triangle in texels, with the rows whose centres it may hold.</summary>
readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, Vector3 HeightSlope, int Bottom, int Top, int Texels)
{
    /// <summary>The triangle, unless it has no area or holds no texel's centre.</summary>
    public static Triangle? Between(Vector3 a, Vector3 b, Vector3 c, int texels)
    {
        // The plane's normal gives how the height changes along x and y.
        var normal = Vector3.Cross(b - a, c - a);
        if (MathF.Abs(normal.Z) < 1e-9f)
            return null;

        var bottom = Math.Max((int)MathF.Ceiling(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) - 0.5f), 0);
        var top = Math.Min((int)MathF.Floor(MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) - 0.5f), texels - 1);
        var slope = new Vector3(-normal.X / normal.Z, -normal.Y / normal.Z, 0);
        return bottom > top ? null : new(a, b, c, slope, bottom, top, texels);
    }

    /// <summary>
    /// The first and last texel of a row whose centres the triangle holds, the height at the first, and its change to the next.
    /// </summary>
    public (int Left, int Right, float Height, float Slope) Span(float y)
    {
        var (from, to) = (float.PositiveInfinity, float.NegativeInfinity);
        Cross(A, B, y, ref from, ref to);
        Cross(B, C, y, ref from, ref to);
        Cross(C, A, y, ref from, ref to);

        var left = Math.Max((int)MathF.Ceiling(from - 0.5f), 0);
        var right = Math.Min((int)MathF.Floor(to - 0.5f), Texels - 1);
        var height = A.Z + HeightSlope.X * (left + 0.5f - A.X) + HeightSlope.Y * (y - A.Y);
        return (left, right, height, HeightSlope.X);
    }

    // Where an edge crosses the row, if it does.
    static void Cross(Vector3 start, Vector3 end, float y, ref float from, ref float to)
    {
        if ((start.Y > y) == (end.Y > y))
            return;
        var x = start.X + (y - start.Y) / (end.Y - start.Y) * (end.X - start.X);
        (from, to) = (MathF.Min(from, x), MathF.Max(to, x));
    }
}
