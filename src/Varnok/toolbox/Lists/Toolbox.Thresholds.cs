namespace Varnok;

// Finding a value among ascending thresholds, each the start of a band, and snapping to listed values.
public abstract partial class ToolboxBase
{
    /// <summary>The band of the value; −1 below the first threshold.</summary>
    public static int GetIndexByList(List<int> list, int value) => list.TakeWhile(threshold => threshold <= value).Count() - 1;

    /// <summary>
    /// How far the value is along a bar on which the bands are equally wide; negative below the first threshold.
    /// </summary>
    public static float GetProgressByList(List<int> list, int value)
    {
        if (value >= list[^1])
            return 1;
        if (list.Count < 2)
            return 0;

        var band = list.FindIndex(1, threshold => threshold > value) - 1;
        var withinBand = (float)(value - list[band]) / (list[band + 1] - list[band]);
        return (band + withinBand) / (list.Count - 1);
    }

    /// <summary>The values of the first list that keep at least the range from every value of the second.</summary>
    public static List<float> ReMoveListTips(List<float> list0, List<float> list1, float range) =>
        list0.FindAll(value => !list1.Exists(other => other - range < value && value < other + range));

    protected static int FirstIndexOrZero<T>(List<T> list, Predicate<T> match) => Math.Max(list.FindIndex(match), 0);

    protected static int FirstAbove<T>(List<T> list, float value) where T : INumber<T> =>
        FirstIndexOrZero(list, item => value < float.CreateTruncating(item));
}

public sealed partial class Commonfun
{
    /// <summary>The index of the first item above the value; 0 when there is none.</summary>
    public static int FindIndexListInt(List<int> list, float value) => FirstAbove(list, value);

    /// <summary>The index of the first item less than 1 away from the value; 0 when there is none.</summary>
    public static int JumpIndex(List<float> list, float currValue) =>
        FirstIndexOrZero(list, item => Math.Abs(item - currValue) < 1);

    public static float FindNearestValue(List<float> list, float value) => list.MinBy(item => Math.Abs(item - value));

    /// <summary>As <see cref="FindNearestValue3"/>, for pages as wide as the canvas.</summary>
    public static float FindNearestValue2(List<float> list, float value, float unused, float diff, float currX) =>
        FindNearestValue3(list, value, unused, diff, currX, CanvasWidth.width);

    /// <summary>
    /// Where a pager comes to rest that was dragged from <paramref name="currX"/> to <paramref name="value"/>: at the nearest
    /// page, or one <paramref name="width"/> on when that is the page it came from and the drag reaches <paramref name="diff"/>.
    /// The pages are listed in descending order.
    /// </summary>
    public static float FindNearestValue3(List<float> list, float value, float unused, float diff, float currX, float width)
    {
        var nearest = FindNearestValue(list, value);
        var isPastAnEnd = (value > nearest && nearest == list[0]) || (value < nearest && nearest == list[^1]);
        if (currX != nearest || Math.Abs(value - nearest) < diff || isPastAnEnd)
            return nearest;
        return value > nearest ? nearest + width : nearest - width;
    }
}
