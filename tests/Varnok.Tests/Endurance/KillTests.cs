/*
 * Kills running games and checks what their save folders hold afterwards. The first test plays
 * real windows for random times, launches again on the same folder and compares the first frame
 * loaded with the frames that the killed run had printed. The second starts a test program that
 * runs PlayUntilKilled, waits for its "kept" line, kills it and compares that line with save.json.
 * Both judge by what reached the disk, since the killed process gets no orderly end.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Varnok.Tests;

public class KillTests
{
    const double OldestSave = 1;
    const string Win = "win";
    const string RedBag = "redbag";
    /// <summary>
    /// Marks the line of the child's output that carries its booking; the reader skips whatever
    /// comes before it.
    /// </summary>
    const string KeptLine = "kept ";

    static readonly double LongestPlay = LongRun.IsOn ? 8 : 2;

    [Fact]
    public void After_a_kill_in_mid_play_the_game_loads_one_whole_frame_at_most_a_second_old()
    {
        var kills = LongRun.IsOn ? 200 : LongRun.Lanes;

        // The integer division spreads the remainder over the last lanes: with lanes counted from
        // 0, 10 kills in 4 lanes give 2, 2, 3 and 3.
        var losses = LongRun.InLanes(LongRun.Lanes, lane => KillOneGame(lane, (kills + lane) / LongRun.Lanes))
            .SelectMany(lane => lane).ToList();

        var seconds = losses.Select(loss => loss.Seconds).Order().ToList();
        LongRun.Report(
            "kills",
            $"{losses.Count} kills, {losses.Count(loss => loss.HadProgressed)} of them in a run that had changed the progress",
            $"play lost: median {seconds[seconds.Count / 2]:F2} s, most {seconds[^1]:F2} s",
            "killed on: " + string.Join(", ", losses.CountBy(loss => loss.Screen).Select(row => $"{row.Key} {row.Value}")));
        Assert.Equal(kills, losses.Count);
        Assert.InRange(seconds[^1], 0, OldestSave);
    }

    [Fact]
    public void A_kill_in_the_frame_after_the_last_triple_or_a_paid_red_bag_keeps_it()
    {
        const int Kills = 20;

        var outcomes = LongRun.InLanes(Kills, kill => KillJustAfter(kill % 2 == 0 ? Win : RedBag));

        Assert.All(outcomes, outcome => Assert.Equal(outcome.Shown, outcome.Saved));
        // Without this, a run in which nothing was won or paid would pass, with zeros on both
        // sides.
        Assert.All(outcomes, outcome => Assert.True(outcome.Shown.PassedStage > 0 || outcome.Shown.Gains > 0));
    }

    /// <summary>Plays up to the moment in a process of its own, and kills that in the next frame.</summary>
    static (Booking Shown, Booking Saved) KillJustAfter(string moment)
    {
        using var data = new TempFolder();
        var command = Processes.TestProgram([nameof(KillTests), data.Path, moment]);
        command.RedirectStandardOutput = command.RedirectStandardError = true;
        using var process = Process.Start(command)!;
        // The error stream is drained in the background; a full pipe would block the child, and
        // the loop below would wait for a line that never comes.
        _ = process.StandardError.ReadToEndAsync();
        string? line;
        // A null line means that the child ended or closed its output before it reported. That is
        // asserted after the process is gone.
        while ((line = process.StandardOutput.ReadLine()) is { } && !line.StartsWith(KeptLine)) { }
        process.Kill();
        // The save is read once the process has ended, so nothing is writing to it any more.
        process.WaitForExit();

        Assert.NotNull(line);
        var saved = JsonNode.Parse(File.ReadAllText(data["save.json"]))!;
        var (preferences, saveFile) = (saved["preferences"]!, saved["saveFile"]!);
        // A key that the save lacks counts as 0, so a booking that was never saved shows up as a
        // difference.
        return (JsonSerializer.Deserialize<Booking>(line[KeptLine.Length..])!, new(
            (int?)preferences[LocalKey.PassedStage] ?? 0, (int?)preferences[LocalKey.PlayerTotalStarCount] ?? 0,
            (float?)saveFile["S_RedBagNum_0903"] ?? 0, saveFile[LocalKey.LocalRedBagGetRecordList]?.AsArray().Count ?? 0));
    }

    /// <summary>Wins a stage or takes the day's first online red bag, lets one more frame begin, and says what it has shown.</summary>
    internal static void PlayUntilKilled(string dataFolder, string moment)
    {
        using var game = new TestGame(TestGame.EconomyOn, options => options with { DataFolder = dataFolder });
        Saver.PlayerStage = 2;
        game.Enter();
        game.CloseWindows();
        if (moment == Win)
            PlayToTheLastTriple(game);
        else
            game.Click(buttomBtn.m_instance!.onlineBtn);

        // Taken before the next step but printed after it, so the kill cannot come before that
        // further frame has run.
        var shown = new Booking(Data.i.PassedStage, Data.i.PlayTotalStarCount, Saver.RedBagNum, Data.i.RedbagGetRecordList.Count);
        game.Step();
        Console.WriteLine(KeptLine + JsonSerializer.Serialize(shown));
        // This method does not return. The game is therefore never disposed, and no orderly
        // shutdown can complete the save.
        while (true)
            game.Step();
    }

    /// <summary>Takes the tray's triples one by one, and stops in the frame in which the last one books the stage.</summary>
    static void PlayToTheLastTriple(TestGame game)
    {
        const int MostFramesOfATriple = 90;

        while (Data.i.PassedStage == 0)
        {
            // Picks the kind with the most items in sight. An empty tray gives null, so nothing is
            // tapped and the loop just lets frames pass before it looks again.
            var open = game.OnTray.GroupBy(item => item.GetModelId()).MaxBy(kind => kind.Count(item => game.SeenAt(item) != null));
            foreach (var item in open?.ToList() ?? [])
                game.Tap(item);
            // Waits up to 90 frames for the tapped items to take effect, and stops at once when
            // the stage is booked so that no further frame runs before the caller notes the state.
            for (var frame = 0; frame < MostFramesOfATriple && Data.i.PassedStage == 0; frame++)
                game.Step();
        }
    }

    /// <summary>
    /// Record equality compares the values, so one assertion covers the four of them.
    /// </summary>
    sealed record Booking(int PassedStage, int Stars, float Balance, int Gains);

    /// <summary>Launches and kills again and again on one data folder. Each launch is the check of the kill before it.</summary>
    static List<Loss> KillOneGame(int lane, int kills)
    {
        using var data = new TempFolder();
        // Seeding with the lane makes the random draws repeat from one test run to the next.
        var random = new Random(lane);
        string[] options = lane == 1 ? ["--data-dir", data.Path, "--economy"] : ["--data-dir", data.Path];
        List<Loss> losses = [];
        List<Sighting> killed = [];
        // There is one launch more than kills: the last one only starts, to check the kill before
        // it. With one kill, launch 0 plays and launch 1 gives the single loss.
        for (var launch = 0; launch <= kills; launch++)
        {
            var run = PlayAndKill(new RealWindow(ObservedGame.Command(random.Next(), options)), launch < kills ? random : null);
            if (launch > 0)
                losses.Add(Compare(killed, loaded: run[0]));
            killed = run;

            var saved = JsonNode.Parse(File.ReadAllText(data["save.json"]))!;
            // The same frame stamp is kept in both halves of the save, so a mix of two frames
            // would show as a difference.
            Assert.Equal((int?)saved["preferences"]![ObservedGame.FrameKey], (int?)saved["saveFile"]![ObservedGame.FrameKey]);
            Assert.Empty(Directory.GetFiles(data.Path, "*.damaged*"));
        }
        return losses;
    }

    /// <summary>Lets the game play for a random while, mostly short, or without chance only start. Gives its frames.</summary>
    static List<Sighting> PlayAndKill(RealWindow window, Random? chance)
    {
        using (window)
        {
            // Play time counts from the first frame past the title; a launch that only checks is
            // content with its first sighting.
            var start = window.Await(seen => chance == null || seen.Screen != ObservedGame.Title).Seconds;
            // The product of two draws favours short plays and averages a quarter of the longest,
            // 0.5 s of 2 s. Without chance it is 0, and the wait below ends at once.
            var end = start + (chance?.NextDouble() * chance?.NextDouble() ?? 0) * LongestPlay;
            window.Await(seen => seen.Seconds >= end);
        }

        Assert.DoesNotContain(window.Errors, line => line.Contains("Exception"));
        // The output is read after the window is disposed. Lines that are no sighting are dropped.
        return [.. window.Output.Select(ObservedGame.Read).OfType<Sighting>()];
    }

    static Loss Compare(List<Sighting> killed, Sighting loaded)
    {
        // A run goes on counting frames from the stamp that it loaded.
        var framesSaved = loaded.Frame - killed[0].Frame;
        // If the killed run began at frame 100 and 103 is loaded, three frames were saved: the
        // progress must match killed[2], and killed[3] is the first one lost. With 0 saved, the
        // state at the start is compared instead.
        Assert.InRange(framesSaved, 0, killed.Count);
        Assert.Equal(killed[Math.Max(framesSaved - 1, 0)].Progress, loaded.Progress);

        // When every frame was saved there is no lost one, and the last frame stands in, which
        // makes the loss 0 seconds.
        var firstLost = killed.ElementAtOrDefault(framesSaved) ?? killed[^1];
        // Progress counts as changed if what was loaded differs from the start of the killed run,
        // that is, if the change outlived the kill.
        return new(killed[^1].Seconds - firstLost.Seconds, killed[^1].Screen, killed[0].Progress != loaded.Progress);
    }

    sealed record Loss(double Seconds, string Screen, bool HadProgressed);
}
