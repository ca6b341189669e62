using System.Collections.Concurrent;

namespace Varnok.Tests;

/// <summary>What the tests share that run at full length under <c>./test --long</c>, and in a short form otherwise.</summary>
public static class LongRun
{
    /// <summary>How many processes one test keeps busy.</summary>
    public const int Lanes = 3;

    public static bool IsOn => Environment.GetEnvironmentVariable("VARNOK_LONG") == "1";

    /// <summary>Does that many numbered jobs side by side, and gives their results in order.</summary>
    public static T[] InLanes<T>(int jobs, Func<int, T> run)
    {
        var results = new T[jobs];
        var oneAtATime = Partitioner.Create(Enumerable.Range(0, jobs), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new() { MaxDegreeOfParallelism = Lanes }, job => results[job] = run(job));
        return results;
    }

    /// <summary>Leaves a test's figures where <c>./test</c> finds them to print.</summary>
    public static void Report(string name, params IEnumerable<string> lines)
    {
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "test-results"));
        File.WriteAllLines(Path.Combine(folder.FullName, name + ".figures"), [name + ":", .. lines.Select(line => "  " + line)]);
    }
}
