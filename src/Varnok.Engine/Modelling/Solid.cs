namespace Varnok.Engine;

/// <summary>One closed shape of a model under construction, with whatever is printed on it.</summary>
/// <param name="skin">Its faces.</param>
/// <param name="distance">The distance to its surface as it was made, negative inside; null when it is not known.</param>
sealed class Solid(List<Vertex[]> skin, Func<Vector3, float>? distance)
{
    /// <summary>Deeper than a straight step strays from its curve, so what lies this far in cannot show.</summary>
    const float HiddenDepth = 0.9f;

    Func<Vector3, float>? distance = distance;
    Matrix4x4 toOwnSpace = Matrix4x4.Identity;

    public List<Vertex[]> Skin { get; set; } = skin;
    public List<Vertex[]> Prints { get; private set; } = [];

    public Solid Copy() => new(Skin, distance) { Prints = [.. Prints], toOwnSpace = toOwnSpace };

    public void Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        toOwnSpace = inverse * toOwnSpace;
        Change(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
        });
        if (matrix.GetDeterminant() >= 0)
            return;

        Skin.ForEach(Array.Reverse);
        Prints.ForEach(Array.Reverse);
    }

    public void Change(Converter<Vertex, Vertex> change)
    {
        Skin = Skin.ConvertAll(face => Array.ConvertAll(face, change));
        Prints = Prints.ConvertAll(face => Array.ConvertAll(face, change));
    }

    /// <summary>For a solid bent out of its first shape: from now on it is taken to hide nothing.</summary>
    public void ForgetVolume() => distance = null;

    public bool Hides(Vertex[] face)
    {
        var centre = Vector3.Zero;
        foreach (var vertex in face)
        {
            if (!Holds(vertex.Position))
                return false;
            centre += vertex.Position / face.Length;
        }

        return Holds(centre);
    }

    bool Holds(Vector3 point) => distance?.Invoke(Vector3.Transform(point, toOwnSpace)) < -HiddenDepth;
}
