using System.Diagnostics;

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

        player.Press(Scenes.FindAll<UIMain>()[0].btn_pause);
        player.Play(SettlingSeconds);
        var dialog = Scenes.FindAll<UIPause>() is [_] ? Cores(player) : throw new InvalidOperationException("No pause dialog.");

        return [("title_cores", title), ("rest_cores", rest), ("dialog_cores", dialog)];
    }

    static double Cores(Player player)
    {
        using var process = Process.GetCurrentProcess();
        var (busy, watch) = (process.TotalProcessorTime, Stopwatch.StartNew());
        player.Play(MeasuredSeconds);
        process.Refresh();
        return (process.TotalProcessorTime - busy) / watch.Elapsed;
    }
}
