namespace Varnok;

/// <summary>Recipes of the guide, the flying star and the snow.</summary>
static class BoardSkeletons
{
    public const string GuideClip = "guangquan";

    /// <summary>A ring that pulses around a model while a gloved hand taps it.</summary>
    public static Skeleton Guide(float ringY) => new Skeleton()
        .Bone("target", y: ringY)
        .Bone("ripple", Kit.Sprite("fx_ring"), "target")
        .Bone("ring", Kit.Sprite("fx_guide_ring"), "target")
        .Bone("fingertip", parent: "target", x: 26, y: -30, turn: 28)
        .Bone("hand", Kit.Sprite("fx_hand"), "fingertip", x: 21, y: -121)
        .Clip(new AnimationClip(GuideClip, 1.1f)
            .X("fingertip", (0, 44), (0.35f, 0, Ease.InQuad), (0.5f, 0), (1.1f, 44))
            .Y("fingertip", (0, -52), (0.35f, 0, Ease.InQuad), (0.5f, 0), (1.1f, -52))
            .Scale("fingertip", (0, 0.95f), (0.35f, 0.78f, Ease.InQuad), (0.5f, 0.78f), (1.1f, 0.95f))
            .Scale("ring", (0, 1), (0.38f, 0.84f, Ease.InQuad), (0.7f, 1.08f, Ease.OutQuad), (1.1f, 1))
            .Scale("ripple", (0.38f, 0.8f), (1.05f, 1.7f, Ease.OutCubic))
            .Alpha("ripple", (0.36f, 0), (0.4f, 1), (1.05f, 0)));

    /// <summary>A star that pops out, spins up, and shrinks to the size of the counter's.</summary>
    public static Skeleton FlyingStar() => new Skeleton()
        .Bone("body")
        .Bone("halo", Kit.Sprite("glow"), "body", scale: 0.7f, tint: Effect.Gold.WithAlpha(0.6f))
        .Bone("star", Kit.Sprite("icon_star"), "body")
        .Clip(Effect.Clip(0.5f)
            .Scale("body", (0, 0.3f), (0.15f, 0.9f, Ease.OutBack), (0.5f, 0.65f, Ease.InQuad))
            .Turn("star", (0, 0), (0.5f, 360, Ease.InSine)));

    /// <summary>Flakes that drift down both edges of the screen and leave the board clear.</summary>
    public static Skeleton Snowfall()
    {
        const int Flakes = 14;
        const float Seconds = 4;
        const float Fall = 420;

        var skeleton = new Skeleton();
        var clip = Effect.Clip(Seconds);
        for (var i = 0; i < Flakes; i++)
        {
            var flake = $"flake{i}";
            var side = i % 2 == 0 ? -1 : 1;
            var (x, y) = (side * (430 + i * 37 % 70), 900 - i * 105);
            skeleton.Bone(flake, Kit.Sprite("fx_snowflake"), x: x, y: y, scale: 0.35f + i % 3 * 0.14f);

            // Each flake melts and starts again from its top at a moment of its own.
            var melts = Seconds * (0.2f + 0.6f * (i * 5 % Flakes) / Flakes);
            var fallen = -Fall * (1 - melts / Seconds);
            clip.Y(flake, (0, fallen), (melts, -Fall, Ease.Linear), (melts, 0), (Seconds, fallen, Ease.Linear))
                .Alpha(flake, (melts - 0.7f, 1), (melts, 0), (melts + 0.7f, 1))
                .X(flake, (0, -18 * side), (Seconds / 2, 18 * side), (Seconds, -18 * side))
                .Turn(flake, (0, 0), (Seconds, 180 * side, Ease.Linear));
        }
        return skeleton.Clip(clip);
    }
}
