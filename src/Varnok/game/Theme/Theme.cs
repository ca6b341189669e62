namespace Varnok;

/// <summary>The colours and sizes that every screen shares. The rest of the look is in content/sprites/kit.</summary>
public static class Theme
{
    /// <summary>The outline of white text.</summary>
    public static readonly Color Ink = Color.Hex(0x2B2A66);

    /// <summary>Plain text on a panel's cream paper.</summary>
    public static readonly Color Paper = Color.Hex(0x7A4A21);

    /// <summary>Lesser text on paper.</summary>
    public static readonly Color Faint = Color.Hex(0xAD8557);

    /// <summary>Amounts and warnings on paper.</summary>
    public static readonly Color Accent = Color.Hex(0xE3514C);

    public static readonly Color Gold = Color.Hex(0xFFE45E);

    /// <summary>Light over a dimmed screen, where gold would turn olive.</summary>
    public static readonly Color Sunshine = Color.Hex(0xFFB02E);

    /// <summary>A warning in outlined text.</summary>
    public static readonly Color Alarm = Color.Hex(0xFF8A7A);

    /// <summary>Something won, in outlined text.</summary>
    public static readonly Color Gain = Color.Hex(0xA6F55A);

    public const float TitleSize = 72;
    public const float BodySize = 44;
    public const float DialogWidth = 880;
    public const float ButtonWidth = 560;
    public const float ButtonHeight = 150;

    [Provides(ResourceId.UI_Gray)]
    static Material GrayMaterial() => new() { Grayscale = true };
}

/// <summary>A family of glossy sprites, with the outline that text has on them.</summary>
public sealed record Tone(string Name, Color Outline)
{
    /// <summary>The way forward.</summary>
    public static readonly Tone Green = new("green", Color.Hex(0x1B6420));

    /// <summary>An offer.</summary>
    public static readonly Tone Orange = new("orange", Color.Hex(0x8F4408));

    /// <summary>A lesser choice.</summary>
    public static readonly Tone Blue = new("blue", Color.Hex(0x153F8F));

    public static readonly Tone Red = new("red", Color.Hex(0x7C1424));
    public static readonly Tone Purple = new("purple", Color.Hex(0x43208A));
    public static readonly Tone Gray = new("gray", Color.Hex(0x525B75));
}

/// <summary>The sprites of a framed sheet with a title ribbon.</summary>
public sealed record SheetStyle(string Panel, string Ribbon, Color TitleOutline)
{
    public static readonly SheetStyle Puzzle = new("panel", "ribbon", Color.Hex(0x8A1C4A));
    public static readonly SheetStyle Festive = new("panel_festive", "ribbon_gold", Color.Hex(0x8F4408));
}
