namespace Varnok.Engine;

/// <summary>Where the visible part of a partly filled image grows from.</summary>
public enum FillMode { FromLeft, FromRight, FromBottom, FromTop, Clockwise, CounterClockwise }

/// <summary>Shows a sprite in its rectangle, tinted by its colour. A sprite with borders is nine-sliced.</summary>
public sealed class Image : Graphic, ILayoutContent
{
    bool hadSprite;

    /// <summary>An image that never had a sprite is a plain rectangle; one whose sprite is taken away shows nothing.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            hadSprite |= value != null;
            field = value;
        }
    }

    /// <summary>Fits the sprite, unsliced and undistorted, into the middle of the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Scales the borders of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The radial modes start at the top. The linear ones shorten a sliced sprite, which keeps both its ends.</summary>
    public FillMode FillMode { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    Vector2 ILayoutContent.MinSize => Vector2.Zero;
    Vector2 ILayoutContent.PreferredSize => IsSliced ? Sprite!.Borders.Size * BorderScale : Sprite?.Size ?? default;

    bool IsSliced => Sprite != null && Sprite.Borders != default && !PreserveAspect;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
            this.RectTransform.Size = Sprite.Size;
    }

    protected internal override void Draw(Painter painter)
    {
        if (FillAmount == 0 || (Sprite == null && hadSprite))
            return;

        var rect = this.RectTransform.Rect;
        if (PreserveAspect && Sprite != null)
        {
            var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            rect = new Rect(rect.Center - size / 2, size);
        }

        if (FillAmount < 1)
            rect = ApplyFill(painter, rect);

        if (Sprite == null)
            painter.FillRect(rect, Color);
        else if (IsSliced)
            painter.DrawSliced(Sprite, rect, Color, BorderScale);
        else
            painter.DrawSprite(Sprite, rect, Color);
    }

    // Returns the rectangle to draw in, having clipped the painter where that alone does not show the amount.
    Rect ApplyFill(Painter painter, Rect rect)
    {
        if (FillMode is FillMode.Clockwise or FillMode.CounterClockwise)
        {
            painter.ClipToSector(rect, FillMode == FillMode.Clockwise ? FillAmount : -FillAmount);
            return rect;
        }

        var filled = Portion(rect, FillAmount);
        if (!IsSliced)
        {
            painter.ClipTo(filled);
            return rect;
        }

        var axis = FillMode is FillMode.FromLeft or FillMode.FromRight ? 0 : 1;
        var ends = Sprite!.Borders.Size * Sprite.FitBorders(rect.Size, BorderScale);
        var shortest = ends[axis] / rect.Size[axis];
        if (FillAmount >= shortest)
            return filled;

        painter.ClipTo(filled);
        return Portion(rect, shortest);
    }

    Rect Portion(Rect rect, float amount) => FillMode switch
    {
        FillMode.FromLeft => rect with { Width = rect.Width * amount },
        FillMode.FromRight => rect with { X = rect.Max.X - rect.Width * amount, Width = rect.Width * amount },
        FillMode.FromBottom => rect with { Height = rect.Height * amount },
        _ => rect with { Y = rect.Max.Y - rect.Height * amount, Height = rect.Height * amount },
    };
}
