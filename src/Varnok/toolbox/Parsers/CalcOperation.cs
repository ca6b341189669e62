using System.Globalization;

namespace Varnok;

/// <summary>Evaluates a text such as "2*(3+4)-5%3" in decimal arithmetic: remainders first, then products, then sums.</summary>
public partial class CalcOperation
{
    const int DeepestNesting = 200;

    /// <exception cref="FormatException">The text is no expression.</exception>
    /// <exception cref="ArithmeticException">It divides by zero or overflows.</exception>
    public decimal CalcStr(string str) => Evaluate(str, depth: 0);

    static decimal Evaluate(ReadOnlySpan<char> text, int depth)
    {
        if (text.IsEmpty || depth > DeepestNesting)
            throw new FormatException("An expression or a group is empty, or nested too deeply.");

        var (numbers, operators) = Scan(text, depth);
        if (numbers.Count <= operators.Count)
            throw new FormatException("An operator lacks a number.");

        foreach (var priority in operators.Select(operation => operation.PrioRity).Distinct().Order().ToList())
        {
            numbers = Apply(priority, numbers, operators);
            operators.RemoveAll(operation => operation.PrioRity == priority);
        }
        return numbers is [var result] ? result : 0;
    }

    static (List<decimal> Numbers, List<Operation> Operators) Scan(ReadOnlySpan<char> text, int depth)
    {
        // A leading minus subtracts from zero.
        List<decimal> numbers = text.StartsWith('-') ? [0] : [];
        List<Operation> operators = [];
        while (!text.IsEmpty)
        {
            var length = 1;
            if (text.IndexOfAnyExcept("0123456789.") is not 0 and var numberEnd)
            {
                length = numberEnd < 0 ? text.Length : numberEnd;

                // Digits directly before a group are dropped.
                if (!text[length..].StartsWith('('))
                    numbers.Add(decimal.TryParse(text[..length], CultureInfo.InvariantCulture, out var number) ? number : 0);
            }
            else if (text[0] == '(' && ToolboxBase.FindClosing(text, '(', ')') is > 0 and var groupEnd)
            {
                numbers.Add(Evaluate(text[1..groupEnd], depth + 1));
                length = groupEnd + 1;
            }
            else
            {
                operators.Add(OperatorOf(text[0]));
            }
            text = text[length..];
        }
        return (numbers, operators);
    }

    /// <summary>The numbers that remain once the operators of one priority are applied from left to right.</summary>
    static List<decimal> Apply(int priority, List<decimal> numbers, List<Operation> operators)
    {
        List<decimal> remaining = [numbers[0]];
        for (var i = 1; i < numbers.Count; i++)
        {
            if (operators.ElementAtOrDefault(i - 1) is { } operation && operation.PrioRity == priority)
                remaining[^1] = operation.OperationResult(remaining[^1], numbers[i]);
            else
                remaining.Add(numbers[i]);
        }
        return remaining;
    }

    static Operation OperatorOf(char symbol) => symbol switch
    {
        '%' => new ModOperation(),
        '*' => new MultipOperation(),
        '/' => new DivOperation(),
        '+' => new AddOperation(),
        '-' => new SubOperation(),
        _ => throw new FormatException($"'{symbol}' does not belong here."),
    };
}
