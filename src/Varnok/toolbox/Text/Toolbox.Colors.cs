namespace Varnok;

// Colours written as hex digits. Digits that are missing or not hex throw.
public abstract partial class ToolboxBase
{
    const float FullChannel = 255;

    /// <summary>The colour as "[rrggbb]".</summary>
    public static string ConvertColorToString(Color c) => $"[{ChannelText(c.R)}{ChannelText(c.G)}{ChannelText(c.B)}]";

    /// <summary>Reads "[rrggbb]"; a text of another length gives white.</summary>
    public static Color ConvertStringToColor(string code) =>
        code.Length == "[rrggbb]".Length ? ConvertHexStringToColor(code[1..]) : Color.White;

    /// <summary>Reads the "rrggbb" or "rrggbbaa" that the text starts with.</summary>
    public static Color ConvertHexStringToColor(string hex, bool isHasAlpha = false)
    {
        var bytes = Convert.FromHexString(hex.AsSpan(0, isHasAlpha ? "rrggbbaa".Length : "rrggbb".Length));
        return new Color(Channel(0), Channel(1), Channel(2), isHasAlpha ? Channel(3) : 1);

        float Channel(int index) => bytes[index] / FullChannel;
    }

    static string ChannelText(float channel) => IntToString((int)(channel * FullChannel));
}

/// <summary>Reads colours as designers write them.</summary>
public class CommonTools
{
    /// <summary>Reads six or eight hex digits behind an optional "#" or "0x"; an empty text gives white.</summary>
    public static Color HexToColor(string? hex)
    {
        if (string.IsNullOrEmpty(hex))
            return Color.White;

        var digits = hex.Replace("0x", "").Replace("#", "");
        return CommonFunction.ConvertHexStringToColor(digits, isHasAlpha: digits.Length == "rrggbbaa".Length);
    }
}
