/*
 * Builds the two skeletons of the start elimination: the saucer, which loops, and the beam, which
 * plays once each time it is shown. Both place their parts from HullY, so that the beam comes out
 * of the hull wherever that is moved. The beam's length follows the same stay time that AnimCtrl
 * waits before it sends the saucer away.
 */
namespace Varnok;

/// <summary>Recipes of the saucer that carries off the models of a start elimination, hidden behind its hull.</summary>
static class SaucerSkeletons
{
    const float HullY = 150;
    /// <summary>
    /// Comes to -16, just below the saucer's origin.
    /// </summary>
    const float HatchY = HullY - 166;

    public static Skeleton Saucer()
    {
        const int Lamps = 7;
        const float Seconds = 1.2f;

        var skeleton = new Skeleton().Bone("hull", Kit.Sprite("fx_saucer"), y: HullY);
        // The hull bobs twice for each sway. First and last keys are equal, here and on the lamps,
        // so that the loop shows no jump.
        var clip = Effect.Clip(Seconds)
            .Turn("hull", (0, -3), (Seconds / 2, 3), (Seconds, -3))
            .Y("hull", (0, 0), (Seconds / 4, 6), (Seconds / 2, 0), (Seconds * 3 / 4, 6), (Seconds, 0));

        for (var i = 0; i < Lamps; i++)
        {
            var (lamp, shine) = ($"lamp{i}", $"shine{i}");
            // Lamps / 2 is a whole-number 3, so the seven lamps sit 21 degrees apart from 117 to
            // 243, centred on 180. The unit vector is then stretched to an ellipse with half axes
            // 280 and 56.
            var rim = CommonFunction.AngleForceToXY(180 + (i - Lamps / 2) * 21, 1) * new Vector2(280, 56);
            // Neighbouring lamps start in opposite states and swap halfway through.
            var (first, second) = i % 2 == 0 ? (1, 0) : (0, 1);
            skeleton.Bone(lamp, Kit.Sprite("fx_lamp"), "hull", rim.X, rim.Y - 24, scale: 0.8f)
                .Bone(shine, Kit.Sprite("glow"), lamp, scale: 0.5f, tint: Effect.Cream);
            clip.Alpha(shine, (0, first), (Seconds / 2, second), (Seconds, first));
        }
        return skeleton.Clip(clip);
    }

    /// <summary>The cone of light with hoops rising in it. It opens, and closes again as the saucer leaves.</summary>
    public static Skeleton Beam()
    {
        const int Hoops = 6;
        const float Depth = 620;
        const float RiseSeconds = 0.6f;
        const float Closes = GameConst.StartElimAnimStayTime;

        var skeleton = new Skeleton()
            .Bone("hatch", y: HatchY)
            .Bone("cone", Kit.Sprite("fx_beam"), "hatch", y: -480, scale: 2)
            .Bone("flare", Kit.Sprite("glow"), "hatch", scale: 2, tint: Effect.Cream);
        // The extra 0.2 seconds are for closing, which begins as the saucer starts to leave.
        var clip = Effect.Clip(Closes + 0.2f)
            .ScaleX("hatch", (0, 0.1f), (0.25f, 1, Ease.OutBack), (Closes, 1), (Closes + 0.2f, 0, Ease.InQuad))
            .Alpha("hatch", (0, 0), (0.1f, 1));

        for (var i = 0; i < Hoops; i++)
        {
            var hoop = $"hoop{i}";
            // Hoops start 0.2 seconds apart and rise for 0.6, so up to three are on their way at
            // once. The last runs from 1.0 to 1.6.
            var (from, to) = (i * 0.2f, i * 0.2f + RiseSeconds);
            skeleton.Bone(hoop, Kit.Sprite("fx_hoop"), "hatch");
            clip.Y(hoop, (from, -Depth), (to, 0, Ease.InSine))
                .Scale(hoop, (from, 1.8f), (to, 0.5f, Ease.InSine))
                .Alpha(hoop, (from, 0), (from + RiseSeconds / 2, 0.9f), (to - 0.05f, 0.9f), (to, 0));
        }
        return skeleton.Clip(clip);
    }
}
