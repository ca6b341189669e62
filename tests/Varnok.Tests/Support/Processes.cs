using System.Diagnostics;

namespace Varnok.Tests;

/// <summary>What tests do with other processes.</summary>
public static class Processes
{
    /// <summary>Sends the signal that lets a process tidy up before it ends.</summary>
    public static void AskToEnd(this Process process) => Run(new("sh", ["-c", $"kill {process.Id}"]));

    /// <summary>Runs a command to its end.</summary>
    public static (int ExitCode, string Output, string Errors) Run(ProcessStartInfo command, int minutes = 1)
    {
        command.RedirectStandardOutput = command.RedirectStandardError = true;
        using var process = Process.Start(command)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(TimeSpan.FromMinutes(minutes)))
        {
            process.Kill();
            throw new TimeoutException($"{command.FileName} did not end.");
        }
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>The command that starts the game itself.</summary>
    public static ProcessStartInfo Game(params string[] arguments) => Dotnet("Varnok.Desktop.dll", arguments);

    /// <summary>The command that starts one of the programs of <see cref="TestPrograms"/>.</summary>
    public static ProcessStartInfo TestProgram(params string[] arguments) => Dotnet("Varnok.Tests.dll", arguments);

    static ProcessStartInfo Dotnet(string assembly, string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly), .. arguments]);
}
