namespace Varnok;

/// <summary>Recipes of the cheer around a result or a prize.</summary>
static class CelebrationSkeletons
{
    /// <summary>Three stars that are stamped down one after another, the largest last.</summary>
    public static Skeleton ThreeStars()
    {
        (float X, float Y, float Turn, float Size)[] stars = [(-265, -10, 18, 2.1f), (265, -10, -18, 2.1f), (0, 65, 0, 2.8f)];

        var skeleton = new Skeleton();
        var clip = Effect.Clip(1.3f);
        foreach (var (i, place) in stars.Index())
        {
            var (star, halo, ring) = ($"star{i}", $"halo{i}", $"ring{i}");
            var (starts, lands) = (0.1f + i * 0.2f, 0.4f + i * 0.2f);
            skeleton.Bone(halo, Kit.Sprite("glow"), x: place.X, y: place.Y, scale: place.Size * 0.8f, tint: Effect.Gold)
                .Bone(ring, Kit.Sprite("fx_ring"), halo, tint: Effect.Cream)
                .Bone(star, Kit.Sprite(ResourceId.icon_star), x: place.X, y: place.Y, turn: place.Turn, scale: place.Size);
            clip.Scale(star, (starts, 0), (lands, 1, Ease.OutBack))
                .Turn(star, (starts, 90), (lands, 0, Ease.OutCubic))
                .Alpha(halo, (starts, 0), (lands, 1))
                .Scale(ring, (starts, 0.2f), (lands + 0.3f, 0.85f, Ease.OutCubic))
                .Alpha(ring, (lands, 1), (lands + 0.3f, 0));
        }
        return skeleton.Clip(clip);
    }

    /// <summary>Paper that flutters down the whole screen without end.</summary>
    public static Skeleton Confetti()
    {
        const int Pieces = 44;
        const float Seconds = 6;
        const float Top = 1020;

        var skeleton = new Skeleton();
        var clip = Effect.Clip(Seconds);
        for (var i = 0; i < Pieces; i++)
        {
            var piece = $"piece{i}";
            var side = i % 2 == 0 ? -1 : 1;
            var tint = Effect.ConfettiColors[i % Effect.ConfettiColors.Length];
            var (x, size) = (i * 397 % 1040 - 520, 0.9f + i % 3 * 0.2f);
            skeleton.Bone(piece, Kit.Sprite("fx_confetti"), x: x, turn: i * 47, scale: size, tint: tint);

            // Each piece leaves at the bottom and starts again from the top at a moment of its own.
            var leaves = Seconds * (i + 0.5f) / Pieces;
            var y = Top * (2 * leaves / Seconds - 1);
            clip.Y(piece, (0, y), (leaves, -Top, Ease.Linear), (leaves, Top), (Seconds, y, Ease.Linear))
                .X(piece, (0, -30 * side), (Seconds / 2, 30 * side), (Seconds, -30 * side))
                .Turn(piece, (0, 0), (Seconds, 360 * side * (1 + i % 3), Ease.Linear));
        }
        return skeleton.Clip(clip);
    }
}
