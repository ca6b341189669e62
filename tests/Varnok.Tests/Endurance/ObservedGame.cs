using System.Diagnostics;
using System.Text.Json;
using Varnok.Desktop;

namespace Varnok.Tests;

/// <summary>One frame of the real game, as an observer inside its process saw it.</summary>
/// <param name="Seconds">Real time since the launch.</param>
/// <param name="Screen">The frontmost dialog, or the title or the board.</param>
/// <param name="WayOn">The screen point that a sensible player would tap, as x and y.</param>
public sealed record Sighting(
    int Frame, double Seconds, string Screen, string StageLabel, string ClockLabel, bool IsGuiding, int ModelsOnTray,
    float[]? WayOn, Progress Progress);

/// <summary>Runs the game's own entry point, window and all, and prints a <see cref="Sighting"/> of each frame.</summary>
public sealed class ObservedGame : Component
{
    public const string Title = "title";
    public const string Board = "board";

    /// <summary>Under this key a game that plays by itself stamps both stores with the number of every frame.</summary>
    public const string FrameKey = "observedFrame";

    readonly PlayerView view = new();
    RandomPlayer? player;

    /// <param name="playerSeed">Lets a <see cref="RandomPlayer"/> play; without one the input has to come from outside.</param>
    public static int Run(int? playerSeed, string[] arguments)
    {
        new Thread(() => Join(playerSeed)) { IsBackground = true }.Start();
        return (int)typeof(GameLoop).Assembly.EntryPoint!.Invoke(null, [arguments])!;
    }

    /// <summary>The command that starts it with those options of the game.</summary>
    public static ProcessStartInfo Command(int? playerSeed, params string[] options)
    {
        var command = Processes.TestProgram([nameof(ObservedGame), $"{playerSeed}", .. options]);

        // Several of these run at once, and the software renderer of each would take every core.
        command.Environment["LP_NUM_THREADS"] = "1";
        return command;
    }

    /// <summary>What the line says; null for one that a kill has cut short.</summary>
    public static Sighting? Read(string? line) =>
        line?.EndsWith("}}") == true ? JsonSerializer.Deserialize<Sighting>(line) : null;

    static void Join(int? playerSeed)
    {
        SpinWait.SpinUntil(() => Runtime.IsRunning);
        Runtime.Current.MainThread.Post(() =>
        {
            var observer = new SceneObject(nameof(ObservedGame));
            observer.KeepAcrossScenes();
            observer.AddComponent<ObservedGame>(game => game.player = playerSeed is { } seed ? new(new(seed), game.view) : null);
            Runtime.Current.Log.Written += entry =>
            {
                if (entry.Exception != null)
                    Console.Error.WriteLine(entry.Exception);
            };
        });
    }

    protected override void Start() => StartRoutine(Observe());

    IEnumerable<Wait> Observe()
    {
        while (Scenes.FindAll<UILoading>().Count == 0)
            yield return Wait.EndOfFrame;

        // Spending props is the quickest way for the random player to change what is saved.
        if (player != null && !Stores.Preferences.Has(FrameKey))
            Array.ForEach(Enum.GetValues<ePropType>(), prop => Saver.SetPropNum(prop, 1000));

        for (var frame = Stores.Preferences.Get(FrameKey, 0) + 1; ; frame++)
        {
            yield return Wait.EndOfFrame;
            Console.WriteLine(JsonSerializer.Serialize(Look(frame)));
            if (player == null)
                continue;

            Stores.Preferences.Set(FrameKey, frame);
            Stores.SaveFile.Set(FrameKey, frame);
            player.Act();
        }
    }

    Sighting Look(int frame)
    {
        float[]? wayOn = player == null && view.WayOn() is { } point ? [point.X, point.Y] : null;
        if (view.Board is not { } board)
            return new(frame, Clock.UnscaledTime, Title, "", "", false, 0, wayOn, Progress.Now);

        var screen = view.Dialogs.LastOrDefault()?.GetType().Name ?? Board;
        return new(
            frame, Clock.UnscaledTime, screen, view.Hud.stage_label.Value, view.Hud.time_label.Value, board.IsGuiding,
            board.OnTray.Count(), wayOn, Progress.Now);
    }
}
