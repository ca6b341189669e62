/*
 * Turns the text of a single YAML scalar into a value of the wanted type, and unpacks lists
 * written as one hexadecimal scalar. Text that does not fit ends in an exception that Read reports
 * with file and line.
 */
using System.Buffers.Binary;
using System.Collections;
using System.Globalization;

namespace Varnok.Engine;

public sealed partial class DataAssetReader
{
    object? FromText(string text, Type type)
    {
        // This comes before the test for empty text, so an empty string stays "" and does not
        // become null.
        if (type == typeof(string))
            return text;
        if (text == "")
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        if (type == typeof(bool))
            return text == "1" || (text != "0" && bool.Parse(text));
        if (type.IsPrimitive)
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        // Names must match in letter case; a number is accepted even when no member has that
        // value.
        if (type.IsEnum && Enum.TryParse(type, text, out var value))
            return value;
        if (type == typeof(Color) && text is ['#', .. { Length: 6 } digits])
            return Color.Hex(uint.Parse(digits, NumberStyles.HexNumber));
        // Without a resolver, a non-empty asset id fails just as an unknown one does.
        if (type.IsAssignableTo(typeof(Asset)))
            return resolve?.Invoke(text, type) ?? throw new FormatException($"There is no {type.Name} '{text}'.");
        throw new FormatException($"'{text}' is no {type.Name}.");
    }

    /// <summary>
    /// Generated tables write a list of whole numbers or of booleans as its little-endian bytes in hexadecimal.
    /// </summary>
    static void Unpack(string digits, Type itemType, IList list)
    {
        if (digits == "")
            return;

        var itemSize = itemType == typeof(int) ? sizeof(int) : sizeof(bool);
        // A byte takes two digits, so an int takes eight and a bool two: "0100000002000000" gives
        // 1 and 2, and as booleans "0100" gives true and false.
        if ((itemType != typeof(int) && itemType != typeof(bool)) || digits.Length % (2 * itemSize) != 0)
            throw new FormatException($"'{digits}' is no list.");

        foreach (var item in Convert.FromHexString(digits).Chunk(itemSize))
            list.Add(itemType == typeof(int) ? BinaryPrimitives.ReadInt32LittleEndian(item) : item[0] != 0);
    }
}
