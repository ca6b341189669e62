/*
 * Turns the command line into one record of options and passes it to the caller's function, whose
 * result becomes the exit code. Invoke declares the options, ties them to a root command and lets
 * System.CommandLine parse the arguments; when help is asked for or an argument is wrong, play is
 * not called. The window size has no option here, so it stays null unless other code sets it.
 */
using System.CommandLine;
using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>What the command line decides.</summary>
sealed record LaunchOptions(string DataFolder, int? Seed, string? Server, bool Economy, bool Dev)
{
    /// <summary>Without one, the window suits the display.</summary>
    public SKSizeI? WindowSize { get; init; }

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
        // Nullable, so that a seed of 0 differs from none given.
        var seed = new Option<int?>("--seed") { Description = "Deal the same boards in every run.", HelpName = "N" };
        var server = new Option<string>("--server")
        {
            Description = $"Use this game server, not the stand-in. Its key is read from {EnvironmentSettings.KeyVariable}.",
            HelpName = "URL",
        };
        var economy = new Option<bool>("--economy") { Description = "Turn the cash-reward mode on." };
        var dev = new Option<bool>("--dev") { Description = "Add the tester tools, and echo the log to the console." };

        var command = new RootCommand("Varnok, a 3D triple-match puzzle game.") { dataDir, seed, server, economy, dev };
        // FullName makes a relative folder absolute, against the current directory.
        command.SetAction(given => play(new LaunchOptions(
            given.GetRequiredValue(dataDir).FullName, given.GetValue(seed), given.GetValue(server),
            given.GetValue(economy), given.GetValue(dev))));
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet; without it the result
    /// would be empty, and the data would land in the current directory.
    /// </summary>
    static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Varnok");
}
