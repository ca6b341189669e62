using System.Diagnostics;
using Varnok.Tests;

namespace Varnok.Benchmarks;

/// <summary>What the whole process costs the processor, in cores, while the player only looks at the game.</summary>
static class StillScreens
{
    const double MeasuredSeconds = 10;

    // Time for a dialog to finish coming in, and for landed models to settle.
    const double SettlingSeconds = 1.5;

    public static List<(string Name, double Value)> Measure(Player player)
    {
        player.Play(SettlingSeconds);
        var title = Cores(player);

        player.PressStart();
        player.PlayUntil(() => Physics.IsAtRest && Scenes.FindAll<UIMain>() is [_]);
        player.Play(SettlingSeconds);
        var rest = Cores(player);
        var dialog = PauseCores(player);

        // The player resumes and takes one toy, which waits in the bar, turning, for the two that match it.
        player.Press(Button("继续游戏"));
        player.Play(SettlingSeconds);
        var board = Scenes.FindAll<GameScene>()[0];
        var toy = board.OnTray.First(item => board.SeenAt(item) != null);
        player.Tap(board.SeenAt(toy)!.Value);
        player.PlayUntil(() => board.LookBoard.Count == 1);
        player.Play(SettlingSeconds);
        var bar = Cores(player);
        var barDialog = PauseCores(player);

        return
        [
            ("title_cores", title), ("rest_cores", rest), ("dialog_cores", dialog), ("bar_cores", bar),
            ("bar_dialog_cores", barDialog),
        ];
    }

    static double PauseCores(Player player)
    {
        player.Press(Scenes.FindAll<UIMain>()[0].btn_pause);
        player.Play(SettlingSeconds);
        return Scenes.FindAll<UIPause>() is [_] ? Cores(player) : throw new InvalidOperationException("No pause dialog.");
    }

    static Button Button(string caption) => Scenes.FindAll<Text>()
        .Where(label => label.Value == caption && label.SceneObject.ActiveInHierarchy)
        .Select(label => label.SceneObject.GetComponentInParent<Button>())
        .OfType<Button>()
        .First();

    static double Cores(Player player)
    {
        using var process = Process.GetCurrentProcess();
        var (busy, watch) = (process.TotalProcessorTime, Stopwatch.StartNew());
        player.Play(MeasuredSeconds);
        process.Refresh();
        return (process.TotalProcessorTime - busy) / watch.Elapsed;
    }
}
