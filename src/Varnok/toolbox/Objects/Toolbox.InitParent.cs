namespace Varnok;

public abstract partial class ToolboxBase
{
    /// <summary>Puts the object under the parent, when one is given, and sets its whole local placement.</summary>
    public static void Static_InitParent(SceneObject? target, Transform? parent, Vector3 postion, Vector3 euler, Vector3 scale)
    {
        if (!target.IsPresent())
            return;

        var transform = target.Transform;
        if (parent.IsPresent())
            transform.SetParent(parent);
        transform.LocalPosition = postion;
        transform.LocalScale = scale;
        transform.LocalEulerAngles = euler;
    }
}
