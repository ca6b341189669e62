namespace Varnok;

/// <summary>One item of a configuration text, cut into its fields. A field that is no number reads as 0.</summary>
readonly struct ConfigItem
{
    readonly string[] fields;

    /// <exception cref="FormatException">The item is empty or has too few fields.</exception>
    public ConfigItem(string text, int fieldCount, char separator = ':')
    {
        fields = text.Split(separator);
        if (text == "" || fields.Length < fieldCount)
            throw new FormatException($"it needs {fieldCount} field(s) joined by '{separator}'");
    }

    public string this[int index] => fields[index];

    /// <summary>Makes a row of each item, given the item's position in the text.</summary>
    /// <remarks>A malformed item is skipped with a log line. It leaves a gap: the rows after it keep their positions, which
    /// the player's saved progress refers to.</remarks>
    public static ConfigRows<T> ParseList<T>(string text, Func<string, int, T> makeRow, string separator = "_")
    {
        var items = CommonFunction.SplitFromStringList(text, separator);
        var rows = new ConfigRows<T> { Places = items.Count };
        foreach (var (position, item) in items.Index())
        {
            try
            {
                rows.Add(makeRow(item, position));
            }
            catch (FormatException failure)
            {
                Log.Error($"The configuration item \"{item}\" is skipped: {failure.Message}.");
            }
        }
        return rows;
    }

    public static List<ConfigItem> ParseList(string text, int fieldCount) =>
        ParseList(text, (item, _) => new ConfigItem(item, fieldCount));

    public int Int(int index) => CommonFunction.ConvertInt(fields[index]);
    public float Float(int index) => CommonFunction.Convertfloat(fields[index]);

    /// <summary>A sum of money, or a share of one.</summary>
    /// <exception cref="FormatException">The field is below nothing.</exception>
    public float Amount(int index) => Float(index) is var amount && redbagConfig.IsAmount(amount)
        ? amount
        : throw new FormatException($"{fields[index]} is no amount of money");
}

/// <summary>The rows of a configuration text, in order; a malformed item leaves a gap among them.</summary>
public sealed class ConfigRows<T> : List<T>
{
    /// <summary>How many items the text held, malformed ones included: a list whose last rows are lost still tells its length.</summary>
    public int Places { get; init; }
}
