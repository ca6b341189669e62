using System.Diagnostics.CodeAnalysis;

namespace Varnok;

// Lists used as sets: of texts, of items under a key, and of components, among which a destroyed one counts as null.
public abstract partial class ToolboxBase
{
    public static void SetListFlag(string flag, [NotNull] ref List<string>? list) => IsSetListFlag(flag, ref list);

    public static bool IsListFlag(string flag, List<string>? list) => list?.Contains(flag) ?? false;

    /// <summary>Sets the flag and tells whether it was set before.</summary>
    public static bool IsSetListFlag(string flag, [NotNull] ref List<string>? list) => !AddOnce(list ??= [], flag);

    public static void AddDicList<K, T>(K k, T t, ref Dictionary<K, List<T>> dic) where K : notnull
    {
        dic.TryAdd(k, []);
        AddOnce(dic[k], t);
    }

    public static void RemoveDicList<K, T>(K k, T t, ref Dictionary<K, List<T>> dic) where K : notnull =>
        dic.GetValueOrDefault(k)?.Remove(t);

    public static void AddList<T>(List<T>? list, T? item) where T : Component
    {
        if (list != null && item.IsPresent())
            AddOnce(list, item);
    }

    /// <summary>Replaces the second list by a copy that also has the items of the first.</summary>
    public static void MergeList<T>(List<T> list1, ref List<T> list2) where T : Component
    {
        list2 = [.. list2];
        foreach (var item in list1)
            AddList(list2, item);
    }

    /// <summary>The items of the first list that the second does not hold.</summary>
    public static List<T> RemoveList<T>(List<T> list1, List<T> list2) where T : Component =>
        list1.FindAll(item => !Holds(list2, item));

    /// <summary>The items other than the given one.</summary>
    public static List<T> RemoveListTiem<T>(List<T> list, T? item) where T : Component =>
        list.FindAll(other => other.OrNull() != item.OrNull());

    /// <summary>Whether the lists have an item in common.</summary>
    public static bool IsContainsListList<T>(List<T> list1, List<T> list2) where T : Component =>
        list1.Exists(item => Holds(list2, item));

    /// <summary>Whether the first list holds every item of the second.</summary>
    public static bool IsContainsListList2<T>(List<T> list1, List<T> list2) where T : Component =>
        list2.TrueForAll(item => Holds(list1, item));

    static bool Holds<T>(List<T> list, T item) where T : Component => list.Exists(other => other.OrNull() == item.OrNull());

    static bool AddOnce<T>(List<T> list, T item)
    {
        var isNew = !list.Contains(item);
        if (isNew)
            list.Add(item);
        return isNew;
    }
}
