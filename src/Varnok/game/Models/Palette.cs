/*
 * Fixes the colours that the recipes name directly through a static using. The fields are set
 * once, when the class is initialised, and shared by the models, so changing a value recolours
 * each piece that uses it. They are grouped by hue, and many recipes fade one colour of a group
 * into another.
 */
namespace Varnok;

/// <summary>The paints of the toy box. Every model is made from these, which is what makes them look like one set.</summary>
static class Palette
{
    /// <summary>
    /// The number reads as red, green and blue, two digits each: 0xFFFDF7 is 255, 253, 247, a
    /// slightly warm white.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFDF7);
    public static readonly Color Cream = Color.Hex(0xFFEDC2);
    public static readonly Color Silver = Color.Hex(0xC9D5E3);
    public static readonly Color Steel = Color.Hex(0x8494AB);
    public static readonly Color Charcoal = Color.Hex(0x3D4052);
    public static readonly Color Ink = Color.Hex(0x231D2E);

    public static readonly Color Blush = Color.Hex(0xFFB5C9);
    public static readonly Color Pink = Color.Hex(0xFF7DB0);
    public static readonly Color Magenta = Color.Hex(0xF0358C);
    public static readonly Color Coral = Color.Hex(0xFF7660);
    public static readonly Color Red = Color.Hex(0xF2302F);
    public static readonly Color Crimson = Color.Hex(0xBC1434);

    public static readonly Color Rust = Color.Hex(0xE55E14);
    public static readonly Color Orange = Color.Hex(0xFF8A14);
    public static readonly Color Gold = Color.Hex(0xFFB81C);
    public static readonly Color Yellow = Color.Hex(0xFFD924);
    public static readonly Color Butter = Color.Hex(0xFFEB85);

    public static readonly Color Pistachio = Color.Hex(0xD6F08A);
    public static readonly Color Lime = Color.Hex(0x9BDB2E);
    public static readonly Color Green = Color.Hex(0x45BD3C);
    public static readonly Color Forest = Color.Hex(0x1C8443);
    public static readonly Color Mint = Color.Hex(0x86EDC4);
    public static readonly Color Teal = Color.Hex(0x14C4B4);

    public static readonly Color Ice = Color.Hex(0xC6F0FF);
    public static readonly Color Sky = Color.Hex(0x5CCBFF);
    public static readonly Color Blue = Color.Hex(0x2295FF);
    public static readonly Color Navy = Color.Hex(0x27306E);
    public static readonly Color Lilac = Color.Hex(0xCBA2FF);
    public static readonly Color Purple = Color.Hex(0x9B48E8);
    public static readonly Color Plum = Color.Hex(0x7029A3);

    /// <summary>
    /// Runs from light to dark, so that neighbours blend gently, as Biscuit into Caramel does on
    /// the croissant.
    /// </summary>
    public static readonly Color Dough = Color.Hex(0xF9CF86);
    public static readonly Color Biscuit = Color.Hex(0xEDA548);
    public static readonly Color Caramel = Color.Hex(0xCF7A2A);
    public static readonly Color Brown = Color.Hex(0x9A552A);
    public static readonly Color Chocolate = Color.Hex(0x63331C);

    /// <summary>
    /// Must stay below the colours it lists: static fields are initialised in the order they are
    /// written, and higher up it would pick up unset values. Readonly protects the reference and
    /// not the elements, so a caller that writes into the array changes it for everyone.
    /// </summary>
    public static readonly Color[] Confetti = [Red, Yellow, Sky, White, Lime];
}
