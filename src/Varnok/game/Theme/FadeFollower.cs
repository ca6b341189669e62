namespace Varnok;

/// <summary>Keeps an icon or a caption as opaque as the image that it stands on.</summary>
public sealed class FadeFollower : Component
{
    public Image leader = null!;
    public CanvasGroup group = null!;

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate() => group.Alpha = leader.Color.A;
}

public static partial class Kit
{
    /// <summary>The image of a finished part, whose alpha from now on fades everything on it too.</summary>
    public static Image Fadable(this Component part)
    {
        var image = part.GetComponent<Image>()!;
        foreach (var child in part.Transform.Children)
        {
            var group = child.SceneObject.AddComponent<CanvasGroup>();
            child.SceneObject.AddComponent<FadeFollower>(follower => (follower.leader, follower.group) = (image, group));
        }
        return image;
    }
}
