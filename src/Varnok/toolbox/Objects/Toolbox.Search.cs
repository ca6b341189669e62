namespace Varnok;

// Finding objects and components in an object tree. Inactive objects count.
public abstract partial class ToolboxBase
{
    const float NearestSquaredRange = 999999;

    /// <summary>Every descendant, depth first, without the object itself.</summary>
    public static List<SceneObject> GetChildFormList(SceneObject target) => [.. Descendants(target)];

    public static SceneObject? Find(SceneObject target, string name) =>
        Descendants(target).FirstOrDefault(node => node.Name == name);

    /// <summary>The component on the first descendant of that name; the search widens to each parent in turn.</summary>
    public static T? GetComponentsByName<T>(SceneObject go, string id) where T : class
    {
        for (var root = go.Transform; root != null; root = root.Parent)
        {
            if (Find(root.SceneObject, id) is { } named)
                return named.GetComponent<T>();
        }
        return null;
    }

    /// <summary>The components of all descendants, depth first, without the object's own.</summary>
    public static List<T> GetComponentsInChildren<T>(SceneObject target) where T : class => ComponentsOf<T>(Descendants(target));

    public static T? GetComponentInChildren<T>(SceneObject target) where T : class =>
        GetComponentsInChildren<T>(target).FirstOrDefault();

    /// <summary>The element nearest to <paramref name="transform"/>, which is also the answer when none is in range.</summary>
    public static Transform? NearestTransform(IEnumerable<Transform?>? list, Transform? transform)
    {
        if (list == null || !transform.IsPresent())
            return transform;

        var nearest = transform;
        var best = NearestSquaredRange;
        foreach (var candidate in list)
        {
            var distance = candidate.IsPresent() ? Vector3.DistanceSquared(transform.Position, candidate.Position) : 0;
            if (distance < best)
                (nearest, best) = (candidate, distance);
        }
        return nearest;
    }

    protected static List<T> ComponentsOf<T>(IEnumerable<SceneObject> objects) where T : class =>
        [.. objects.Select(node => node.GetComponent<T>()).OfType<T>()];

    static IEnumerable<SceneObject> Descendants(SceneObject target) =>
        target.Transform.SelfAndDescendants().Skip(1).Select(node => node.SceneObject);
}

public sealed partial class CommonFunction : ToolboxBase
{
    public static List<T> GetComponentsInChildren2<T>(SceneObject target) where T : class => GetComponentsInChildren<T>(target);
}

public sealed partial class Commonfun : ToolboxBase
{
    /// <summary>The direct children.</summary>
    public static List<SceneObject> GetChildFormList1(SceneObject target) =>
        [.. target.Transform.Children.ToArray().Select(child => child.SceneObject)];

    /// <summary>The components of the direct children.</summary>
    public static List<T> GetComponentsInChildrenDeep1<T>(SceneObject target) where T : class =>
        ComponentsOf<T>(GetChildFormList1(target));
}
