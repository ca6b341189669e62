/*
 * Plays the game in a real window, as a process of its own, with mouse clicks chosen from the
 * sightings that it prints. The tests compare the progress seen before a window closes with what a
 * later launch on the same data folder reports. That second launch is another window in one test
 * and a headless TestGame in the other.
 */
using System.Diagnostics;

namespace Varnok.Tests;

public sealed class RealPlayTests : IDisposable
{
    /// <summary>
    /// Holds the saves, and must outlast each launch in a test, since the next one reads what the
    /// last one wrote.
    /// </summary>
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_new_player_is_guided_wins_the_first_stage_quits_and_finds_the_progress_again()
    {
        Progress atQuit;
        // Without a player seed no RandomPlayer joins in, so the clicks of PlayUntil are the only
        // play.
        using (var window = new RealWindow(ObservedGame.Command(null, "--data-dir", data.Path)))
        {
            var start = window.PlayUntil(seen => seen.Screen == ObservedGame.Board);
            Assert.Equal(("关卡1", true), (start.StageLabel, start.IsGuiding));
            window.Screenshot("window-guide").Dispose();

            var guided = window.PlayUntil(seen => !seen.IsGuiding);
            // The guide ends once a first set has been matched, which takes exactly ModelCount
            // models off the tray.
            Assert.Equal(start.ModelsOnTray - GameConst.ModelCount, guided.ModelsOnTray);
            window.PlayUntil(seen => seen.Screen == nameof(UIStagePass));
            // Progress is taken from the first sighting that meets the condition, when the win is
            // booked and the second stage shows.
            atQuit = window.PlayUntil(seen => seen.StageLabel == "关卡2").Progress;
            Assert.True(window.HasSounded);
            AssertClosesCleanly(window);
        }

        using var again = new RealWindow(ObservedGame.Command(null, "--data-dir", data.Path));
        var resumed = again.PlayUntil(seen => seen.Screen == ObservedGame.Board);
        Assert.Equal(("关卡2", false, atQuit), (resumed.StageLabel, resumed.IsGuiding, resumed.Progress));
        Assert.True(atQuit is { StagesWon: 1, Stars: > 0 });
    }

    [Fact]
    public void Play_survives_an_odd_machine_and_a_window_that_is_resized_minimised_and_closed()
    {
        // Spaces, an ampersand and Chinese characters put the handling of the path to the test.
        var folder = data["我的 游戏 & saves"];
        var command = ObservedGame.Command(null, "--data-dir", folder, "--economy");
        SpeakGerman(command);
        command.Environment["SDL_AUDIO_DRIVER"] = "none";
        using var window = new RealWindow(command);
        window.PlayUntil(seen => seen.Screen == ObservedGame.Board);

        foreach (var (width, height) in new[] { (1000, 640), (180, 900), (333, 333), (360, 640) })
        {
            var before = window.Latest!.ModelsOnTray;
            window.Resize(width, height);
            // A changed count proves that clicks still find their models at the new size.
            window.PlayUntil(seen => seen.ModelsOnTray != before);
        }

        var (asleep, awake) = MinimiseAndRestore(window, TimeSpan.FromSeconds(LongRun.IsOn ? 20 : 2));
        // The label counts down, so asleep minus awake is the time lost: from 01:30 to 01:29 gives
        // 1, the most allowed.
        Assert.InRange(SecondsOn(asleep.ClockLabel) - SecondsOn(awake.ClockLabel), 0, 1);

        window.PlayUntil(seen => seen.StageLabel == "关卡2" && seen.Screen == ObservedGame.Board);
        var dealt = window.Latest!.ModelsOnTray;
        // Closing in the middle of a stage, with at least one model gone, must still keep the
        // progress.
        var atClose = window.PlayUntil(seen => seen.ModelsOnTray < dealt).Progress;
        window.Minimise();
        AssertClosesCleanly(window);

        using var game = new TestGame(adjust: options => options with { DataFolder = folder });
        game.Launch();
        Assert.Equal(atClose, Progress.Now);
    }

    /// <summary>The language is compiled for the occasion, since a system silently ignores one that it lacks.</summary>
    void SpeakGerman(ProcessStartInfo command)
    {
        const string German = "de_DE.UTF-8";

        // The compiled locale lands in the data folder, which LOCPATH then names as the place to
        // search.
        Assert.Equal(0, Processes.Run(new("localedef", ["-i", "de_DE", "-f", "UTF-8", data[German]])).ExitCode);
        command.Environment["LOCPATH"] = data.Path;
        command.Environment["LANG"] = command.Environment["LC_ALL"] = German;
    }

    /// <summary>Gives the frames on either side of the time for which the game stood still.</summary>
    static (Sighting Asleep, Sighting Awake) MinimiseAndRestore(RealWindow window, TimeSpan span)
    {
        const double MostOfACore = 0.1;

        window.Minimise();
        Sighting asleep;
        var tries = 0;
        // Minimising may take a while to act, so this repeats until half the span passes without a
        // new frame, and gives up at the twentieth try.
        do
        {
            Assert.True(++tries < 20, "The game goes on while it is minimised.");
            asleep = window.Latest!;
            Thread.Sleep(span / 2);
        }
        while (window.Latest!.Frame != asleep.Frame);

        var busy = window.ProcessorTime;
        Thread.Sleep(span / 2);
        // Processor time over real time: 0.5 s used in a 10 s wait is a load of 0.05.
        var load = (window.ProcessorTime - busy) / (span / 2);
        LongRun.Report("minimised", $"{load:P1} of a core over {span.TotalSeconds / 2} s");
        Assert.InRange(load, 0, MostOfACore);

        window.Restore();
        window.Await(seen => seen.Frame > asleep.Frame);
        // Several frames may have passed before Await looked, so the very next one is fetched from
        // the output by its number.
        return (asleep, window.Output.Select(ObservedGame.Read).First(seen => seen?.Frame == asleep.Frame + 1)!);
    }

    /// <summary>
    /// For example, "01:30" gives 90.
    /// </summary>
    static double SecondsOn(string clockLabel) => TimeSpan.ParseExact(clockLabel, @"mm\:ss", null).TotalSeconds;

    static void AssertClosesCleanly(RealWindow window)
    {
        Assert.Equal(0, window.Close());
        Assert.DoesNotContain(window.Errors, line => line.Contains("Exception"));
    }
}
