/*
 * Meets a box by the spans between its three pairs of planes, and a mesh triangle by triangle
 * after a box test that spares that work when the ray passes the mesh by.
 */
namespace Varnok.Engine;

/// <summary>How far along a ray, in lengths of its direction, it first meets a shape; null when it misses.</summary>
static class RayTests
{
    public static float? DistanceTo(this Ray ray, Bounds box)
    {
        // Where the direction is 0 on an axis, an origin between that pair of planes gives
        // opposite infinities, which limit nothing, and one outside gives like infinities, which
        // make a miss.
        var toMin = (box.Min - ray.Origin) / ray.Direction;
        var toMax = (box.Max - ray.Origin) / ray.Direction;
        // The ray is inside once it has entered the last pair of planes; the 0 makes an origin
        // within the box count as met at once.
        var enter = MathF.Max(Vector3.MinNumber(toMin, toMax).MaxComponent, 0);
        var leave = -(-Vector3.MaxNumber(toMin, toMax)).MaxComponent;
        return enter <= leave ? enter : null;
    }

    public static float? DistanceTo(this Ray ray, Mesh mesh)
    {
        if (ray.DistanceTo(mesh.Bounds) == null)
            return null;

        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        float? nearest = null;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var distance = ray.DistanceTo(
                vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            // A missed triangle gives null, which compares as false and so can't replace a
            // distance already found.
            if (nearest == null || distance < nearest)
                nearest = distance;
        }
        return nearest;
    }

    static float? DistanceTo(this Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        // Keeps a ray from slipping through the seam between two triangles.
        const float Overlap = 1e-5f;

        Vector3 edgeB = b - a, edgeC = c - a, fromA = ray.Origin - a;
        var acrossC = Vector3.Cross(ray.Direction, edgeC);
        var acrossB = Vector3.Cross(fromA, edgeB);
        // For a ray parallel to the triangle this is infinite, and the infinite or NaN results
        // fail the test below.
        var scale = 1 / Vector3.Dot(edgeB, acrossC);
        var towardB = Vector3.Dot(fromA, acrossC) * scale;
        var towardC = Vector3.Dot(ray.Direction, acrossB) * scale;
        var distance = Vector3.Dot(edgeC, acrossB) * scale;
        return towardB >= -Overlap && towardC >= -Overlap && towardB + towardC <= 1 + Overlap && distance >= 0 ? distance : null;
    }
}
