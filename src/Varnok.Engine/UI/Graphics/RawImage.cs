namespace Varnok.Engine;

/// <summary>Stretches a whole picture over its rectangle, with no slicing and no fill.</summary>
public sealed class RawImage : Graphic
{
    public Sprite? Picture { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Picture != null)
            painter.DrawSprite(Picture, this.RectTransform.Rect, Color);
    }
}
