using SkiaSharp;

namespace Varnok.Engine;

enum StrokeKind { Fill, Line, Picture, Sliced, SectorClip, Model }

/// <summary>
/// One stroke of a pass: where it lies, in the canvas's space as placed, and all that decides its pixels there. A primitive of
/// <see cref="Painter"/> only describes its stroke, and <see cref="Painter.Paint"/> either draws it or notes it; the drawing
/// reads nothing but the stroke, and the note takes its fingerprint from every field, so that no part of a look can be drawn
/// and left out of the note.
/// </summary>
/// <param name="Rect">The rectangle that the stroke paints within.</param>
/// <param name="Color">The stroke's own colour.</param>
/// <param name="Tint">What the groups and controls above it, and its material, multiply it by.</param>
/// <param name="IsGray">Whether they drain its colour.</param>
/// <param name="IsMinified">Whether a picture is drawn so much smaller than its pixels that it is filtered from its mipmaps.</param>
/// <param name="Pixels">A picture's or a slicing's pixels.</param>
/// <param name="Source">The sprite whose pixels they are, which may give them again for the GPU.</param>
/// <param name="Centre">What a slicing stretches of its pixels.</param>
/// <param name="From">Where a line starts; a sector's middle.</param>
/// <param name="To">Where a line ends; a sector's size.</param>
/// <param name="Turns">How much of a turn a sector lets through.</param>
/// <param name="Model">A model among the UI; its look is in <see cref="ModelLook"/>.</param>
readonly record struct Stroke(
    StrokeKind Kind,
    SKRect Rect,
    Color Color,
    Color Tint,
    bool IsGray,
    bool IsMinified = false,
    SKImage? Pixels = null,
    Sprite? Source = null,
    SKRectI Centre = default,
    Vector2 From = default,
    Vector2 To = default,
    float Width = 0,
    float Turns = 0,
    MeshRenderer? Model = null,
    ModelLook ModelLook = default)
{
    /// <summary>
    /// Everything but where the stroke lies, which the note takes from the corners of its rectangle as placed. Pixels count by
    /// their number, which they keep when they move to the GPU.
    /// </summary>
    public int Fingerprint => HashCode.Combine(this with { Rect = default, Pixels = null }, Pixels?.UniqueId);

    public bool IsOpaque => (Color * Tint).ToSkia().Alpha == byte.MaxValue;
}

/// <summary>All that decides a model's picture among the UI but where it stands: that is in the square it fills.</summary>
readonly record struct ModelLook(Mesh? Mesh, Matrix4x4 TurnAndSize, Color Tint, float Gloss, float Glow)
{
    public static ModelLook Of(MeshRenderer model, Mesh mesh)
    {
        var glow = 0f;
        foreach (var slot in model.Materials)
            glow = MathF.Max(glow, slot.Glow);
        var material = model.Material;
        return new(mesh, model.Transform.LocalToWorld with { Translation = Vector3.Zero }, material?.Tint ?? Color.White,
            material?.Gloss ?? 0, glow);
    }
}
