namespace Varnok.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component that is, or implements, <typeparamref name="T"/>.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first such component on this object or, depth first, below it.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.SceneObject.ActiveSelf)
                && child.SceneObject.GetComponentInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Every such component on this object and, depth first, below it.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Transform.SelfAndDescendants(includeInactive).SelectMany(node => node.SceneObject.components.OfType<T>())];

    /// <summary>The first such component on this object or above it.</summary>
    public T? GetComponentInParent<T>() where T : class =>
        GetComponent<T>() ?? Transform.Parent?.SceneObject.GetComponentInParent<T>();
}
