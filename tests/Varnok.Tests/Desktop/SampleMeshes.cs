/*
 * Ball and Ring each hand Revolve an arc in the xy plane, which it sweeps about the y axis into
 * steps + 1 rows of steps vertices.
 */
namespace Varnok.Tests;

/// <summary>Plain shapes of a toy's size and detail, for the tests of the renderer.</summary>
static class SampleMeshes
{
    public const float Radius = 0.21f;

    /// <summary>
    /// As turn goes from 0 to 1 the angle goes from -π/2 to π/2, a half circle from pole to pole.
    /// </summary>
    public static Mesh Ball(Color color, int steps = 20) =>
        Revolve(color, steps, turn => (Vector2.Zero, Radius, (turn - 0.5f) * MathF.PI));

    /// <summary>
    /// The tube reaches from 0.3 to 1 times Radius, so a ring is as wide as a ball.
    /// </summary>
    public static Mesh Ring(Color color, int steps = 20) =>
        Revolve(color, steps, turn => (new Vector2(0.65f * Radius, 0), 0.35f * Radius, turn * MathF.Tau));

    /// <summary>Turns an arc about the y axis.</summary>
    static Mesh Revolve(Color color, int steps, Func<float, (Vector2 Center, float Radius, float Angle)> arc)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var row = 0; row <= steps; row++)
        {
            var (center, radius, angle) = arc((float)row / steps);
            var normal = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
            for (var column = 0; column < steps; column++)
            {
                var turn = Quaternion.Euler(0, 360f * column / steps, 0);
                vertices.Add(new(turn.Rotate(center.WithZ(0) + normal * radius), turn.Rotate(normal), color));
                // The last column joins the first: with 20 steps, column 19 has column 0 as its
                // next.
                var (here, next) = (row * steps + column, row * steps + (column + 1) % steps);
                if (row < steps)
                    indices.AddRange([here, next, here + steps, next, next + steps, here + steps]);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
