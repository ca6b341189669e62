using System.Runtime.InteropServices;

namespace Varnok.Engine;

public partial class Transform
{
    readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>The children in sibling order. Copy them first if the loop re-parents any.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children.Count;

    /// <summary>The place among the parent's children; later siblings of the UI are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public Transform GetChild(int index) => children[index];
    public void SetAsFirstSibling() => SiblingIndex = 0;
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The child of that name, or the descendant at a path such as "panel/title".</summary>
    public Transform? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
            node = node?.children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>This transform and then all below it, depth first.</summary>
    public IEnumerable<Transform> SelfAndDescendants(bool includeInactive = true)
    {
        var pending = new Stack<Transform>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].SceneObject.ActiveSelf)
                    pending.Push(node.children[i]);
            }
        }
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || SceneObject.IsDying)
            return;
        if (parent != null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"'{Name}' cannot become a child of '{parent.Name}'.");

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        SceneObject.MoveToScene(parent == null ? SceneObject.Scene : null);
        LeaveParent();
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        OnParentChanged();

        if (keepWorldPlacement)
        {
            Position = position;
            Rotation = rotation;
            var outer = parent?.WorldScale ?? Vector3.One;
            if (outer.X * outer.Y * outer.Z != 0)
                LocalScale = scale / outer;
        }

        SceneObject.RefreshActive();
    }

    protected virtual void OnParentChanged() { }

    internal void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }
}
