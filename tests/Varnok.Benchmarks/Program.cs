/*
 * With no argument that Main knows, this process is the parent: MeasureAll starts the same
 * assembly again through Run, passing the name of one part, and Main in the child picks that part.
 * The two speak through the child's standard output. A timed child writes a line once it has
 * something to show; a measuring child writes its figures with Print, and ReadFigures parses them
 * in the parent.
 */
using System.Diagnostics;
using Varnok.Tests;

namespace Varnok.Benchmarks;

/// <summary>Measures the real game against the bare libraries, in turns, and prints one line for each figure.</summary>
/// <remarks>Every measurement runs in a new process of this program, so that a first time really is the first.</remarks>
static class Program
{
    const int Launches = 11;
    const int Plays = 3;

    static void Main(string[] args)
    {
        switch (args)
        {
            case [nameof(BareWindow)]:
                BareWindow.Show(then: () => Console.WriteLine("shown"));
                break;
            case [nameof(Player)]:
                Player.AtStartButton(_ => Console.WriteLine("shown"));
                break;
            case [nameof(LargestStage)]:
                Player.AtStartButton(player => Print(LargestStage.Measure(player)));
                break;
            case [nameof(StillScreens)]:
                Player.AtStartButton(player => Print(StillScreens.Measure(player)), stage: 1);
                break;
            default:
                Print(MeasureAll());
                break;
        }
    }

    static List<(string Name, double Value)> MeasureAll()
    {
        // Children inherit this process's environment, so setting DISPLAY here is enough for them.
        // The virtual display lives until the method returns, after the last child has run.
        var lacksDisplay = OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        using var display = lacksDisplay ? new VirtualDisplay() : null;
        if (display != null)
            Environment.SetEnvironmentVariable("DISPLAY", display.Name);

        // Game and bare window take turns, so that a slow spell of the machine falls on both.
        // ToList runs the launches once; left lazy, each of the two medians below would launch
        // them all again.
        var launches = Enumerable.Range(0, Launches)
            .Select(_ => (Game: TimeLaunch(nameof(Player)), Bare: TimeLaunch(nameof(BareWindow))))
            .ToList();
        var (start, bareStart) = (launches.Select(pair => pair.Game).Median(), launches.Select(pair => pair.Bare).Median());
        // This query is lazy: its processes run only when the list below is built, after those of
        // the still screens.
        var plays = Enumerable.Range(0, Plays)
            .SelectMany(_ => Run(nameof(LargestStage), ReadFigures))
            .GroupBy(figure => figure.Name, figure => figure.Value);
        var stillScreens = Run(nameof(StillScreens), ReadFigures);

        return
        [
            .. plays.Select(figure => (figure.Key, figure.Median())),
            .. stillScreens,
            ("start_ratio", start / bareStart),
            ("start_ms", start),
            ("bare_start_ms", bareStart),
        ];
    }

    static List<(string Name, double Value)> ReadFigures(StreamReader output) =>
    [
        .. from line in output.ReadToEnd().Trim().Split('\n')
           let words = line.Split(' ')
           select (words[0], double.Parse(words[1])),
    ];

    static double TimeLaunch(string part)
    {
        // The watch starts before the process does, so the runtime's own start counts, and it is
        // read at the first line, so the child's shutdown does not.
        var watch = Stopwatch.StartNew();
        return Run(part, output =>
        {
            output.ReadLine();
            return watch.Elapsed.TotalMilliseconds;
        });
    }

    static T Run<T>(string part, Func<StreamReader, T> read)
    {
        var command = new ProcessStartInfo("dotnet", [typeof(Program).Assembly.Location, part]) { RedirectStandardOutput = true };
        using var process = Process.Start(command)!;
        // Reading comes before waiting, since a child that fills the pipe would block and never
        // exit. A result read from a child that then fails is thrown away.
        var result = read(process.StandardOutput);
        process.WaitForExit();
        return process.ExitCode == 0 ? result : throw new InvalidOperationException($"{part} has failed.");
    }

    static void Print(List<(string Name, double Value)> figures) =>
        figures.ForEach(figure => Console.WriteLine($"{figure.Name} {figure.Value:0.###}"));
}
