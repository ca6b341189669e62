namespace Varnok.Tests;

/// <summary>What the tests share that run at full length under <c>./test --long</c>, and in a short form otherwise.</summary>
public static class LongRun
{
    /// <summary>How many processes one test keeps busy.</summary>
    public const int Lanes = 3;

    public static bool IsOn => Environment.GetEnvironmentVariable("VARNOK_LONG") == "1";

    /// <summary>Does the jobs side by side, and gives their results in order.</summary>
    public static TResult[] InLanes<TJob, TResult>(IReadOnlyList<TJob> jobs, Func<TJob, TResult> run)
    {
        var results = new TResult[jobs.Count];
        Parallel.For(0, jobs.Count, new() { MaxDegreeOfParallelism = Lanes }, job => results[job] = run(jobs[job]));
        return results;
    }

    /// <summary>Leaves a test's figures where <c>./test</c> finds them to print.</summary>
    public static void Report(string name, params IEnumerable<string> lines)
    {
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "test-results"));
        File.WriteAllLines(Path.Combine(folder.FullName, name + ".figures"), [name + ":", .. lines.Select(line => "  " + line)]);
    }
}
