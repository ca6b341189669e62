namespace Varnok.Engine;

/// <summary>A label. What does not fit its rectangle runs over it, unless the label shrinks to fit.</summary>
public class Text : Graphic, ILayoutContent
{
    const float ShrinkStep = 0.95f;
    const float SmallestScale = 0.4f;
    const float CaretWidth = 3;

    readonly TextPicture picture = new();
    (TextSetting Setting, Vector2? Room) laidOutFor;
    TextLayout? layout;

    public string Value { get; set => field = value ?? ""; } = "";

    /// <summary>The system's Chinese font when none is given.</summary>
    public Font? Font { get; set; }

    public float FontSize { get; set; } = 40;
    public bool IsBold { get; set; }
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>The distance between lines, as a multiple of the usual.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>Whether lines break at the rectangle's width. A line feed always breaks.</summary>
    public bool Wraps { get; set; }

    /// <summary>Whether the text gets smaller until it fits the rectangle: its width, and its height too if it wraps.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>Whether the tags of <see cref="RichText"/> are read.</summary>
    public bool IsRich { get; set; } = true;

    /// <summary>How far the outline reaches beyond the characters.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Where the shadow falls, y up; zero for none.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.35f);

    /// <summary>The size of the text as it is set now.</summary>
    public Vector2 TextSize => Lines.Size;

    public int LineCount => Lines.LineCount;

    Vector2 ILayoutContent.MinSize => Vector2.Zero;
    Vector2 ILayoutContent.PreferredSize => TextSize;

    /// <summary>For a text field: the index in the value before which a caret is drawn.</summary>
    internal int? Caret { get; set; }

    TextLayout Lines
    {
        get
        {
            var room = Area.Size;
            var wrapWidth = Wraps ? room.X : float.PositiveInfinity;
            var setting = new TextSetting(Value, Font ?? Font.Default, FontSize, IsBold, IsRich, LineSpacing, wrapWidth);
            var wanted = (setting, ShrinksToFit ? room : (Vector2?)null);
            if (layout != null && laidOutFor == wanted)
                return layout;

            laidOutFor = wanted;
            layout = new TextLayout(setting);
            for (var scale = ShrinkStep; scale >= SmallestScale && MustShrink(layout.Size, room); scale *= ShrinkStep)
                layout = new TextLayout(setting, scale);
            return layout;
        }
    }

    Rect Area => (Transform as RectTransform)?.Rect ?? default;

    protected internal override void Draw(Painter painter)
    {
        var place = Alignment.Fraction;
        var ink = new TextInk(Color.WithAlpha(1), OutlineWidth, OutlineColor, ShadowOffset, ShadowColor, place.X);
        var corner = Area.Min + (Area.Size - TextSize) * place;
        picture.Draw(painter, Lines, ink, corner, Color.A);
        if (Caret is not { } caret)
            return;

        var x = corner.X + Lines.WidthBefore(caret);
        painter.FillRect(new Rect(x, Area.Center.Y - FontSize / 2, CaretWidth, FontSize), Color);
    }

    protected override void OnDestroy() => picture.Dispose();

    bool MustShrink(Vector2 size, Vector2 room) => ShrinksToFit && (size.X > room.X || (Wraps && size.Y > room.Y));
}
