namespace Varnok;

// Sums and reshapings of lists of numbers.
public abstract partial class ToolboxBase
{
    public static List<int> ListOrderbyDescending(List<int> _list) => [.. _list.OrderDescending()];

    /// <summary>
    /// The sum of the values whose keys are passed on the way from <paramref name="start"/> to <paramref name="end"/>.
    /// </summary>
    public static int AcrossStep(int start, int end, Dictionary<int, int> dic) =>
        dic.Where(entry => start < entry.Key && entry.Key <= end).Sum(entry => entry.Value);

    /// <summary>
    /// For each step from 0, the next value of an ascending list that is not yet passed; the last one after that.
    /// </summary>
    public static List<int> ChangeList(List<int> list, int length)
    {
        List<int> goals = [];
        for (int step = 0, next = 0; step < length && list.Count > 0; step++)
        {
            if (next < list.Count - 1 && list[next] < step)
                next++;
            goals.Add(list[next]);
        }
        return goals;
    }

    /// <summary>Key less value of each entry; the last difference repeats up to the length.</summary>
    public static List<int> ChangeList2(Dictionary<int, int> dic, int length) => ChangeList3(dic, [], length);

    /// <summary>
    /// As <see cref="ChangeList2"/>, with what each entry passes in the second dictionary added to its own item.
    /// </summary>
    public static List<int> ChangeList3(Dictionary<int, int> dic, Dictionary<int, int> dic2, int length)
    {
        var last = dic.LastOrDefault();
        return
        [
            .. dic.Select(entry => entry.Key - entry.Value + AcrossStep(entry.Value, entry.Key, dic2)),
            .. Repeated(last.Key - last.Value, length - dic.Count),
        ];
    }

    protected static List<T> RunningSums<T>(IEnumerable<T> values) where T : INumber<T>
    {
        var sum = T.Zero;
        return [.. values.Select(value => sum += value)];
    }

    protected static IEnumerable<T> Repeated<T>(T item, int count) => Enumerable.Repeat(item, Math.Max(count, 0));
}

public sealed partial class Commonfun
{
    /// <summary>The sum, wrapping on overflow.</summary>
    public static int TatalListInt(List<int> list) => list.Aggregate(0, (sum, item) => unchecked(sum + item));

    public static List<int> CumsumListInt(List<int> list) => RunningSums(list);

    /// <summary>Each item of the first list, followed by the item at the same place of the second.</summary>
    public static List<int> CombineListIntListInt(List<int> list0, List<int> list1) =>
        [.. list0.SelectMany((item, i) => new[] { item, list1[i] })];

    /// <summary>Each key as many times as its value says.</summary>
    public static List<int> DicIntInt2List(Dictionary<int, int> dic) =>
        [.. dic.SelectMany(entry => Repeated(entry.Key, entry.Value))];

    /// <summary>Where each item has gone: the last place of an equal item that no earlier one has taken.</summary>
    public static List<int> ChangePosition(List<int> before, List<int> after)
    {
        var free = after.Index().ToList();
        List<int> places = [];
        foreach (var item in before)
        {
            if (free.FindLastIndex(place => place.Item == item) is >= 0 and var found)
            {
                places.Add(free[found].Index);
                free.RemoveAt(found);
            }
        }
        return places;
    }

    /// <summary>The total in whole parts; the first ones take the remainder of a positive total.</summary>
    public static List<int> Average(int tatal, int count) =>
        [.. Enumerable.Range(0, Math.Max(count, 0)).Select(i => tatal / count + (i < tatal % count ? 1 : 0))];

    public static List<float> AverageFloat(float tatal, int count) => [.. Repeated(tatal / count, count)];

    /// <summary>The offset of an item in a row that grows from its middle: 0, 1, −1, 2, −2 and so on.</summary>
    public static int ChangeIndex(int index) => (index + 1) / 2 * (int.IsOddInteger(index) ? 1 : -1);

    public static float ChangeIndex2(int index, bool isEven) => ChangeIndex(index) - (isEven ? 0.5f : 0);
    public static float ChangeIndex3(int index, bool isEven) => ChangeIndex(index) + (isEven ? 0.5f : 0);
}
