using System.Globalization;

namespace Varnok;

// Strict number conversions and number texts.
public static partial class Tools
{
    const string Chinese = "中文";
    const string English = "英文";
    const int ChineseStep = 10_000;
    const int EnglishDigitsPerStep = 3;
    const int LongestWithoutUnit = 5;

    static readonly Dictionary<string, string[]> unit = new()
    {
        [Chinese] = ["", "万", "亿"],
        [English] = ["", "k", "m", "b", "t", .. "abcdefghijklmnopqrstuvwxyz".Select(letter => new string(letter, 2))],
    };

    static CalcOperation? cal;

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static int StrToInt(string str) => int.Parse(str, Invariant);
    public static float StrToFloat(string? str) => Convert.ToSingle(str, Invariant);
    public static int[] transArr(string s, char x) => Array.ConvertAll(s.Split(x), StrToInt);
    public static float[] transArrF(string s, char x) => Array.ConvertAll(s.Split(x), StrToFloat);
    public static bool CompareArray(int[] bt1, int[] bt2) => bt1.SequenceEqual(bt2);
    public static float stringToFormula(string s) => (float)(cal ??= new CalcOperation()).CalcStr(s);

    /// <summary>The first number until <paramref name="nowNum"/> reaches the second, and the second from then on.</summary>
    public static float numChange(int fromNum, int toNum, int nowNum) =>
        toNum != 0 && (long)nowNum / toNum >= 1 ? toNum : fromNum;

    /// <summary>
    /// The first number as rich text: in the first colour (plain without colours) when it reaches the second number, else in the
    /// second colour (red without colours).
    /// </summary>
    public static string newCompareStr(float s1, float s2, string[]? colorStr = null)
    {
        var color = s1 >= s2 ? colorStr?[0] : colorStr?[1] ?? "FF0000";
        var number = s1.ToString(Invariant);
        return color == null ? number : $"<color=#{color}>{number}</color>";
    }

    /// <summary>A large number with a unit of the current language, as "1.2万" or "123k"; empty in any other language.</summary>
    public static string scienceNum(double num, bool isfloat = false) => Saver.Language switch
    {
        Chinese => WithChineseUnit(num),
        English => WithEnglishUnit(num, isfloat),
        _ => "",
    };

    static string WithChineseUnit(double number)
    {
        var units = unit[Chinese];
        var (step, tenths) = (0, 0);
        for (; number >= ChineseStep && step < units.Length - 1; step++)
        {
            tenths = (int)(number % ChineseStep / (ChineseStep / 10));
            number /= ChineseStep;
        }
        return Math.Truncate(number).ToString("f0", Invariant) + (tenths > 0 ? $".{tenths}" : "") + units[step];
    }

    static string WithEnglishUnit(double number, bool keepsFraction)
    {
        var digits = number.ToString("f0", Invariant).Length;
        var step = digits > LongestWithoutUnit ? digits / EnglishDigitsPerStep - 1 : 0;
        var scaled = number / Math.Pow(10, EnglishDigitsPerStep * step);
        return (keepsFraction ? scaled : Math.Round(scaled)).ToString(Invariant) + unit[English][step];
    }
}
