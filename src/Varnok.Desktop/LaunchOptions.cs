using System.CommandLine;

namespace Varnok.Desktop;

/// <summary>What the command line decides.</summary>
sealed record LaunchOptions(string DataFolder, int? Seed)
{
    /// <summary>Reads the arguments and calls <paramref name="play"/>, or prints the help or what is wrong with them.</summary>
    /// <returns>The exit code.</returns>
    public static int Invoke(string[] args, Func<LaunchOptions, int> play)
    {
        var dataDir = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The folder for the saved game and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(DefaultDataFolder),
        };
        var seed = new Option<int?>("--seed") { Description = "Deal the same boards in every run.", HelpName = "N" };

        var command = new RootCommand("Varnok, a 3D triple-match puzzle game.") { dataDir, seed };
        command.SetAction(given => play(new LaunchOptions(given.GetRequiredValue(dataDir).FullName, given.GetValue(seed))));
        return command.Parse(args).Invoke();
    }

    static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Varnok");
}
