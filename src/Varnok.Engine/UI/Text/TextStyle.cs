namespace Varnok.Engine;

/// <summary>Where content sits in a rectangle.</summary>
public enum Alignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

public static class AlignmentMath
{
    extension(Alignment alignment)
    {
        /// <summary>The place as a fraction of the rectangle's size, from its bottom-left.</summary>
        public Vector2 Fraction => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
    }
}

/// <summary>All that decides which character goes on which line.</summary>
readonly record struct TextSetting(
    string Value, Font Font, float Size, bool IsBold, bool IsRich, float LineSpacing, float WrapWidth);

/// <summary>All that decides how characters that have their places are drawn.</summary>
readonly record struct TextInk(Color Fill, float OutlineWidth, Color Outline, Vector2 ShadowOffset, Color Shadow, float AlignX);
