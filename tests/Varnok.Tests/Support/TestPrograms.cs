/*
 * Runs chosen test scenarios in a process of their own and carries the result of those that print
 * one back to the calling test. Answer starts the test program with a scenario's class name first
 * and its arguments after it; in the new process, Main matches that array and calls the scenario.
 * The two sides share no memory, only the arguments, the output streams and the exit code.
 */
using System.Text.Json;

namespace Varnok.Tests;

/// <summary>The entry point of the programs that tests start as processes of their own.</summary>
static class TestPrograms
{
    /// <summary>Runs one of the programs that print a result, and gives that.</summary>
    public static T Answer<T>(params string[] arguments)
    {
        var (exitCode, output, errors) = Processes.Run(Processes.TestProgram(arguments), minutes: 30);
        // Checked before parsing, so that a failed child is reported with its own error output and
        // not as bad JSON.
        Assert.True(exitCode == 0, errors);
        return JsonSerializer.Deserialize<T>(output)!;
    }

    static void Main(string[] args)
    {
        // The patterns fix the number of arguments too, so a known name with one argument missing
        // ends in the default case.
        switch (args)
        {
            case [nameof(SampleScene), var dataFolder]:
                SampleScene.Play(dataFolder);
                break;
            case [nameof(EndlessSaver), var dataFolder]:
                EndlessSaver.Run(dataFolder);
                break;
            case [nameof(RandomSession), var seed, var frames]:
                // The JSON must be all that is printed here, because Answer parses the whole
                // output.
                Console.WriteLine(JsonSerializer.Serialize(RandomSession.Play(int.Parse(seed), int.Parse(frames))));
                break;
            case [nameof(GrowthTests), var stages]:
                Console.WriteLine(JsonSerializer.Serialize(GrowthTests.PlayTwoRounds(int.Parse(stages))));
                break;
            case [nameof(BadRowServer)]:
                BadRowServer.Run();
                break;
            case [nameof(KillTests), var dataFolder, var moment]:
                KillTests.PlayUntilKilled(dataFolder, moment);
                break;
            // An empty seed argument becomes null; any number of options may follow, even none.
            case [nameof(ObservedGame), var playerSeed, .. var options]:
                Environment.ExitCode = ObservedGame.Run(playerSeed == "" ? null : int.Parse(playerSeed), options);
                break;
            default:
                throw new ArgumentException($"There is no such test program: {string.Join(' ', args)}");
        }
    }
}
