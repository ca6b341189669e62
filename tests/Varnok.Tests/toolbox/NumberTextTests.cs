/*
 * Checks how numbers, lists and colours are turned into text and read back. Input that cannot be
 * read mostly yields a zero, a default or a skipped item, and the tests pin down which of these a
 * helper chooses and whether it logs. CommonFunction and Commonfun offer methods of the same name
 * that differ in just that. Numbers use a point as decimal mark and a comma between groups.
 */
namespace Varnok.Tests;

public class NumberTextTests : DecimalComma
{
    /// <summary>
    /// Surrounding blanks are allowed. The comma is taken as a group separator, so "1,5" reads as
    /// 15 for a float but fails for an int, as does the exponent form. 2147483648 is one more than
    /// an int can hold, and 1e39 is beyond float; both give zero, as does NaN.
    /// </summary>
    [Theory]
    [InlineData(" 12 ", 12, 12)]
    [InlineData("-7", -7, -7)]
    [InlineData("0.25", 0, 0.25)]
    [InlineData("1,5", 0, 15)]
    [InlineData("1e3", 0, 1000)]
    [InlineData("2147483648", 0, 2147483648)]
    [InlineData("1e39", 0, 0)]
    [InlineData("NaN", 0, 0)]
    [InlineData("abc", 0, 0)]
    [InlineData("", 0, 0)]
    [InlineData(null, 0, 0)]
    public void A_text_that_is_no_number_of_the_type_gives_zero(string? text, int whole, float real)
    {
        Assert.Equal(whole, CommonFunction.ConvertInt(text));
        Assert.Equal(real, CommonFunction.Convertfloat(text));
        Assert.Equal(real, Commonfun.Convertfloat2(text));
    }

    [Fact]
    public void Each_type_has_its_own_range()
    {
        Assert.Equal([4_000_000_000u, 0u], new[] { "4000000000", "-1" }.Select(CommonFunction.ConvertUint));
        Assert.Equal([(byte)255, (byte)0], new[] { "255", "256" }.Select(CommonFunction.ConvertByte));
        // Only the exact text "1" is true.
        Assert.Equal([true, false, false], new[] { "1", "01", "true" }.Select(CommonFunction.ConvertBool));
        // Digits are gathered from the whole text and joined, and a minus sign is dropped.
        Assert.Equal([123, 5, 0], new[] { "id:12ab3", "-5", "abc" }.Select(CommonFunction.GetInterInString));
        // An int or a long is converted; a float gives 0 instead of being rounded.
        Assert.Equal([3, -4, 0], new object[] { 3, -4L, 1.5f }.Select(CommonFunction.ConvertInt2));
        Assert.Equal(-9_000_000_000, CommonFunction.ConvertLong("-9000000000"));
        Assert.Equal(1.5e300, CommonFunction.ConvertDouble("1.5e300"));
    }

    [Fact]
    public void The_twins_report_failures_differently()
    {
        using var engine = new TestEngine();

        // These three calls must log nothing. The split turns the unreadable x into 0 and drops
        // the empty piece.
        Commonfun.Convertfloat("");
        CommonFunction.ConvertInt("x");
        Assert.Equal([4, 0, 6], Commonfun.SplitFromIntList("4_x__6", "_"));
        Assert.Empty(engine.LogEntries);

        // Now the reporting counterparts: an empty text is logged here, and the split below leaves
        // x out instead of putting a 0 in its place.
        CommonFunction.Convertfloat("");
        Commonfun.Convertfloat("x");
        Assert.Equal([4, 6], CommonFunction.SplitFromIntList("4_x_6", "_"));
        // The log is compared message by message in the order of the calls, trailing blanks
        // included.
        Assert.Equal(
            [
                "--(⊙︿⊙)--<string>强转<float>失败",
                "尝试将 \"x\" <string>强转<float>失败   ",
                "SplitFromIntList Error :  Source String Not Parse Int : 4_x_6 splitMatch : _",
            ],
            engine.LogEntries.Select(entry => entry.Message));
    }

    [Fact]
    public void Lists_survive_the_trip_through_their_texts()
    {
        Assert.Equal("1_-2_3", CommonFunction.ListIntToString([1, -2, 3]));
        // The separator at the end adds no item.
        Assert.Equal([1, -2, 3], CommonFunction.SplitFromList("1_-2_3_", "_"));
        Assert.Equal("0.5_2", CommonFunction.ListFloatToString([0.5f, 2]));
        Assert.Equal([0.5f, 2], CommonFunction.SplitFromFloatList("0.5__2", "_"));
        // A character other than 1, here x, reads as false.
        Assert.Equal("1001", CommonFunction.BoolListToString(CommonFunction.StringToBoolList("10x1")));
        // The empty item in the middle must survive the round trip.
        Assert.Equal(["a", "", "b"], Commonfun.StringToList(Commonfun.ListToString(["a", "", "b"])));
        Assert.Empty(CommonFunction.SplitFromStringList("", "_"));
        // This split keeps empty pieces, hence the "" between the two colons.
        Assert.Equal(["a", "b", "", "c"], CommonFunction.SplitArrayFromStringList("a_b::c", ["_", ":"]));
        Assert.Equal(new() { [1] = 10, [2] = 20 }, CommonFunction.SplitFormDict("1:10_2:20", "_", ":"));
        // A repeated key throws; the later entry does not replace the earlier one.
        Assert.Throws<ArgumentException>(() => CommonFunction.SplitFormDict("1:10_1:20", "_", ":"));
    }

    [Fact]
    public void Lists_are_dealt_out_in_turn_or_in_runs()
    {
        // Items are dealt in turn, like cards, into 2 lists.
        Assert.Equal([[1, 3, 5], [2, 4]], CommonFunction.SplitListInt([1, 2, 3, 4, 5], 2));
        // Here each of 3 lists takes a run of 2 until the items are used up, which leaves the last
        // one empty.
        Assert.Equal([["a", "b"], ["c"], []], Commonfun.SplitListString(["a", "b", "c"], 3, 2));
        Assert.Equal(["a", "c"], Commonfun.GetElementByList(["a", "b", "c"], 2));
        // The flags stand for 4, 5 and 6: three numbers from 4, true where the list contains them.
        Assert.Equal([false, true, false], Commonfun.EmptyBool([5, 9], 4, 3));
    }

    /// <summary>
    /// Decimals are cut, not rounded: 2.35f is stored as slightly less than 2.35 and so shows as
    /// 2.34.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0.00")]
    [InlineData(0.05f, "0", "0.05")]
    [InlineData(0.1f, "0", "0.10")]
    [InlineData(2.35f, "2", "2.34")]
    [InlineData(999, "999", "999.00")]
    [InlineData(1234567.5f, "1,234,567", "1,234,567.50")]
    [InlineData(-1000.25f, "-1,000", "-1,000.25")]
    public void Amounts_are_grouped_and_cut(float amount, string whole, string money)
    {
        Assert.Equal(whole, Commonfun.Num2String((int)amount));
        Assert.Equal(money, Commonfun.Float2String(amount));
    }

    [Fact]
    public void Small_label_texts()
    {
        Assert.Equal("1.50MB", CommonFunction.FormatSizeMB(1536 * 1024));
        // 10 becomes "0a": digits are hexadecimal and the width is two unless given.
        Assert.Equal(["007", "0a"], [CommonFunction.IntToString(7, 3), CommonFunction.IntToString(10)]);
        // The share is capped at 100%, and a total of zero gives 0% without failing.
        Assert.Equal(
            ["100%", "33%", "0%"],
            [Commonfun.PercentDes(7, 5), Commonfun.PercentDes(1, 3), Commonfun.PercentDes(-1, 0)]);
        Assert.Equal(["1.5 ", "ab"], [Commonfun.FormatString(1.5f, 4), Commonfun.FormatString("abc", 2)]);
        // Together the calls fill six digits up to eight and reverse the order of the pairs:
        // 00CDEF01 becomes 01EFCD00.
        Assert.Equal("01EFCD00", Commonfun.Static_格式化长度为8的数字(Commonfun.Static_字段不长度("CDEF01")));
        // An escape needs four hex digits; the one with three is left as it stands.
        Assert.Equal(@"你\u4f6", Commonfun.Static_Unicode2String(@"\U4F60\u4f6"));
    }

    [Fact]
    public void Colours_are_read_and_written_as_hex()
    {
        // 0.5 * 255 = 127.5 is cut to 127, which is 7f.
        Assert.Equal("[ff7f00]", CommonFunction.ConvertColorToString(new Color(1, 0.5f, 0)));
        Assert.Equal(new Color(0, 1, 0), CommonFunction.ConvertStringToColor("[00ff00]"));
        // Without the closing bracket the text is not accepted and white is returned, whereas
        // HexToColor throws on bad input.
        Assert.Equal(Color.White, CommonFunction.ConvertStringToColor("[00ff00"));
        // The last two digits are ignored, so the colour is opaque.
        Assert.Equal(new Color(1, 0, 0), CommonFunction.ConvertHexStringToColor("ff000080", isHasAlpha: false));
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), CommonTools.HexToColor("#FF000080"));
        Assert.Equal(new Color(0, 1, 0), CommonTools.HexToColor("0x00FF00"));
        Assert.Throws<FormatException>(() => CommonTools.HexToColor("orange"));
    }
}
