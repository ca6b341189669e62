namespace Varnok;

// Lists written as one text, and read back from it.
public abstract partial class ToolboxBase
{
    const char NumberSeparator = '_';

    /// <summary>Every piece, the empty ones too; no piece at all for an empty text.</summary>
    public static List<string> SplitFromStringList(string? str, string split) =>
        string.IsNullOrEmpty(str) ? [] : [.. str.Split(split)];

    /// <summary>Splits at the first separator, then every piece at the second, and so on.</summary>
    public static List<string> SplitArrayFromStringList(string? str, string[] split)
    {
        List<string> pieces = string.IsNullOrEmpty(str) ? [] : [str];
        foreach (var separator in split)
            pieces = [.. pieces.SelectMany(piece => piece.Split(separator))];
        return pieces;
    }

    public static string ListIntToString(IEnumerable<int> list) => JoinNumbers(list);
    public static string ListFloatToString(IEnumerable<float> list) => JoinNumbers(list);

    public static string BoolListToString(IEnumerable<bool> list) => string.Concat(list.Select(flag => flag ? '1' : '0'));
    public static List<bool> StringToBoolList(string str) => [.. str.Select(character => character == '1')];

    /// <summary>Deals the items out to <paramref name="count"/> lists in turn.</summary>
    public static List<List<int>> SplitListInt(List<int> input, int count) => Distribute(input, count, i => i % count);

    public static string RemoveTerminate(string str) => str.EndsWith('\0') ? str[..^1] : str;

    protected static List<T> ParseFilledPieces<T>(string? str, string split, Func<string, T> parse) =>
        [.. SplitFromStringList(str, split).Where(piece => piece != "").Select(parse)];

    protected static List<List<T>> Distribute<T>(List<T> input, int count, Func<int, int> listOfItem)
    {
        var lists = Enumerable.Range(0, count).Select(_ => new List<T>()).ToList();
        foreach (var (i, item) in input.Index())
            lists[listOfItem(i)].Add(item);
        return lists;
    }

    static string JoinNumbers<T>(IEnumerable<T> numbers) where T : IFormattable =>
        string.Join(NumberSeparator, numbers.Select(number => number.ToString(null, Invariant)));
}

public sealed partial class CommonFunction
{
    /// <summary>Skips empty pieces; a piece that is no number counts as 0.</summary>
    public static List<int> SplitFromList(string? str, string split) => ParseFilledPieces(str, split, ConvertInt);

    /// <summary>Leaves out, and logs, every piece that is no number.</summary>
    public static List<int> SplitFromIntList(string? str, string split)
    {
        List<int> numbers = [];
        foreach (var piece in SplitFromStringList(str, split))
        {
            if (TryParseWhole(piece, out int number))
                numbers.Add(number);
            else
                Log.Error($"SplitFromIntList Error :  Source String Not Parse Int : {str} splitMatch : {split}");
        }
        return numbers;
    }

    public static List<float> SplitFromFloatList(string? str, string split) => ParseFilledPieces(str, split, Convertfloat);

    /// <summary>Reads a text such as "1:10_2:20". It is strict: a malformed item or a repeated key throws.</summary>
    public static Dictionary<int, int> SplitFormDict(string? str, string itemSplit, string propSplit) =>
        SplitFromStringList(str, itemSplit)
            .Select(item => item.Split(propSplit))
            .ToDictionary(pair => int.Parse(pair[0], Invariant), pair => int.Parse(pair[1], Invariant));
}

public sealed partial class Commonfun
{
    const string TextSeparator = "/";

    /// <summary>Skips empty pieces; a piece that is no number counts as 0.</summary>
    public static List<int> SplitFromIntList(string? str, string split) => ParseFilledPieces(str, split, ConvertInt);

    public static List<float> SplitFromFloatList(string? str, string split) => ParseFilledPieces(str, split, Convertfloat);

    public static string ListToString(IEnumerable<string> list) => string.Join(TextSeparator, list);
    public static List<string> StringToList(string? str) => SplitFromStringList(str, TextSeparator);

    public static List<int> ListStringToListInt(List<string> list) => list.ConvertAll(ConvertInt);
    public static List<float> ListStringToListFloat(List<string> list) => list.ConvertAll(Convertfloat);

    /// <summary>
    /// For each of <paramref name="count"/> ids from <paramref name="startIndex"/> on, whether the list holds it.
    /// </summary>
    public static List<bool> EmptyBool(List<int> idList, int startIndex, int count) =>
        [.. Enumerable.Range(startIndex, Math.Max(count, 0)).Select(idList.Contains)];

    /// <inheritdoc cref="ToolboxBase.SplitListInt"/>
    public static List<List<string>> SplitListString2(List<string> input, int count) => Distribute(input, count, i => i % count);

    /// <summary>Fills <paramref name="count"/> lists one after the other, each with <paramref name="lenght"/> items.</summary>
    public static List<List<string>> SplitListString(List<string> input, int count, int lenght) =>
        Distribute(input, count, i => i / lenght);

    /// <summary>The items whose position is a multiple of <paramref name="index"/>.</summary>
    public static List<string> GetElementByList(List<string> list, int index) => [.. list.Where((_, i) => i % index == 0)];

    public static string CombineList(List<string> list) => Path.Combine([.. list]);
}
