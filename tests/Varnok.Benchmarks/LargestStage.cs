using System.Diagnostics;

namespace Varnok.Benchmarks;

/// <summary>The figures of play: the largest stage is loaded, dropped in turns with a bare copy, and left at rest.</summary>
static class LargestStage
{
    const int Drops = 3;

    // The half second that a quick player takes to see the start button and press it.
    const int ReactionFrames = 30;

    // By then the last model has landed, and the first ones have not yet fallen asleep.
    const int DropFrames = 90;

    const int CalmingFrames = 60;
    const int RestFrames = 360;

    public static List<(string Name, double Value)> Measure(Player player)
    {
        Repeat(ReactionFrames, player.Frame);
        player.PressStart();
        var load = Repeat(DropFrames, player.Frame);

        List<FrameTime> gameFrames = [], bareFrames = [];
        var painter = new BarePainter(player.Loop.Window);
        for (var drop = 0; drop < Drops; drop++)
        {
            GameEventEnum.replayStage.Raise();
            using var pile = new BarePile(Scenes.FindAll<Collider>());
            gameFrames.AddRange(Repeat(DropFrames, player.Frame));
            bareFrames.AddRange(Repeat(DropFrames, () =>
            {
                player.Loop.AwaitFrame();
                return FrameTime.Of(pile, static pile => pile.Step(), painter.Show);
            }));
        }

        while (!Physics.IsAtRest)
            player.Frame();
        Repeat(CalmingFrames, player.Frame);
        var (rest, restBytes) = Rest(player);

        var (game, bare) = (FrameTime.Median(gameFrames), FrameTime.Median(bareFrames));
        var longestOfLoad = load.Max(frame => frame.Whole);
        return
        [
            ("update_ratio", game.Update / bare.Update),
            ("idle_ratio", rest.Update / bare.Update),
            ("frame_ratio", game.Whole / bare.Whole),
            ("load_ratio", longestOfLoad / game.Whole),
            ("idle_bytes", restBytes),
            ("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20)),
            ("frame_ms", game.Whole),
            ("bare_frame_ms", bare.Whole),
            ("bare_step_ms", bare.Update),
            ("load_ms", longestOfLoad),
        ];
    }

    /// <summary>The median frame, and what all threads together allocate in the average one.</summary>
    static (FrameTime Frame, double Bytes) Rest(Player player)
    {
        var frames = new List<FrameTime>(RestFrames);
        var before = GC.GetTotalAllocatedBytes(precise: true);
        while (frames.Count < RestFrames)
            frames.Add(player.Frame());
        var bytes = GC.GetTotalAllocatedBytes(precise: true) - before;
        return (FrameTime.Median(frames), (double)bytes / RestFrames);
    }

    static List<FrameTime> Repeat(int count, Func<FrameTime> frame) => [.. Enumerable.Range(0, count).Select(_ => frame())];
}
