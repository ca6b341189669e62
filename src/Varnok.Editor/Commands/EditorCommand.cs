/*
 * Puts the content tools' commands under one root and gives them a shared way to run. Run parses
 * the arguments and invokes the chosen command. Generator supplies that command's action, which
 * calls the given function for files, writes them and turns expected failures into an error line
 * and exit code 1.
 */
using System.CommandLine;

namespace Varnok.Editor;

/// <summary>The command line of the content tools.</summary>
public static partial class EditorCommand
{
    const int Succeeded = 0, Failed = 1;

    /// <returns>The exit code.</returns>
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var root = new RootCommand("Varnok's content tools.") { TableCommand(), PropertiesCommand(), ScriptCommand() };
        return root.Parse(args).Invoke(new InvocationConfiguration { Output = output, Error = error });
    }

    /// <summary>
    /// A command that makes files from its subject, the first argument, and writes them to the folder of "--out".
    /// </summary>
    static Command Generator(
        string name, string description, Argument<string> subject, Func<ParseResult, OutputFile[]> generate)
    {
        var folder = new Option<string>("--out") { Description = "The folder to write to.", HelpName = "DIR", Required = true };
        var command = new Command(name, description) { subject, folder };
        command.SetAction(line =>
        {
            try
            {
                var target = line.GetRequiredValue(folder);
                var files = Array.ConvertAll(generate(line), file => file with { Path = Path.Combine(target, file.Path) });
                OutputFiles.Write(files);
                // Reached only after the whole set is in place, so a failed write announces no
                // file.
                foreach (var (path, _) in files)
                    line.InvocationConfiguration.Output.WriteLine("Wrote " + path);
                return Succeeded;
            }
            catch (Exception fault) when (fault is InvalidDataException or IOException or UnauthorizedAccessException)
            {
                // Only the three types in the filter are reported this way, with the subject the
                // user typed in front.
                line.InvocationConfiguration.Error.WriteLine($"error: {line.GetValue(subject)}: {fault.Message}");
                return Failed;
            }
        });
        return command;
    }

    static Argument<string> WorkbookArgument(string layout) => new("workbook") { Description = "An .xlsx file. " + layout };
}
