namespace Varnok;

// Making, hiding and destroying objects.
public abstract partial class ToolboxBase
{
    public static Transform CreateGameObject(string name, Transform? praent) => new SceneObject(name, praent.OrNull()).Transform;

    /// <summary>A copy at the parent's origin that keeps its rotation.</summary>
    public static SceneObject CloneGameObject(SceneObject g, Transform? praent)
    {
        var copy = g.Copy();
        PlaceUnder(copy.Transform, praent);
        return copy;
    }

    /// <summary>A copy of the component's whole object, unturned at the parent's origin.</summary>
    public static T CloneGameObject<T>(T t, Transform? praent) where T : Component
    {
        var copy = t.SceneObject.Copy(praent.OrNull());
        if (praent.IsPresent())
            copy.Transform.ResetLocal();
        return copy.GetComponent<T>()!;
    }

    /// <summary>Deactivates the items that are still present and returns them as a new list.</summary>
    public static List<T> Recycle<T>(List<T> list) where T : Component
    {
        var present = list.FindAll(item => item.IsPresent());
        present.ForEach(item => item.SceneObject.SetActive(false));
        return present;
    }

    /// <summary>Activates the object at the index and deactivates the others.</summary>
    public static void ShowItem(IReadOnlyList<SceneObject> list, int index)
    {
        for (var i = 0; i < list.Count; i++)
            list[i].SetActive(i == index);
    }

    public static void HideScenesGameObject(string itemName) => Scenes.Find(itemName)?.SetActive(false);

    /// <summary>Puts the first transform on the ground plane below the second.</summary>
    public static void SetPosition(Transform? t1, Transform? t2)
    {
        if (t1.IsPresent() && t2.IsPresent())
            t1.Position = t2.Position with { Y = 0 };
    }

    public static void Destroy(SceneObject? gameObject) => gameObject.OrNull()?.Destroy();

    /// <summary>Destroys the items' objects and leaves the list as it is.</summary>
    public static void Destory<T>(List<T> input) where T : Component => input.ForEach(item => item.SceneObject.Destroy());

    /// <summary>Destroys the objects and clears the list.</summary>
    public static void DestroyList(List<SceneObject> list)
    {
        list.ForEach(Destroy);
        list.Clear();
    }

    public static void DestroyChild(SceneObject gameObject)
    {
        foreach (var child in gameObject.Transform.Children)
            Destroy(child.SceneObject);
    }

    /// <summary>Moves a transform to the parent's origin at scale one, keeping its rotation in the world.</summary>
    protected static void PlaceUnder(Transform child, Transform? parent)
    {
        if (!parent.IsPresent())
            return;

        child.SetParent(parent);
        child.LocalPosition = Vector3.Zero;
        child.LocalScale = Vector3.One;
    }
}

public sealed partial class Commonfun
{
    public static void HideT<T>(List<T> input) where T : Component => input.ForEach(item => item.SceneObject.SetActive(false));
}
