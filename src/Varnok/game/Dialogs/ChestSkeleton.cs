/*
 * Builds one skeleton that serves both kinds of box: Build lays out the bones, then gives each
 * kind a skin and its opening and idle clips. The box dialog finds them again through SkinOf and
 * ClipOf, plays the opening once and then loops the idle. Clip values are relative to the built
 * pose, so a chest at y 0 stands on its floor.
 */
namespace Varnok;

/// <summary>The recipe of the reward chest. It stands open at rest; each kind of box is a skin with two clips.</summary>
static class ChestSkeleton
{
    public const int Opening = 2;
    public const int Idle = 3;

    const float HingeY = 40;
    const float FloorY = -190;
    /// <summary>
    /// The opening's marks, in seconds, must keep this order: literal key times such as 0.26 and
    /// 0.68 lie between Lands and Unlocks, and 1.1 between Opens and the end.
    /// </summary>
    const float Lands = 0.2f;
    const float Unlocks = 0.8f;
    /// <summary>
    /// At this moment the lid, folded to 0.45 of its height, vanishes, and the lining, grown to the
    /// same 0.45, carries the swing on to full height.
    /// </summary>
    const float Opens = 0.9f;
    const float OpeningSeconds = 1.15f;
    const float IdleSeconds = 3;

    static readonly string[] SkinnedBones = ["lining", "body", "lid"];
    static readonly Vector2[] Sparks = [new(-340, 0), new(330, 110), new(-270, 270), new(260, 430), new(340, -170)];

    public static string SkinOf(eBoxType box) => box == eBoxType.eStage ? "stage" : "star";

    /// <summary>
    /// Stage box and Opening give "a2", star box and Idle give "b3".
    /// </summary>
    public static string ClipOf(eBoxType box, int state) => (box == eBoxType.eStage ? "a" : "b") + state;

    public static Skeleton Build()
    {
        // The chest's origin is its floor, so squashing it leaves its foot in place. Both hinges
        // sit 40 - (-190) = 230 above that floor.
        var skeleton = new Skeleton()
            .Bone("light", y: 150)
            .Bone("rays", Kit.Sprite("rays"), "light", scale: 2.6f, tint: Effect.Gold)
            .Bone("halo", Kit.Sprite("glow"), "light", scale: 3.6f, tint: Effect.Gold)
            .Bone("chest", y: FloorY)
            .Bone("backHinge", parent: "chest", y: HingeY - FloorY)
            .Bone("lining", parent: "backHinge", y: 105)
            .Bone("shine", Kit.Sprite("glow"), "backHinge", y: 30, scale: 2.1f, tint: Effect.Cream)
            .Bone("body", parent: "chest", y: 130)
            .Bone("frontHinge", parent: "chest", y: HingeY - FloorY)
            .Bone("lid", parent: "frontHinge", y: 60);
        foreach (var (i, spark) in Sparks.Index())
            skeleton.Bone($"spark{i}", Kit.Sprite("fx_spark"), "light", spark.X, spark.Y, tint: Effect.Cream);

        foreach (var box in Enum.GetValues<eBoxType>())
        {
            // Lining, body and lid have no sprite of their own, so each skin must supply all
            // three.
            foreach (var bone in SkinnedBones)
                skeleton.Skin(SkinOf(box), bone, Kit.Sprite($"chest_{SkinOf(box)}_{bone}"));
            skeleton.Clip(OpeningClip(ClipOf(box, Opening))).Clip(IdleClip(ClipOf(box, Idle)));
        }
        return skeleton;
    }

    /// <summary>The chest drops in, rattles, crouches, and throws its lid back in a flood of light.</summary>
    static AnimationClip OpeningClip(string name) => new AnimationClip(name, OpeningSeconds)
        .Y("chest", (0, 320), (Lands, 0, Ease.InQuad), (Unlocks, 0), (0.95f, 46, Ease.OutQuad), (1.1f, 0, Ease.InQuad))
        .Turn("chest", (0.3f, 0), (0.36f, 4), (0.43f, -5), (0.5f, 6), (0.57f, -7), (0.64f, 7), (0.72f, 0))
        .ScaleX("chest", (Lands, 0.95f), (0.26f, 1.12f), (0.36f, 1), (0.68f, 1), (Unlocks, 1.14f), (Opens, 0.95f), (1.1f, 1))
        .ScaleY("chest", (Lands, 1.05f), (0.26f, 0.86f), (0.36f, 1), (0.68f, 1), (Unlocks, 0.82f), (Opens, 1.08f), (1.1f, 1))
        .Y("frontHinge", (0.4f, 0), (0.46f, 10), (0.52f, 0), (0.6f, 16), (0.68f, 0), (Unlocks, 0), (Opens, 90, Ease.InQuad))
        .ScaleY("frontHinge", (Unlocks, 1), (Opens, 0.45f, Ease.InQuad))
        .Alpha("frontHinge", (Opens, 1), (Opens, 0))
        .ScaleY("backHinge", (Unlocks, 0.1f), (Opens, 0.45f, Ease.InQuad), (OpeningSeconds, 1, Ease.OutBack))
        .Scale("light", (Unlocks, 0), (OpeningSeconds, 1, Ease.OutCubic))
        .Alpha("shine", (Unlocks, 0), (Opens, 1))
        .Event(Opens, "opens");

    /// <summary>
    /// The clip loops, so each track must end looking as it began. The front hinge is kept
    /// transparent, or the lid would show again on the open chest.
    /// </summary>
    static AnimationClip IdleClip(string name)
    {
        // After this turn the rays look as they did before it.
        const float RayPeriod = 30;

        var clip = new AnimationClip(name, IdleSeconds)
            .Alpha("frontHinge", (0, 0))
            .Turn("rays", (0, 0), (IdleSeconds, -RayPeriod, Ease.Linear))
            .ScaleY("chest", (0, 1), (IdleSeconds / 2, 1.025f), (IdleSeconds, 1))
            .Scale("shine", (0, 1), (IdleSeconds / 2, 1.2f), (IdleSeconds, 1));
        for (var i = 0; i < Sparks.Length; i++)
        {
            // Sparks dim 0.4 s apart. The fifth starts at 1.6 and is back at 2.8, within the 3 s;
            // a sixth would end at 3.2.
            var dims = i * 0.4f;
            clip.Scale($"spark{i}", (dims, 1), (dims + 0.6f, 0.1f), (dims + 1.2f, 1));
        }
        return clip;
    }
}
