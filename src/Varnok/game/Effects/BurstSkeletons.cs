/*
 * Puts together the one-shot effects for an elimination, a star's landing and a payout. Each
 * recipe makes a Burst with a length in seconds, adds layers to it and calls Finish, which joins
 * the collected bones and the one clip into a skeleton. Every layer adds its bones and their keys
 * together under the same names, so names must differ within a burst. The random scatter has a
 * fixed seed, which makes each recipe give the same result every time.
 */
namespace Varnok;

/// <summary>Recipes of effects that burst from a point and are gone.</summary>
static class BurstSkeletons
{
    /// <summary>
    /// Serves both as the clip's length and as the delay after which AnimCtrl returns the burst to
    /// its pool, so the two cannot drift apart.
    /// </summary>
    public const float EliminationSeconds = 0.5f;

    /// <summary>Three models pop: a flash, two shock rings, streaks, and a spray of confetti, stars and sparks.</summary>
    public static Skeleton Elimination()
    {
        var burst = new Burst(EliminationSeconds);
        burst.Flash("halo", Effect.Gold, size: 2.2f, seconds: 0.45f);
        burst.Ring("outer", Effect.Gold, size: 1.9f, seconds: 0.45f);
        burst.Ring("inner", Color.White, size: 1.3f, seconds: 0.32f);
        burst.Streaks(count: 10, reach: 250);
        burst.Flash("core", Color.White, size: 1.3f, seconds: 0.28f);
        burst.Spray("fx_confetti", count: 15, reach: 310, size: 1.15f, fall: 90, Effect.ConfettiColors);
        burst.Spray("icon_star", count: 5, reach: 220, size: 0.5f, fall: 60, Color.White);
        burst.Spray("fx_spark", count: 7, reach: 180, size: 0.9f, fall: 0, Color.White, Effect.Cream);
        return burst.Finish();
    }

    /// <summary>A star arrives at its counter.</summary>
    public static Skeleton Landing()
    {
        var burst = new Burst(0.35f);
        burst.Flash("halo", Effect.Cream, size: 0.8f, seconds: 0.25f);
        burst.Ring("ring", Effect.Gold, size: 0.65f, seconds: 0.3f);
        burst.Spray("fx_spark", count: 6, reach: 100, size: 0.55f, fall: 0, Color.White, Effect.Gold);
        return burst.Finish();
    }

    /// <summary>The light out of which red bags spring.</summary>
    public static Skeleton Payout()
    {
        var burst = new Burst(0.8f);
        burst.Flash("halo", Effect.Gold, size: 3.2f, seconds: 0.8f);
        burst.Streaks(count: 12, reach: 440);
        burst.Spray("icon_gold", count: 11, reach: 500, size: 0.65f, fall: 220, Color.White);
        burst.Spray("fx_spark", count: 9, reach: 340, size: 1, fall: 0, Color.White, Effect.Cream);
        return burst.Finish();
    }

    /// <summary>
    /// Gathers bones and keys for one effect. The seconds given to Flash and Ring must fit within
    /// length, or the fade would not reach its end before the clip does.
    /// </summary>
    sealed class Burst(float length)
    {
        readonly Skeleton skeleton = new();
        readonly AnimationClip clip = Effect.Clip(length);

        // A generator of its own: every burst of a kind looks the same, and the game's dice are left alone.
        readonly Random scatter = new(7);

        public void Flash(string name, Color tint, float size, float seconds)
        {
            skeleton.Bone(name, Kit.Sprite("glow"), scale: size, tint: tint);
            // Scale keys multiply the bone's own size. A flash of 0.4 seconds starts to fade at
            // 0.1, is full size at 0.2 and is gone at 0.4.
            clip.Scale(name, (0, 0.5f), (seconds / 2, 1, Ease.OutCubic)).Alpha(name, (seconds / 4, 1), (seconds, 0));
        }

        public void Ring(string name, Color tint, float size, float seconds)
        {
            skeleton.Bone(name, Kit.Sprite("fx_ring"), scale: size, tint: tint);
            // Unlike a flash, a ring grows right up to the moment it vanishes: at 0.45 seconds it
            // starts to fade at 0.15 and reaches full size at 0.45.
            clip.Scale(name, (0, 0.15f), (seconds, 1, Ease.OutCubic)).Alpha(name, (seconds / 3, 1), (seconds, 0));
        }

        public void Streaks(int count, float reach)
        {
            var seconds = length * 0.7f;
            for (var i = 0; i < count; i++)
            {
                var (spoke, streak) = ($"spoke{i}", $"streak{i}");
                // The spoke is a bare turned bone, so its streak needs nothing but an X track to
                // fly outwards. Ten streaks stand 36 degrees apart.
                skeleton.Bone(spoke, turn: 360f * i / count).Bone(streak, Kit.Sprite("fx_streak"), spoke, tint: Effect.Cream);
                // Odd streaks go three quarters as far, 187.5 against 250. An even count keeps
                // long and short alternating all the way round.
                clip.X(streak, (0, 50), (seconds, reach * (i % 2 == 0 ? 1 : 0.75f), Ease.OutCubic))
                    .ScaleX(streak, (0, 1.1f), (seconds, 0, Ease.InQuad))
                    .ScaleY(streak, (0, 0.9f), (seconds, 0, Ease.InQuad));
            }
        }

        /// <summary>Flings pieces all round. They tumble, sink by <paramref name="fall"/> and shrink away.</summary>
        public void Spray(string sprite, int count, float reach, float size, float fall, params Color[] tints)
        {
            for (var i = 0; i < count; i++)
            {
                // The name comes from the sprite and the index, so spraying the same sprite twice
                // in one burst would repeat names.
                var piece = sprite + i;
                // Each piece gets a sector of its own and stays in the first 70 percent of it.
                // With 15 pieces a sector is 24 degrees, which leaves at least 7.2 degrees between
                // neighbours.
                var end = CommonFunction.AngleForceToXY(360 * (i + Between(0, 0.7f)) / count, reach * Between(0.6f, 1));
                // Tints are used in turn, so at least one must be given.
                skeleton.Bone(piece, Kit.Sprite(sprite), scale: size * Between(0.7f, 1.1f), tint: tints[i % tints.Length]);
                // Throw and sink are separate Y tracks because their easing differs: the throw
                // slows down while the sink gathers speed.
                clip.X(piece, (0, 0), (length, end.X, Ease.OutCubic))
                    .Y(piece, (0, 0), (length, end.Y, Ease.OutCubic))
                    .Y(piece, (0, 0), (length, -fall, Ease.InQuad))
                    .Turn(piece, (0, Between(0, 90)), (length, Between(-300, 300), Ease.OutQuad))
                    .Scale(piece, (0, 0.4f), (length * 0.2f, 1), (length * 0.6f, 0.9f), (length, 0, Ease.InQuad));
            }
        }

        public Skeleton Finish() => skeleton.Clip(clip);

        /// <summary>
        /// Each call moves the shared generator on, so adding, dropping or reordering calls changes
        /// the look of whatever is scattered afterwards.
        /// </summary>
        float Between(float min, float max) => float.Lerp(min, max, scatter.NextSingle());
    }
}
