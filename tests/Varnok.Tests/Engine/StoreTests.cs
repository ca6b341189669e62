/*
 * Puts the saving of game data through restarts, damage, obstacles and kills. Preferences and
 * SaveFile are two stores kept in one save.json, with a spare in save.copy.json and save.tmp used
 * while writing. Most tests begin with SavedAtStage42, which leaves a finished save and a stopped
 * runtime, then tamper with the files and call Restart to have them read again. Notices about
 * storage are gathered by Listen. Writing goes on beside the frames in real time, so tests either
 * restart, which brings the data to disk, or wait with RunUntil.
 */
using System.Diagnostics;

namespace Varnok.Tests;

public class StoreTests
{
    /// <summary>
    /// The longest a test waits for something that happens in real time; beyond it the test fails
    /// instead of hanging.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void Values_of_every_kind_survive_a_restart_in_a_readable_file()
    {
        using var engine = new TestEngine();
        var list = new List<int> { 1, 2 };
        Stores.Preferences.Set("name", "小明");
        Stores.Preferences.Set("money", 0.1f);
        // JSON has no number for NaN, so the store needs a form of its own that reads back as the
        // same value.
        Stores.Preferences.Set("odd", float.NaN);
        Stores.SaveFile.Set("list", list);
        Stores.SaveFile.Set("map", new Dictionary<int, int> { [3] = 4 });
        // Changed after Set, and yet [1, 2] is expected back: the store keeps the value as it was
        // at the call.
        list.Add(3);

        engine.Restart();

        Assert.Equal(0.1f, Stores.Preferences.Get("money", 0f));
        Assert.Equal(float.NaN, Stores.Preferences.Get("odd", 0f));
        Assert.Equal([1, 2], Stores.SaveFile.Get<List<int>>("list", []));
        Assert.Equal(4, Stores.SaveFile.Get<Dictionary<int, int>>("map", [])[3]);
        // The key exists but holds a text, so asking for a number yields the default.
        Assert.Equal(7, Stores.Preferences.Get("name", 7));
        Assert.False(Stores.SaveFile.Has("name"));
        Assert.Contains("\"name\": \"小明\"", File.ReadAllText(SavePath(engine)));
    }

    /// <summary>
    /// The cases go from an empty and a cut-off file to valid JSON without usable stores. The last
    /// is a lone half of a surrogate pair, which is well-formed as an escape but is no text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"preferences\": { \"stage\": 4")]
    [InlineData("\0\0\u00ff garbage")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{ \"preferences\": null, \"saveFile\": {} }")]
    [InlineData("{ \"preferences\": { \"name\": \"\\ud800\" }, \"saveFile\": {} }")]
    public void A_damaged_file_is_kept_aside_and_its_copy_loses_nothing(string damage)
    {
        using var engine = SavedAtStage42();
        File.WriteAllText(SavePath(engine), damage);

        engine.Restart();

        Assert.Equal(42, Stores.Preferences.Get("stage", 0));
        Assert.Equal([StorageNotice.RestoredFromCopy], Listen(engine));
        // The spoilt file is moved aside unaltered, so whatever it held can still be looked at.
        Assert.Equal(damage, File.ReadAllText(SavePath(engine) + ".damaged1"));

        // The first restart must have left a sound save behind, or the second would give notice
        // again.
        engine.Restart();
        Assert.Empty(Listen(engine));
    }

    [Fact]
    public void A_spoilt_byte_within_a_text_counts_as_damage()
    {
        using var engine = SavedAtStage42();
        // 0xE5 opens a three-byte UTF-8 character, but a quote follows. A lenient reader would put
        // a replacement character there and accept the file, so the bytes are written raw and the
        // spare must be used.
        File.WriteAllBytes(SavePath(engine), [.. "{ \"preferences\": { \"name\": \""u8, 0xE5, .. "\" }, \"saveFile\": {} }"u8]);

        engine.Restart();

        Assert.Equal(42, Stores.Preferences.Get("stage", 0));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("folder")]
    public async Task A_save_that_is_not_a_file_stops_the_start_at_once_and_is_left_alone(string kind)
    {
        using var engine = SavedAtStage42();
        var save = SavePath(engine);
        File.Delete(save);
        if (kind == "pipe")
            Processes.Run(new("mkfifo", [save]));
        else if (kind == "device")
            File.CreateSymbolicLink(save, "/dev/zero");
        else
            Directory.CreateDirectory(save);

        // Opening a pipe without a writer blocks, and /dev/zero has no end. The start therefore
        // runs on another thread, so that a hang becomes a timeout.
        var refusal = await Task.Run(() => Assert.Throws<DataFolderException>(engine.Restart)).WaitAsync(Patience);

        Assert.Contains($"{save} is a {kind}, not a file.", refusal.Message);
        Assert.True(Path.Exists(save));
    }

    /// <summary>
    /// These are valid JSON, so the file as a whole loads; the fault shows only when stage is read
    /// as an int.
    /// </summary>
    [Theory]
    [InlineData("\"forty-two\"")]
    [InlineData("4.5")]
    [InlineData("null")]
    [InlineData("[42]")]
    public void A_value_not_of_its_type_is_taken_from_the_spare_copy_which_keeps_it_until_then(string damage)
    {
        using var engine = SavedAtStage42();
        Spoil(SavePath(engine), damage);
        engine.Restart();
        var notices = Listen(engine);

        // Makes both files be written again before stage has been read. The good 42 in the spare
        // must survive that, though nobody has noticed the damage yet.
        Stores.Preferences.Set("other", 1);
        RunUntil(engine, () => File.ReadAllText(CopyPath(engine)).Contains("other"));
        Assert.Equal(42, Stores.Preferences.Get("stage", 1));
        engine.Step();

        Assert.Equal([StorageNotice.RestoredFromCopy], notices);
        // Reading the value has also mended the save: after another restart it is there without a
        // notice.
        engine.Restart();
        Assert.Equal(42, Stores.Preferences.Get("stage", 1));
        Assert.Empty(Listen(engine));
    }

    [Fact]
    public void A_value_damaged_in_both_files_gives_way_to_its_default_and_is_told_once()
    {
        using var engine = SavedAtStage42();
        Spoil(SavePath(engine), "\"forty-two\"");
        Spoil(CopyPath(engine), "\"forty-two\"");
        engine.Restart();
        var notices = Listen(engine);

        Assert.Equal(1, Stores.Preferences.Get("stage", 1));
        // Asked twice to show that the loss is told once and not at each read.
        Assert.Equal(1, Stores.Preferences.Get("stage", 1));
        engine.Step();

        Assert.Equal([StorageNotice.ValueLost], notices);
        engine.Restart();
        // Another default than before: a result of 1 would mean that the earlier default had been
        // stored.
        Assert.Equal(7, Stores.Preferences.Get("stage", 7));
        Assert.Empty(Listen(engine));
    }

    [Fact]
    public void A_save_that_cannot_be_read_for_now_stops_the_start_and_is_left_alone()
    {
        using var engine = SavedAtStage42();
        // The file is sound but locked. It must not be taken for damaged and replaced by the
        // spare, so the start is refused until the lock is released at the end of this block.
        using (File.Open(SavePath(engine), FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.Contains(SavePath(engine), Assert.Throws<DataFolderException>(engine.Restart).Message);

        engine.Restart();

        Assert.Equal(42, Stores.Preferences.Get("stage", 0));
        Assert.Empty(Listen(engine));
    }

    [Fact]
    public void With_both_files_damaged_the_game_starts_anew_and_says_so()
    {
        using var engine = SavedAtStage42();
        // The pattern matches both save.json and save.copy.json, so two files are set aside below.
        foreach (var file in Directory.GetFiles(engine.DataFolder, "save*.json"))
            File.WriteAllText(file, "garbage");

        engine.Restart();

        Assert.False(Stores.Preferences.Has("stage"));
        Assert.Equal([StorageNotice.Lost], Listen(engine));
        Assert.Equal(2, Directory.GetFiles(engine.DataFolder, "*.damaged1").Length);
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_reported_once_and_follows_when_it_can()
    {
        using var engine = SavedAtStage42();
        engine.Restart();
        var notices = Listen(engine);
        // A folder of this name keeps the writer from creating its temporary file, so the save
        // fails before save.json is touched.
        var obstacle = Directory.CreateDirectory(Path.Combine(engine.DataFolder, "save.tmp"));

        Stores.Preferences.Set("stage", 43);
        RunUntil(engine, () => notices.Count > 0);
        Assert.Contains("42", File.ReadAllText(SavePath(engine)));

        obstacle.Delete();
        // Nothing is set again after the obstacle is gone: the writer has to try once more by
        // itself with the value it still holds.
        RunUntil(engine, () => File.ReadAllText(SavePath(engine)).Contains("43"));
        Assert.Equal([StorageNotice.CannotWrite], notices);
    }

    [Fact]
    public void A_folder_in_place_of_the_spare_copy_is_told_as_such_while_the_save_goes_on()
    {
        using var engine = SavedAtStage42();
        File.Delete(CopyPath(engine));
        Directory.CreateDirectory(CopyPath(engine));
        engine.Restart();
        var notices = Listen(engine);

        Stores.Preferences.Set("stage", 43);
        RunUntil(engine, () => notices.Count > 0);
        // The save must go on after the notice about the spare; the restart that follows brings 44
        // to disk.
        Stores.Preferences.Set("stage", 44);
        engine.Restart();

        Assert.Equal([StorageNotice.SpareCannotWrite], notices);
        Assert.Equal(44, Stores.Preferences.Get("stage", 0));
        // GetFiles leaves out folders, so only save.json may be listed: no temporary file and
        // nothing set aside.
        Assert.Equal(["save.json"], Directory.GetFiles(engine.DataFolder, "save*").Select(Path.GetFileName));
    }

    /// <summary>
    /// A path below a device, a path that is itself a file, and a path below a file.
    /// </summary>
    [Theory]
    [InlineData("/dev/null/data")]
    [InlineData("file")]
    [InlineData("file/data")]
    public void A_data_folder_that_cannot_be_written_stops_the_start(string name)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["file"], "the player's");
        var options = new RuntimeOptions { DataFolder = folder[name] };

        var refusal = Assert.Throws<DataFolderException>(() => new Runtime(options));

        Assert.Contains(folder[name], refusal.Message);
        Assert.Equal("the player's", File.ReadAllText(folder["file"]));
    }

    public static TheoryData<string, bool> NamesTheGameWrites()
    {
        var names = new TheoryData<string, bool>();
        // Every name is tried with a symbolic and with a hard link, which makes twelve cases.
        foreach (var name in new[] { "save.tmp", "save.copy.json", "game.log", ".lock", "list.txt", "Work/head.png" })
        {
            names.Add(name, false);
            names.Add(name, true);
        }
        return names;
    }

    [Theory, MemberData(nameof(NamesTheGameWrites))]
    public void A_link_at_a_name_the_game_writes_is_replaced_and_what_it_points_to_is_left_alone(string name, bool isHard)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["data/Work"]);
        File.WriteAllText(folder["outside"], "the player's");
        // A hard link is the same file under a second name, so writing in place would change the
        // outside file as well. Only putting a new file at the name keeps them apart.
        if (isHard)
            Processes.Run(new("ln", [folder["outside"], folder["data/" + name]]));
        else
            File.CreateSymbolicLink(folder["data/" + name], folder["outside"]);

        using (new TestEngine(options => options with { DataFolder = folder["data"] }))
        {
            // These calls make the game write the names in question; leaving the block stops the
            // engine, which finishes the save.
            Stores.Preferences.Set("stage", 2);
            Log.Info("a line");
            CommonFunction.Static_SaveTxtFormCorvan("/list.txt", ["a"]);
            var pictures = new SceneObject("redbag").AddComponent<redbagConfig>();
            pictures.SaveNativeFile([1, 2, 3], pictures.PathForFile("head.png", "Work"));
        }

        Assert.Equal("the player's", File.ReadAllText(folder["outside"]));
        // Tells only of symbolic links, as a hard link has no target; for those the check of the
        // content above decides.
        Assert.Null(new FileInfo(folder["data/" + name]).LinkTarget);
    }

    [Fact]
    public void What_is_opened_is_checked_on_linux_and_elsewhere_the_log_says_what_is_not()
    {
        using var engine = new TestEngine();

        // Limitation is null on Linux and only there; elsewhere its text has to be found in the
        // log.
        Assert.Equal(OperatingSystem.IsLinux(), SafeFiles.Limitation == null);
        if (SafeFiles.Limitation is { } limitation)
            Assert.Contains(limitation, File.ReadAllText(Path.Combine(engine.DataFolder, "game.log")));
    }

    [Fact]
    public void A_kill_during_writing_leaves_the_state_of_one_whole_frame()
    {
        using var folder = new TempFolder();
        var options = new RuntimeOptions { DataFolder = folder.Path };
        var lastFrame = 0;
        foreach (var killAtWrite in new[] { 2, 3, 4, 3 })
        {
            // While the other program holds the folder, a second runtime on it must be refused.
            KillWhileWriting(folder, killAtWrite,
                meanwhile: () => Assert.Throws<DataFolderException>(() => new Runtime(options)));

            // Disposed at the end of each round, so the folder is free again before the next
            // program starts.
            using var engine = new TestEngine(_ => options);
            var frame = Stores.Preferences.Get("frame", 0);
            // Each program goes on from the saved frame, so a higher number shows that its run
            // reached the disk before the kill.
            Assert.True(frame > lastFrame);
            // The two stores are set one after the other in a frame; equal numbers mean that no
            // save mixes two frames.
            Assert.Equal([frame, frame], Stores.SaveFile.Get<int[]>("frames", []));
            Assert.Empty(Listen(engine));
            lastFrame = frame;
        }
    }

    [Fact]
    public void What_a_frame_saves_at_once_is_on_the_disk_when_the_next_frame_begins_though_the_writer_was_resting()
    {
        using var engine = new TestEngine();
        Stores.Preferences.Set("stage", 1);
        engine.Step();
        // Waits until the first value is on disk, so that the writer has nothing left to do.
        // Existence is checked first because reading a missing file throws.
        SpinWait.SpinUntil(() => File.Exists(SavePath(engine)) && File.ReadAllText(SavePath(engine)).Contains("\"stage\": 1"));

        Stores.Preferences.Set("stage", 2);
        Stores.SaveAtOnce();
        // The first step ends the frame that asked for the save, and the second may begin only
        // once it is written. That is why the file is read below without waiting.
        engine.Step(2);

        Assert.Contains("\"stage\": 2", File.ReadAllText(SavePath(engine)));
    }

    [Fact]
    public void A_wipe_deletes_what_the_game_wrote_in_any_run_and_nothing_else()
    {
        using var folder = new TempFolder();
        using var engine = new TestEngine(options => options with { DataFolder = folder["data"] });
        string[] games = ["data/Work/head", "data/list.txt"];
        string[] players = ["data/thesis.txt", "data/Work/photo", "data/Work/replaced", "outside"];
        Commonfun.CreateFile("Work/head", [1]);
        Commonfun.CreateFile("Work/replaced", [2]);
        // Work/replaced was created by the game just before and is now overwritten by hand, so it
        // counts as the player's although the game once wrote that name.
        foreach (var name in players)
            File.WriteAllText(folder[name], "the player's");
        // Noting a path outside the data folder must not make the wipe delete it.
        DataFiles.Note(folder["outside"]);
        // Puts a restart between the two files of the game: Work/head comes from an earlier run,
        // list.txt from the present one.
        engine.Restart();
        CommonFunction.Static_SaveTxtFormCorvan("/list.txt", ["a"]);
        Stores.SaveFile.Set("stage", 9);

        Stores.WipeDataFolder();
        // The restart must not write the old values back after the wipe.
        engine.Restart();

        Assert.False(Stores.SaveFile.Has("stage"));
        Assert.All(games, name => Assert.False(File.Exists(folder[name])));
        Assert.All(players, name => Assert.Equal("the player's", File.ReadAllText(folder[name])));
    }

    [Fact]
    public void The_log_file_keeps_the_latest_lines_within_a_bounded_size()
    {
        using var engine = new TestEngine();
        for (var i = 0; i < 500; i++)
            Log.Info(new string('x', 10_000));
        Log.Error("the last line");

        // The loop logs 5,000,000 characters, more than twice the upper bound. The lower bound
        // shows that old lines are dropped in moderation: at least 1 MiB of them remains.
        Assert.InRange(new DirectoryInfo(engine.DataFolder).GetFiles("*.log").Sum(file => file.Length), 1 << 20, 2 << 20);
        // Read while the engine still runs, so the line must already have reached the file.
        Assert.EndsWith("Error the last line\n", File.ReadAllText(Path.Combine(engine.DataFolder, "game.log")));
    }

    static string SavePath(TestEngine engine) => Path.Combine(engine.DataFolder, "save.json");
    static string CopyPath(TestEngine engine) => Path.Combine(engine.DataFolder, "save.copy.json");

    /// <summary>Puts another value in place of the stage of <see cref="SavedAtStage42"/>, as a hand or a fault may.</summary>
    static void Spoil(string file, string value)
    {
        var text = File.ReadAllText(file);
        // Replace changes nothing when the text is not found, and the test would then go on with
        // an undamaged file.
        Assert.Contains("\"stage\": 42", text);
        File.WriteAllText(file, text.Replace("\"stage\": 42", $"\"stage\": {value}"));
    }

    static TestEngine SavedAtStage42()
    {
        var engine = new TestEngine();
        Stores.Preferences.Set("stage", 42);
        // Stops the runtime but not the engine: the save is finished and the folder is kept for
        // the caller to tamper with. The caller restarts the engine when it needs a running one,
        // and disposes it.
        engine.Runtime.Dispose();
        return engine;
    }

    /// <summary>Begins to listen late, as the game does, and gathers the notices from then on.</summary>
    static List<StorageNotice> Listen(TestEngine engine)
    {
        var notices = new List<StorageNotice>();
        engine.Step();
        // Subscribes only after a frame has passed, so earlier notices must have been held back
        // for the next step to deliver. The handler stays attached, and the returned list goes on
        // growing.
        Stores.Noticed += notices.Add;
        engine.Step();
        return notices;
    }

    /// <summary>The writer works in real time, so this waits in real time.</summary>
    static void RunUntil(TestEngine engine, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        engine.Step();
        return condition();
    }, Patience));

    static void KillWhileWriting(TempFolder folder, int write, Action meanwhile)
    {
        // A kill may leave this file behind, and the watcher would then see no creation at the
        // first write.
        File.Delete(folder["save.tmp"]);
        // Counts the creations of save.tmp. The count keeps those that happen between two waits,
        // and it is set up before the program starts so that the first is not missed.
        var writes = new SemaphoreSlim(0);
        using var watcher = new FileSystemWatcher(folder.Path, "save.tmp") { EnableRaisingEvents = true };
        watcher.Created += (_, _) => writes.Release();
        using var process = Process.Start(Processes.TestProgram(nameof(EndlessSaver), folder.Path))!;
        try
        {
            Assert.True(writes.Wait(Patience));
            meanwhile();
            // The first write has been waited for above, so write 3 takes two more waits. The kill
            // then follows soon after the file was created, while its long content is still being
            // written.
            for (var i = 1; i < write; i++)
                Assert.True(writes.Wait(Patience));
        }
        finally
        {
            process.Kill();
            // Waits for the end of the process, as its hold on the folder lasts until then. Being
            // in finally, this also happens when a wait above has failed.
            process.WaitForExit();
        }
    }
}
