namespace Varnok;

// Random choice. No member changes the collection that it is given.
public abstract partial class ToolboxBase
{
    /// <summary>True with a chance of <paramref name="f"/> percent.</summary>
    public static bool RandomSucceed(float f) => Rng.Range(0f, 100f) <= f;

    /// <summary>The running shares of plain weights: 1, 1, 2 give 0.25, 0.5, 1.</summary>
    public static List<float> ListIntToProgress(List<int> _list)
    {
        float total = _list.Sum();
        return RunningSums(_list.Select(weight => (float)weight)).ConvertAll(sum => sum / total);
    }

    /// <summary>An index chosen by running shares.</summary>
    public static int RandomIndexByProgress(List<float> list) => FirstAbove(list, Rng.Value);

    /// <summary>An index chosen by running sums of weights.</summary>
    public static int RandomIndexByWeight(List<int> _list) => FirstAbove(_list, Rng.Range(0f, _list[^1]));

    /// <summary>An index chosen by plain weights.</summary>
    public static int RandomIndexByWeight2(List<int> _list) => RandomIndexByProgress(ListIntToProgress(_list));

    public static T RandomItemByList<T>(IReadOnlyList<T> _list) => _list[Rng.Range(0, _list.Count)];

    public static V RandomDicValue<K, V>(Dictionary<K, V> dic) where K : notnull => RandomItemByList([.. dic.Values]);

    /// <summary>A shuffled copy.</summary>
    public static List<T> RandomDisturbList<T>(List<T> _list) => DrawItems(_list, _list.Count);

    /// <summary>Items from distinct random places; all of them in their order when there are no more than asked for.</summary>
    public static List<T> RandomListByList<T>(List<T> _list, int count) =>
        count >= _list.Count ? [.. _list] : DrawItems(_list, count);

    protected static int DrawKey(List<KeyValuePair<int, int>> weights) =>
        weights[RandomIndexByWeight2(weights.ConvertAll(entry => entry.Value))].Key;

    static List<T> DrawItems<T>(List<T> items, int count)
    {
        List<T> left = [.. items], drawn = [];
        while (drawn.Count < count)
        {
            var place = Rng.Range(0, left.Count);
            drawn.Add(left[place]);
            left.RemoveAt(place);
        }
        return drawn;
    }
}

public sealed partial class CommonFunction
{
    const int DrawsPerShare = 100000;

    /// <summary>
    /// One of the keys 1, 2, 3 and so on, by its share of <paramref name="ProbMax"/>. The last takes what is left.
    /// </summary>
    public static int RandomIdxByDict(Dictionary<int, float> dict, int ProbMax)
    {
        var draw = Rng.Range(0, ProbMax * DrawsPerShare);
        var passed = 0f;
        for (var key = 1; key <= dict.Count; key++)
        {
            passed += dict[key] * DrawsPerShare;
            if (draw < passed)
                return key;
        }
        return dict.Count;
    }

    /// <summary>A key chosen by its weight.</summary>
    public static int RandomKeyByWeight(Dictionary<int, int> dic) => DrawKey([.. dic]);
}

public sealed partial class Commonfun
{
    /// <summary>A key chosen by its weight; weights below 1 take no part.</summary>
    public static int RandomKeyByWeight(Dictionary<int, int> dic) => DrawKey([.. dic.Where(entry => entry.Value >= 1)]);

    /// <summary>Numbers out of <paramref name="length"/> from <paramref name="star"/> on, no two neighbours equal.</summary>
    public static List<int> RandomIntListRepeat(int star, int length, int count) =>
        DrawNumbers(star, length, count, refuses: (drawn, number) => drawn is [.., var last] && last == number);

    /// <summary>Distinct numbers out of <paramref name="length"/> from <paramref name="star"/> on; at most all of them.</summary>
    public static List<int> RandomIntListLength(int star, int length, int count) =>
        DrawNumbers(star, length, Math.Min(count, length), refuses: (drawn, number) => drawn.Contains(number));

    /// <summary>
    /// Distinct numbers from <paramref name="star"/> up to, but without, <paramref name="end"/>; at most all of them.
    /// </summary>
    public static List<int> RandomIntListEnd(int star, int end, int count) => RandomIntListLength(star, end - star, count);

    static List<int> DrawNumbers(int first, int choices, int count, Func<List<int>, int, bool> refuses)
    {
        List<int> drawn = [];
        while (choices > 1 && drawn.Count < count)
        {
            var number = Rng.Range(first, first + choices);
            if (!refuses(drawn, number))
                drawn.Add(number);
        }
        return drawn;
    }
}
