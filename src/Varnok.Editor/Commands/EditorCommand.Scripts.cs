/*
 * Builds the "script" command, which turns a name and a --kind into one source file. The kind
 * picks an entry of ScriptKinds, whose writer makes the lines and whose pattern makes the file
 * name; Generator then writes the result to the --out folder.
 */
using System.CommandLine;

namespace Varnok.Editor;

public static partial class EditorCommand
{
    /// <summary>For each kind of script, the pattern of its file's name and its template.</summary>
    static readonly Dictionary<string, (string FileName, Func<string, List<string>> Write)> ScriptKinds = new()
    {
        ["window"] = ("{0}.cs", Commonfun.WriteDemoCSScriptMain),
        ["window-events"] = ("{0}.Events.cs", Commonfun.WriteDemoCSScriptEvent),
        ["window-close"] = ("{0}.Close.cs", Commonfun.WriteDemoCSScriptBtn),
        ["window-destroy"] = ("{0}.Destroy.cs", Commonfun.WriteDeleteInstance),
        ["item"] = ("{0}.cs", Commonfun.WriteDemoCSScriptMainPool),
        ["item-events"] = ("{0}.Events.cs", Commonfun.WriteDemoCSScriptEventPool),
        ["item-close"] = ("{0}.Close.cs", Commonfun.WriteDemoCSScriptBtnPool),
        ["creator"] = ("{0}Create.cs", Commonfun.CreateScript1),
        ["marker"] = ("ItemPosition{0}.cs", Commonfun.WirthItemPosition),
    };

    static Command ScriptCommand()
    {
        var name = new Argument<string>("name") { Description = "The name of the window, pooled item or marked thing." };
        var kind = new Option<string>("--kind") { Description = "What to write.", DefaultValueFactory = _ => "window" };
        // Other kinds are refused while parsing, so the lookup in ScriptKinds below finds its key.
        kind.AcceptOnlyFromAmong([.. ScriptKinds.Keys]);

        var command = Generator("script", "Write the first source of a class, or of a part of it.", name, line =>
        {
            var (pattern, write) = ScriptKinds[line.GetRequiredValue(kind)];
            // The name Shop gives Shop.cs for window, ShopCreate.cs for creator and
            // ItemPositionShop.cs for marker.
            var (source, file) = (write(line.GetRequiredValue(name)), string.Format(pattern, line.GetValue(name)));

            // Unlike a table, a script is worked on by hand afterwards.
            if (File.Exists(Path.Combine(line.GetRequiredValue<string>("--out"), file)))
                throw new IOException($"{file} exists already.");
            // Window and item share the pattern {0}.cs, so the check above refuses the second of
            // them for one name in one folder.
            return [new(file, source)];
        });
        command.Add(kind);
        return command;
    }
}
