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

    // Few enough that each holds a good many rows.
    static readonly int BandCount = Math.Clamp(Environment.ProcessorCount, 1, 8);

    readonly float[] heights = new float[texels * texels];
    readonly float[] cover = new float[texels * texels];
    readonly float[] blurred = new float[texels * texels];
    readonly Band[] bands = [.. Enumerable.Range(0, BandCount).Select(band => new Band(texels, band * texels / BandCount,
        (band + 1) * texels / BandCount))];

    /// <summary>The greatest height over a texel, from 0 to 1, blurred; 0 where nothing comes near.</summary>
    public ReadOnlySpan<float> Heights => heights;

    /// <summary>How much of a texel's surroundings something covers, from 0 to 1.</summary>
    public ReadOnlySpan<float> Cover => cover;

    /// <summary>Makes the field anew from the sides of the casters that face the light, a band of rows to a thread.</summary>
    /// <param name="casters">
    /// Each mesh with what takes it to the field: x and y from 0 to 1 over it, row 0 at y = 0, and z the height, 1 at the top.
    /// </param>
    public void Cast(List<(Mesh Mesh, Matrix4x4 LocalToField)> casters)
    {
        // Each band takes every caster that reaches it, so that only one wait for the threads' start is paid, and blurs its
        // rows along x, which needs no other band's.
        Parallel.ForEach(bands, band =>
        {
            var rows = band.Rows(heights);
            rows.Clear();
            band.Rows(cover).Clear();
            foreach (var (mesh, localToField) in casters)
                band.Cast(mesh, localToField, this);
            BlurRows(rows);
            BlurRows(band.Rows(cover));
        });
        BlurColumns(heights);
        BlurColumns(cover);
    }

    // A texel is covered when its centre is; the shared edges of two triangles are filled twice, which the maximum forgives.
    void Fill(in Triangle triangle, int lowest, int highest)
    {
        for (int y = Math.Max(triangle.Bottom, lowest), top = Math.Min(triangle.Top, highest); y <= top; y++)
        {
            var (left, right, height, slope) = triangle.Span(y + 0.5f);
            if (left > right)
                continue;
            for (var x = y * texels + left; x <= y * texels + right; x++, height += slope)
            {
                heights[x] = MathF.Max(heights[x], Math.Clamp(height, 0, 1));
                cover[x] = 1;
            }
        }
    }

    // Beyond the edge the outermost texel goes on, as a texture clamped to its edge reads.
    void BlurRows(Span<float> rows)
    {
        Span<float> padded = stackalloc float[texels + 2 * BlurReach];
        for (var start = 0; start < rows.Length; start += texels)
        {
            var line = rows.Slice(start, texels);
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

    /// <summary>The rows from <paramref name="bottom"/> up to <paramref name="top"/>, and what one thread needs to fill them.</summary>
    sealed class Band(int texels, int bottom, int top)
    {
        Vector3[] corners = [];
        int[] facing = [];

        public Span<float> Rows(float[] plane) => plane.AsSpan(bottom * texels, (top - bottom) * texels);

        public void Cast(Mesh mesh, in Matrix4x4 localToField, HeightField field)
        {
            // Most casters lie wholly in other bands, and their sphere says so at once.
            var center = Vector3.Transform(mesh.Bounds.Center, localToField).Y * texels;
            var reach = mesh.Radius * new Vector3(localToField.M12, localToField.M22, localToField.M32).Length() * texels;
            if (center + reach < bottom || center - reach > top || !Matrix4x4.Invert(localToField, out var fieldToLocal))
                return;

            var vertices = mesh.Vertices;
            if (corners.Length < vertices.Length)
                corners = new Vector3[vertices.Length];
            var scale = new Vector3(texels, texels, 1);
            for (var i = 0; i < vertices.Length; i++)
                corners[i] = Vector3.Transform(vertices[i].Position, localToField) * scale;

            if (facing.Length < mesh.Indices.Length)
                facing = new int[mesh.Indices.Length];
            var count = FrontFaces.Of(mesh).Select(eye: fieldToLocal.Z, facing);
            for (var i = 0; i < count; i += 3)
            {
                var (a, b, c) = (corners[facing[i]], corners[facing[i + 1]], corners[facing[i + 2]]);
                var (low, high) = (MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), MathF.Max(a.Y, MathF.Max(b.Y, c.Y)));
                if (high >= bottom && low <= top && Triangle.TryMake(a, b, c, texels, out var triangle))
                    field.Fill(triangle, bottom, top - 1);
            }
        }
    }
}

/// <summary>A triangle in texels, its corners from the lowest y up, with the rows whose centres it may hold.</summary>
/// <param name="Slopes">How far x moves for each row along the edges low to high, low to middle and middle to high.</param>
/// <param name="HeightSlope">How far the height rises for each step along x and along y.</param>
readonly record struct Triangle(
    Vector3 Low, Vector3 Middle, Vector3 High, Vector3 Slopes, Vector2 HeightSlope, int Bottom, int Top, int Texels)
{
    /// <summary>Makes the triangle between the corners, unless it has no area or holds no texel's centre.</summary>
    public static bool TryMake(Vector3 a, Vector3 b, Vector3 c, int texels, out Triangle triangle)
    {
        triangle = default;

        // The plane's normal gives how the height changes along x and y.
        var normal = Vector3.Cross(b - a, c - a);
        if (MathF.Abs(normal.Z) < 1e-9f)
            return false;

        if (a.Y > b.Y)
            (a, b) = (b, a);
        if (b.Y > c.Y)
            (b, c) = (c, b);
        if (a.Y > b.Y)
            (a, b) = (b, a);
        var bottom = Math.Max((int)MathF.Ceiling(a.Y - 0.5f), 0);
        var top = Math.Min((int)MathF.Floor(c.Y - 0.5f), texels - 1);
        if (bottom > top)
            return false;

        var slopes = new Vector3(Slope(a, c), Slope(a, b), Slope(b, c));
        triangle = new(a, b, c, slopes, new(-normal.X / normal.Z, -normal.Y / normal.Z), bottom, top, texels);
        return true;
    }

    /// <summary>
    /// The first and last texel of a row whose centres the triangle holds, the height at the first, and its change to the next.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int Left, int Right, float Height, float Slope) Span(float y)
    {
        var along = Low.X + (y - Low.Y) * Slopes.X;
        var across = y < Middle.Y ? Low.X + (y - Low.Y) * Slopes.Y : Middle.X + (y - Middle.Y) * Slopes.Z;
        var left = Math.Max((int)MathF.Ceiling(MathF.Min(along, across) - 0.5f), 0);
        var right = Math.Min((int)MathF.Floor(MathF.Max(along, across) - 0.5f), Texels - 1);
        var height = Low.Z + HeightSlope.X * (left + 0.5f - Low.X) + HeightSlope.Y * (y - Low.Y);
        return (left, right, height, HeightSlope.X);
    }

    static float Slope(Vector3 from, Vector3 to) => to.Y > from.Y ? (to.X - from.X) / (to.Y - from.Y) : 0;
}
