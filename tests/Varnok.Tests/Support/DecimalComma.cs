using System.Globalization;

namespace Varnok.Tests;

/// <summary>
/// The base of tests that run in a language which writes 1234.5 as "1.234,5" and has separators of its own in dates.
/// </summary>
public abstract class DecimalComma : IDisposable
{
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    protected DecimalComma()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        culture.NumberFormat.NegativeSign = "−";
        culture.DateTimeFormat.DateSeparator = ".";
        culture.DateTimeFormat.TimeSeparator = ".";
        CultureInfo.CurrentCulture = culture;
    }

    public virtual void Dispose()
    {
        CultureInfo.CurrentCulture = before;
        GC.SuppressFinalize(this);
    }
}
