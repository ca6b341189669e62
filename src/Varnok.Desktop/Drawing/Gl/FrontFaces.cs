using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Varnok.Desktop;

/// <summary>Picks out the triangles of a mesh that face an eye.</summary>
/// <remarks>OpenGL could cull the others, but a software renderer first lights and assembles them, all on one thread.</remarks>
sealed class FrontFaces
{
    static readonly int Lanes = Vector128<float>.Count;

    static readonly ConditionalWeakTable<Mesh, FrontFaces> Known = [];

    readonly Mesh mesh;

    // The triangles' planes, four at a time, with each coefficient in a vector of its own.
    readonly (Vector4 X, Vector4 Y, Vector4 Z, Vector4 W)[] planes;

    FrontFaces(Mesh mesh)
    {
        this.mesh = mesh;
        planes = new (Vector4, Vector4, Vector4, Vector4)[(mesh.TriangleCount + Lanes - 1) / Lanes];
        var coefficients = MemoryMarshal.Cast<(Vector4, Vector4, Vector4, Vector4), float>(planes.AsSpan());
        for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            var corner = Corner(triangle, 0);
            var normal = Vector3.Cross(Corner(triangle, 1) - corner, Corner(triangle, 2) - corner);
            var (group, lane) = Math.DivRem(triangle, Lanes);
            var plane = coefficients[(4 * Lanes * group + lane)..];
            (plane[0], plane[Lanes], plane[2 * Lanes]) = (normal.X, normal.Y, normal.Z);
            plane[3 * Lanes] = -Vector3.Dot(normal, corner);
        }
    }

    /// <summary>The planes of a mesh's triangles, worked out at its first call and kept while the mesh lives.</summary>
    public static FrontFaces Of(Mesh mesh) => Known.GetValue(mesh, static mesh => new FrontFaces(mesh));

    /// <summary>Works out the planes of a model's meshes ahead: the drawing and the shadow of a stage's first frame need them all.</summary>
    public static void Prepare(Model model)
    {
        Of(model.Mesh);
        Of(model.SmallMesh.Value);
        Of(model.ShadowMesh);
    }

    /// <summary>Writes the indices of the triangles that face the eye, and gives their number.</summary>
    /// <param name="eye">In the mesh's space: a point, with a positive w, or the direction to a distant eye, with w = 0.</param>
    public int Select(Vector4 eye, Span<int> selected)
    {
        var indices = mesh.Indices;
        var count = 0;
        for (var group = 0; group < planes.Length; group++)
        {
            ref var four = ref planes[group];
            var side = four.X * eye.X + four.Y * eye.Y + four.Z * eye.Z + four.W * eye.W;
            var facing = Vector4.GreaterThan(side, Vector4.Zero).AsVector128().ExtractMostSignificantBits();
            for (; facing != 0; facing &= facing - 1)
            {
                var first = 3 * (group * Lanes + BitOperations.TrailingZeroCount(facing));
                selected[count++] = indices[first];
                selected[count++] = indices[first + 1];
                selected[count++] = indices[first + 2];
            }
        }
        return count;
    }

    Vector3 Corner(int triangle, int corner) => mesh.Vertices[mesh.Indices[3 * triangle + corner]].Position;
}
