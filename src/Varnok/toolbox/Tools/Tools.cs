using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using System.Xml.Serialization;

namespace Varnok;

/// <summary>Small utilities kept apart from the two toolboxes. Unlike theirs, its conversions fail loudly.</summary>
public static partial class Tools
{
    public static string GetMD5(string str) => Commonfun.StringMD5(str);
    public static string FormatMD5(byte[] data) => Convert.ToHexStringLower(data);

    public static string BuildFileMd5(string filename)
    {
        using var file = File.OpenRead(filename);
        return FormatMD5(MD5.HashData(file));
    }

    public static bool Contains(string source, string toCheck, StringComparison comp) => source.Contains(toCheck, comp);

    /// <summary>Replaces every match of a pattern, in any letter case, if the pattern also occurs as plain text.</summary>
    public static string replaceDialog(string dialog, string replaceStr, string showStr) =>
        Contains(dialog, replaceStr, StringComparison.OrdinalIgnoreCase)
            ? Regex.Replace(dialog, $"(?i){replaceStr}", showStr)
            : dialog;

    /// <summary>Every shortest text between a match of the one pattern and a match of the other.</summary>
    public static string[] MidStrEx_New(string sourse, string startstr, string endstr)
    {
        var between = new Regex($@"(?<=({startstr}))[.\s\S]*?(?=({endstr}))", RegexOptions.Multiline | RegexOptions.Singleline);
        return [.. between.Matches(sourse).Select(match => match.Value)];
    }

    public static string convertToString<T>(T eff) where T : struct, Enum => eff.ToString();

    /// <summary>The value that the text names exactly, case and all, or whose number it is in decimal digits.</summary>
    /// <exception cref="ArgumentException">The text is anything else: blanks, a list of names, another case.</exception>
    /// <exception cref="OverflowException">The number does not fit the enumeration.</exception>
    public static T converToEnum<T>(string enumValue) where T : struct, Enum
    {
        var digits = enumValue.StartsWith('-') ? enumValue[1..] : enumValue;
        var isNumber = digits.Length > 0 && digits.All(char.IsAsciiDigit);
        if (!isNumber && !Enum.GetNames<T>().Contains(enumValue, StringComparer.Ordinal))
            throw new ArgumentException($"The text \"{enumValue}\" names no value of {typeof(T).Name}.", nameof(enumValue));
        return Enum.Parse<T>(enumValue);
    }

    public static string GenerateStringID()
    {
        var product = Guid.NewGuid().ToByteArray().Aggregate(1L, (sofar, part) => unchecked(sofar * (part + 1)));
        return $"{unchecked(product - Clock.Device.GetLocalNow().Ticks):x}";
    }

    public static long GenerateIntID() => BinaryPrimitives.ReadInt64LittleEndian(Guid.NewGuid().ToByteArray());

    /// <summary>A deep copy, by way of XML.</summary>
    public static T Clone<T>(T RealObject)
    {
        using var xml = new MemoryStream();
        var serializer = new XmlSerializer(typeof(T));
        serializer.Serialize(xml, RealObject);
        xml.Position = 0;
        return (T)serializer.Deserialize(xml)!;
    }

    public static void _CallSdkApi(string apiName, params object?[]? args) => androidTools.CallAndroid(apiName, args);
    public static T? _CallSdkApiReturn<T>(string apiName, params object?[]? args) => androidTools.CallAndroid<T>(apiName, args);
}
