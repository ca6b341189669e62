namespace Varnok.Engine;

// Paint cuts the faces along its border, so the border is crisp.
public sealed partial class Piece
{
    /// <summary>Paints where the field is positive. The border runs straight across each face.</summary>
    public Piece Paint(Color color, Func<Vector3, float> field) => Paint(color, field, _ => 1);

    public Piece Above(float y, Color color) => Paint(color, p => p.Y - y);
    public Piece Below(float y, Color color) => Paint(color, p => y - p.Y);
    public Piece Band(float fromY, float toY, Color color) => Paint(color, p => p.Y - fromY, p => toY - p.Y);

    /// <summary>
    /// Paints every other band across the whole piece; the bands are level unless <paramref name="slant"/> tilts them.
    /// </summary>
    public Piece Stripes(Color color, float width, float gap, float slant = 0)
    {
        var up = Outlines.Polar(1, 90 + slant).WithZ(0);
        var heights = solids.SelectMany(solid => solid.Skin).SelectMany(face => face).Select(v => Vector3.Dot(v.Position, up))
            .ToList();
        var (pitch, top) = (width + gap, heights.Max());
        for (var middle = MathF.Ceiling((heights.Min() - width / 2) / pitch) * pitch; middle - width / 2 < top; middle += pitch)
            Paint(color, p => Vector3.Dot(p, up) - middle + width / 2, p => middle + width / 2 - Vector3.Dot(p, up));
        return this;
    }

    /// <summary>
    /// Colours <paramref name="count"/> wedges round the y axis in turn. The shape's sides must be a multiple of it.
    /// </summary>
    public Piece Wedges(int count, params Color[] colors)
    {
        foreach (var solid in solids)
        {
            solid.Skin = solid.Skin.ConvertAll(face =>
            {
                var turns = MathF.Atan2(face.Sum(v => v.Position.X), face.Sum(v => v.Position.Z)) / float.Tau + 1;
                return Coloured(face, colors[(int)(turns * count) % count % colors.Length]);
            });
        }

        return this;
    }

    /// <summary>Blends softly into a colour, from none of it at one height to all of it at another.</summary>
    public Piece Fade(Color color, float fromY, float toY) => Fade(color, p => (p.Y - fromY) / (toY - fromY));

    public Piece Fade(Color color, Func<Vector3, float> share) =>
        Change(v => v with { Color = Color.Lerp(v.Color, color, Math.Clamp(share(v.Position), 0, 1)) });

    Piece Paint(Color color, Func<Vector3, float> first, Func<Vector3, float> second)
    {
        Func<Vector3, float> beforeFirst = p => -first(p), beyondSecond = p => -second(p);
        foreach (var solid in solids)
        {
            List<Vertex[]> skin = [];
            foreach (var face in solid.Skin)
            {
                if (Faces.Clip(face, first) is not { } rest || Faces.Clip(rest, second) is not { } painted)
                {
                    skin.Add(face);
                    continue;
                }

                skin.Add(Coloured(painted, color));
                if (Faces.Clip(face, beforeFirst) is { } before)
                    skin.Add(before);
                if (Faces.Clip(rest, beyondSecond) is { } beyond)
                    skin.Add(beyond);
            }

            solid.Skin = skin;
        }

        return this;
    }

    static Vertex[] Coloured(Vertex[] face, Color color) => Array.ConvertAll(face, vertex => vertex with { Color = color });
}
