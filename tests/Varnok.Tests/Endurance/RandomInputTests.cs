/*
 * Plays random sessions side by side, one per seed, and adds up their tallies to judge the whole
 * run.
 */
namespace Varnok.Tests;

public class RandomInputTests
{
    /// <summary>
    /// A long run must have opened each of these at least once.
    /// </summary>
    static readonly Type[] Dialogs =
    [
        typeof(UIPause), typeof(UIGameOver), typeof(UIStartElim), typeof(UITimeOut), typeof(UIStagePass), typeof(UINewElem),
        typeof(UIBoxAward), typeof(CanvasStartProp), typeof(CanvasWinRedBag), typeof(CanvasGetMoney), typeof(CanvasSignForNew),
        typeof(CanvasEveryDayluck), typeof(CanvasEveryDayTask), typeof(CanvasHourKill), typeof(CanvasHourKillTips),
        typeof(CanvasWithDraw), typeof(CanvasWithDrawRecord), typeof(CanvasRedBagGetRecord),
    ];

    [Fact]
    public void Random_input_breaks_nothing_whatever_the_server_does()
    {
        // A long run plays 20 × 50,000 = 1,000,000 frames; a short one gives every lane a single
        // session of 6,000.
        var (sessions, frames) = LongRun.IsOn ? (20, 50_000) : (LongRun.Lanes, 6_000);

        var tallies = LongRun.InLanes(sessions, seed =>
            TestPrograms.Answer<Dictionary<string, int>>(nameof(RandomSession), $"{seed}", $"{frames}"));

        var seen = tallies.SelectMany(tally => tally)
            .AggregateBy(row => row.Key, 0, (sum, row) => sum + row.Value).ToDictionary();
        LongRun.Report("random-input", seen.OrderBy(row => row.Key).Select(row => $"{row.Key} {row.Value}").Chunk(4)
            .Select(line => string.Join(", ", line)));
        // Frames spent on proving that play goes on are not counted under this key, so the total
        // is exact.
        Assert.Equal(sessions * frames, seen[RandomSession.RandomFrames]);
        Assert.All(LongRun.IsOn ? Dialogs : [typeof(UIStagePass)], dialog => Assert.Contains("opened " + dialog.Name, seen));
    }
}
