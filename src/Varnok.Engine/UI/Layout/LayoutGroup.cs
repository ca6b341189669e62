using System.Runtime.InteropServices;

namespace Varnok.Engine;

/// <summary>Arranges the active children of its rectangle as one block, in their sibling order.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutContent
{
    readonly List<RectTransform> members = [];

    public Insets Padding { get; set; }

    /// <summary>Where the block sits when the rectangle is larger.</summary>
    public Alignment Alignment { get; set; } = Alignment.Center;

    public Vector2 MinSize => PreferredSize;
    public Vector2 PreferredSize => MeasureBlock(Members()) + Padding.Size;

    internal sealed override void Arrange()
    {
        var room = Padding.Shrink(this.RectTransform.Rect);
        var size = MeasureBlock(Members());
        Fill(new Rect(room.Min + (room.Size - size) * Alignment.Fraction, size), Members());
    }

    private protected abstract Vector2 MeasureBlock(ReadOnlySpan<RectTransform> children);
    private protected abstract void Fill(Rect block, ReadOnlySpan<RectTransform> children);

    private protected sealed override int Fingerprint()
    {
        var hash = HashCode.Combine(this.RectTransform.Rect, Padding, Alignment, PreferredSize);
        foreach (var child in Members())
            hash = HashCode.Combine(hash, child.SceneObject.InstanceId, child.Rect);
        return hash;
    }

    /// <summary>Puts a child's bottom-left corner at a point of the group's rectangle.</summary>
    private protected static void Put(RectTransform child, Vector2 corner) =>
        child.LocalPosition = (corner - child.Rect.Min).WithZ(child.LocalPosition.Z);

    ReadOnlySpan<RectTransform> Members()
    {
        members.Clear();
        foreach (var child in Transform.Children)
        {
            if (child is RectTransform { SceneObject.ActiveSelf: true } rect)
                members.Add(rect);
        }
        return CollectionsMarshal.AsSpan(members);
    }
}
