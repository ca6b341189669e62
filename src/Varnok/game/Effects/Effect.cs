namespace Varnok;

/// <summary>What the effects' recipes share. An effect is a skeleton whose one clip plays each time it is shown.</summary>
static class Effect
{
    const string OnlyClip = "play";

    public static readonly Color Gold = Color.Hex(0xFFD93B);
    public static readonly Color Cream = Color.Hex(0xFFF6C2);

    public static readonly Color[] ConfettiColors =
        [Color.Hex(0xFF5E9C), Color.Hex(0x4FD0FF), Color.Hex(0x8CE63F), Color.Hex(0xFF9D2E), Color.Hex(0xB98CFF)];

    public static AnimationClip Clip(float seconds) => new(OnlyClip, seconds);

    public static SkeletalGraphic AddEffect(this Transform parent, string name, Skeleton skeleton, bool loop = false) =>
        parent.Group(name).SceneObject.AddComponent<SkeletalGraphic>(graphic =>
            (graphic.Skeleton, graphic.StartingClip, graphic.StartingLoops) = (skeleton, OnlyClip, loop));

    /// <summary>Shows an effect from its beginning, whether or not it is showing already.</summary>
    public static void Replay(this SkeletalGraphic effect)
    {
        effect.SceneObject.SetActive(true);
        effect.Restart();
    }
}
