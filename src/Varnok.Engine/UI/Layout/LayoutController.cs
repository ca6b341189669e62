namespace Varnok.Engine;

/// <summary>A component that can say how much room its object wants.</summary>
public interface ILayoutContent
{
    Vector2 MinSize { get; }
    Vector2 PreferredSize { get; }
}

/// <summary>Places or sizes rectangles at the end of any frame in which what it depends on has changed.</summary>
public abstract class LayoutController : Component
{
    int? arrangedFor;

    /// <summary>Arranges if anything has changed, and says whether it did.</summary>
    internal bool Settle()
    {
        if (Fingerprint() == arrangedFor)
            return false;

        Arrange();
        arrangedFor = Fingerprint();
        return true;
    }

    internal abstract void Arrange();

    /// <summary>A hash of all that the arrangement depends on. It spares setters from reporting changes.</summary>
    private protected abstract int Fingerprint();

    protected override void OnEnable() => Runtime.Current.UI.LayoutControllers.Add(this);
    protected override void OnDisable() => Runtime.Current.UI.LayoutControllers.Remove(this);
}

/// <summary>Questions about layout, for code that cannot wait for the end of the frame.</summary>
public static class Layout
{
    // Each pass settles at least one more level of nested layouts.
    const int MostPasses = 8;

    /// <summary>Arranges the object and everything below it now.</summary>
    public static void Rebuild(Transform root) =>
        Settle(root.SceneObject.GetComponentsInChildren<LayoutController>().FindAll(controller => controller.Enabled));

    /// <summary>The least room that the object's components can do with.</summary>
    public static Vector2 MinSize(Transform node) => Largest(node, static content => content.MinSize);

    /// <summary>The room that the object's components would like.</summary>
    public static Vector2 PreferredSize(Transform node) => Largest(node, static content => content.PreferredSize);

    internal static void Settle(List<LayoutController> controllers)
    {
        var changed = true;
        for (var pass = 0; changed && pass < MostPasses; pass++)
        {
            changed = false;
            for (var i = controllers.Count - 1; i >= 0; i--)
                changed |= controllers[i].Settle();
        }
    }

    static Vector2 Largest(Transform node, Func<ILayoutContent, Vector2> measure)
    {
        var size = Vector2.Zero;
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutContent content && components[i].Enabled)
                size = Vector2.Max(size, measure(content));
        }
        return size;
    }
}
