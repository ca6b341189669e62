/*
 * Checks the hand-written parsers for records, CSV lines, bracket groups, loose JSON and
 * arithmetic, and the filling of properties from text. Most results are flattened by Show into one
 * line, so a row of data holds both input and expectation. The parsers accept broken text and
 * return what they could cut out, while the calculator rejects malformed input with an exception.
 * Very long or deeply nested input is tried on both.
 */
using System.Globalization;

namespace Varnok.Tests;

public class ParserTests : DecimalComma
{
    /// <summary>
    /// Key and value are parted at the first " = " with its blanks, so "k=v" yields nothing and
    /// further marks belong to the value. Blanks outside the mark are kept. A repeated key takes
    /// the later value but stays in its first place, while for the empty key the first value
    /// remains. A brace inside a value survives except in the last record, where it is stripped.
    /// </summary>
    [Theory]
    [InlineData("{{a = 1},{b = x y}}", "a→1|b→x y")]
    [InlineData("{{a = 1},{b = 2}}\r", "a→1|b→2")]
    [InlineData("{{a = x}y},{b = x}y}}", "a→x}y|b→xy")]
    [InlineData("{{a = 1},{b = c = d},{a = 2}}", "a→2|b→c = d")]
    [InlineData("{{ k = v }}", " k→v ")]
    [InlineData("{{ = v},{ = w},{b = }}", "→v|b→")]
    [InlineData("{{k=v}}", "")]
    [InlineData("{}", "")]
    [InlineData("", "")]
    [InlineData("{ = v},{k = ", "k→")]
    public void Records_are_cut_at_their_marks(string text, string entries) =>
        Assert.Equal(entries, Show(CommonFunction.StringToDictionary(text)));

    [Fact]
    public void Records_are_written_in_the_order_of_their_entries()
    {
        var record = new Dictionary<string, string> { ["b"] = "1", ["a"] = "x y" };
        Assert.Equal("{{b = 1},{a = x y}}", CommonFunction.DictionaryToString(record));
        // An empty record and a null one are told apart: "{}" and "".
        Assert.Equal("{}", CommonFunction.DictionaryToString(new Dictionary<string, string>()));
        Assert.Equal("", CommonFunction.DictionaryToString(null));
    }

    [Fact]
    public void A_built_in_text_is_read_as_one_record_to_a_line()
    {
        using var engine = new TestEngine();
        engine.Runtime.Assets.Add("records", new TextAsset("{{a = 1}}\r\n\n{{b = 2}}"));

        // The blank line counts as a record without entries, so list positions match line numbers;
        // a missing text gives an empty list.
        Assert.Equal(["a→1", "", "b→2"], Commonfun.LoadTxtFromDictionaryList("records").Select(Show));
        Assert.Empty(Commonfun.LoadTxtFromDictionaryList("missing"));
    }

    /// <summary>
    /// A comma at the end opens one more, empty field. Quotes are removed only around a field that
    /// contains a comma and is closed; otherwise they stay in the text.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("a,,b,", "a||b|")]
    [InlineData("1,\"a,b\",3", "1|a,b|3")]
    [InlineData("1,\"a,b\"", "1|a,b")]
    [InlineData("\"a,b\"", "a,b|")]
    [InlineData("\"a\"", "\"a\"")]
    [InlineData("1,\"a,b", "1|\"a,b")]
    public void Csv_lines(string line, string fields) => Assert.Equal(fields.Split('|'), CommonFunction.ResolveCSV(line));

    [Fact]
    public void Groups_are_cut_out_until_an_empty_one()
    {
        // The bracket opened first in "[[x]y]" closes at index 5; "[[x]" never closes it, which
        // gives -1.
        Assert.Equal([1, -1, -1, 5], new[] { "a]", "][x]", "[[x]", "[[x]y]" }.Select(text => Commonfun.FindMidRight(text)));
        // The empty group ends the reading, so d is not reached; nested braces stay inside their
        // group.
        Assert.Equal(["a{b}", "c"], Commonfun.StringApBrackets("{a{b}},{c}{}{d}"));
        // This one steps into the first outer group and returns the groups within it, so c is left
        // out.
        Assert.Equal(["a", "b"], Commonfun.StringApBrackets2("x{{a},{b}}{c}"));
        Assert.Equal(["a", "b"], Commonfun.ResolveStringToListRef("(a) (b)()c", out var rest, "(", ")"));
        // The rest begins at the empty group that stopped the reading.
        Assert.Equal("()c", rest);
        Assert.Equal(["a"], Commonfun.ResolveStringToList("a)", "(", ")"));
    }

    /// <summary>
    /// The first equals sign parts the pair and blanks are removed throughout. With nothing but a
    /// blank before the sign the whole text becomes the key, unchanged.
    /// </summary>
    [Theory]
    [InlineData("a = b = c", "a", "b=c")]
    [InlineData(" =b", " =b", "")]
    [InlineData(null, "", "")]
    public void Pairs_lose_their_blanks(string? text, string key, string value)
    {
        Commonfun.ResolveKeyValue(text, out var readKey, out var readValue);
        Assert.Equal((key, value), (readKey, readValue));
        // An entry without a key is skipped, and the later n wins.
        Assert.Equal(new() { ["n"] = 2 }, Commonfun.ArrayToDictionary(["n=1", "=3", "n = 2"]));
    }

    /// <summary>
    /// These cut text and build no tree, so the closing brace stays on the last value. The plain
    /// version keeps quotes and returns nothing for the text with a complete list; the other turns
    /// quotes into blanks and keeps the list as text, with its comma.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1,"b":"x"}""", "a→1|b→\"x\"}", "a→1|b→ x }")]
    [InlineData("""{"l":[1,2],"b":2}""", "", "l→[1,2],|b→2}")]
    [InlineData("""{"a":1,"l":[1""", "a→1", "a→1")]
    public void Loose_json_is_cut_at_colons_and_commas(string text, string plain, string all)
    {
        Assert.Equal(plain, Show(Commonfun.JsonStringToDictionary(text)));
        Assert.Equal(all, Show(Commonfun.JsonStringToDictionaryAll(text, [])));
    }

    [Fact]
    public void Loose_json_becomes_a_tree()
    {
        var root = Commonfun.ResolveJson("""{"n":1,"none":[],"rows":[{"id":7},{"id":8}]}""");

        Assert.Equal("n→1", Show(root.m_value));
        // The empty list leaves no key behind, so only rows is found among the branches.
        Assert.Equal(["rows"], root.m_dicJson.Keys);
        Assert.Equal(["id→7", "id→8"], root.m_dicJson["rows"].m_listjson.Select(row => Show(row.m_value)));
    }

    [Fact]
    public void No_text_stops_a_parser()
    {
        // The fixed seed makes each run use the same texts, so a failure can be repeated.
        var random = new Random(1);
        var garbage = Enumerable.Range(0, 5000).Select(_ => random.GetString("{}[]:,\" =a", random.Next(16)));
        // 40,000 levels deep: a parser that recursed once per level could exhaust the stack, and
        // that would end the test process instead of failing one test.
        var deep = string.Concat(Enumerable.Repeat("{a:[", 20_000)) + string.Concat(Enumerable.Repeat("]}", 20_000));

        foreach (var text in garbage.Append(deep))
        {
            Commonfun.ResolveJson(text);
            Commonfun.JsonStringToDictionary(text);
            Commonfun.StringToDictionary(text);
            Commonfun.StringApBrackets2(text);
            Commonfun.ResolveStringToList(text, "[", "]");
            // Even an empty line yields one field; the other calls only have to return without
            // throwing.
            Assert.NotEmpty(Commonfun.ResolveCSV(text));
        }
    }

    [Fact]
    public void Properties_are_filled_by_name_and_type()
    {
        var row = new Row();
        // Exact is a double, Fixed has no setter and Unknown has no property; these three are
        // passed over without an error.
        Commonfun.ReSolveValue(row, new()
        {
            ["Count"] = "3",
            ["Name"] = "x",
            ["IsOn"] = "1",
            ["Share"] = "0.5",
            ["Exact"] = "2",
            ["Fixed"] = "1",
            ["Unknown"] = "1",
        });

        // Record equality compares Exact and Fixed too, so this also proves that they kept their
        // defaults.
        Assert.Equal(new Row { Count = 3, Name = "x", IsOn = true, Share = 0.5f }, row);
        Assert.Throws<InvalidCastException>(() => Commonfun.ReSolveValue<string>(row, []));
    }

    /// <summary>
    /// For a bool, whole numbers other than zero count as true. An empty cell gives zero for
    /// numbers, even for the nullable Limit, which does not become null. Unlike ReSolveValue, this
    /// sets a double.
    /// </summary>
    [Theory]
    [InlineData(nameof(Row.IsOn), "-2", true)]
    [InlineData(nameof(Row.IsOn), "0", false)]
    [InlineData(nameof(Row.Limit), "", 0L)]
    [InlineData(nameof(Row.Share), "", 0f)]
    [InlineData(nameof(Row.Exact), "1.5", 1.5)]
    [InlineData(nameof(Row.Name), "", "")]
    public void A_cell_sets_a_property(string name, string cell, object value)
    {
        var (row, property) = (new Row(), typeof(Row).GetProperty(name)!);
        ReflectUtil.PiSetValue(cell, property, row);
        Assert.Equal(value, property.GetValue(row));
    }

    /// <summary>
    /// Equal priorities are worked from left to right, but % binds tighter than *: 2*5%3 is 2 * 2 =
    /// 4, not 10 % 3 = 1. A minus may lead the text or a bracket. A number beside a bracket is not
    /// multiplied with it.
    /// </summary>
    [Theory]
    [InlineData(".5+0.1", "0.6")]
    [InlineData("1+2*3", "7")]
    [InlineData("8-3-2", "3")]
    [InlineData("12/3*2", "8")]
    [InlineData("2*5%3", "4")]
    [InlineData("-(2+(-3))*(1+(2*3))", "7")]
    [InlineData("2(3)", "3")]
    [InlineData("(2)3", "0")]
    [InlineData("1.2.3+4", "4")]
    public void Expressions_are_evaluated_by_priority(string text, string result) =>
        Assert.Equal(decimal.Parse(result, CultureInfo.InvariantCulture), new CalcOperation().CalcStr(text));

    /// <summary>
    /// A leading plus, a minus right after an operator and blanks are rejected. 50,000 nested
    /// brackets must end in the same FormatException and not in a stack overflow, yet 100,000
    /// brackets side by side are summed normally.
    /// </summary>
    [Fact]
    public void Malformed_expressions_fail_and_long_ones_end()
    {
        var calc = new CalcOperation();
        string[] malformed =
            ["", "+5", "3-", "2*-3", "1 + 2", "()", "1+(", "1)", new string('(', 50_000) + 1 + new string(')', 50_000)];

        Assert.All(malformed, text => Assert.Throws<FormatException>(() => calc.CalcStr(text)));
        Assert.Throws<DivideByZeroException>(() => calc.CalcStr("1%0"));
        Assert.Equal(100_000, calc.CalcStr(string.Join('+', Enumerable.Repeat("(1)", 100_000))));
    }

    static string Show(Dictionary<string, string> entries) =>
        string.Join('|', entries.Select(entry => $"{entry.Key}→{entry.Value}"));

    /// <summary>
    /// Offers one property for each kind of target: nullable, reference, bool, both floating types
    /// and one without a setter.
    /// </summary>
    sealed record Row
    {
        public int Count { get; set; }
        public long? Limit { get; set; }
        public string? Name { get; set; }
        public bool IsOn { get; set; }
        public float Share { get; set; }
        public double Exact { get; set; }
        public int Fixed { get; }
    }
}
