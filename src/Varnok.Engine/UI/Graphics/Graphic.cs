namespace Varnok.Engine;

/// <summary>Something drawn on a canvas. It lets the pointer through unless it is told to block it.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Tints the graphic or turns it grey; without one it is drawn as it is.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the rectangle stops the pointer, as a dim mask or a dialog's backing must, however transparent.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Draws the graphic in its own space. The painter applies the material, fades and looks.</summary>
    protected internal abstract void Draw(Painter painter);
}
