namespace Varnok;

// Rows of objects as progress bars, and progress cut into even steps.
public abstract partial class ToolboxBase
{
    /// <summary>Shows the objects whose steps the progress has completed.</summary>
    public static void SetObjcetProgress(IReadOnlyList<SceneObject?>? objectLists, float progress)
    {
        for (var i = 0; i < objectLists?.Count; i++)
            objectLists[i].OrNull()?.SetActive(Math.Clamp(progress, 0, 1) >= (i + 1f) / objectLists.Count);
    }

    /// <summary>Shows the objects whose steps the progress has not entered.</summary>
    public static void SetObjcetProgress2(IReadOnlyList<SceneObject?> objectLists, float progress)
    {
        for (var i = 0; i < objectLists.Count; i++)
            objectLists[i].OrNull()?.SetActive(Math.Clamp(progress, 0, 1) <= (float)i / objectLists.Count);
    }

    /// <summary>Shows the objects before the index.</summary>
    public static void SetObjcetProgressIndex(IReadOnlyList<SceneObject?> objectLists, int index)
    {
        for (var i = 0; i < objectLists.Count; i++)
            objectLists[i].OrNull()?.SetActive(i < index);
    }

    /// <summary>That many evenly spaced thresholds from 0 to 1.</summary>
    public static List<float> CountDistribute(int count) =>
        [0, .. Enumerable.Range(1, Math.Max(count - 1, 0)).Select(step => (float)step / (count - 1))];

    /// <summary>The index of the last threshold that the progress has reached; −1 below zero.</summary>
    public static int IsProgressDistribute(float progress, int count)
    {
        var firstAbove = CountDistribute(count).FindIndex(threshold => threshold > progress);
        return (firstAbove < 0 ? count : firstAbove) - 1;
    }

    public static bool IsProgressDifferent(float progress1, float progress2, int count) =>
        IsProgressDistribute(progress1, count) != IsProgressDistribute(progress2, count);

    public static bool IsProgressDifferentInc(float progress1, float progress2, int count) =>
        progress1 < progress2 && IsProgressDifferent(progress1, progress2, count);
}
