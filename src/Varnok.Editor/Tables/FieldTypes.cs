using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Varnok.Editor;

/// <summary>
/// Asks the compiler whether a field of a generated row class can have the type that a keyword names, where the generated
/// source stands: in the game's namespace, with the source's imports, against the game's assemblies.
/// </summary>
static class FieldTypes
{
    // Deeper than any table needs, and shallow enough for the compiler's stack.
    const int MostNesting = 32;

    const string Probe = "FieldProbe";

    // Warnings that a probe's fields earn for being a probe's.
    static readonly HashSet<string> ProbeWarnings = ["CS0169", "CS0414", "CS0649"];

    // The source's own imports, which the game's namespace and file imports come after.
    static readonly string Head = "using System;\nusing System.Collections.Generic;\n" + SourceText.Imports + "\n";

    /// <summary>What the game's source can refer to: the framework, the game and the libraries that the game uses.</summary>
    static readonly Lazy<MetadataReference[]> References = new(() =>
    {
        var framework = RuntimeEnvironment.GetRuntimeDirectory();
        var assemblies = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => path.StartsWith(framework, StringComparison.Ordinal));
        var game = new[] { typeof(LocalData).Assembly, typeof(SceneObject).Assembly };
        var libraries = game.SelectMany(assembly => assembly.GetReferencedAssemblies()).Select(Loaded).OfType<string>();
        return [.. assemblies.Concat(game.Select(assembly => assembly.Location)).Concat(libraries).Distinct()
            .Select(path => MetadataReference.CreateFromFile(path))];
    });

    static readonly ConcurrentDictionary<string, string?> Judged = [];

    /// <returns>Why a field cannot have the type that the keyword names, as "is no type…"; null when it can.</returns>
    public static string? Fault(string keyword)
    {
        Judge([keyword]);
        return Judged[keyword];
    }

    /// <summary>Has the compiler judge the keywords in one go, so that each later <see cref="Fault"/> is only looked up.</summary>
    public static void Judge(IEnumerable<string> keywords)
    {
        List<string> compiled = [];
        foreach (var keyword in keywords.Distinct().Where(keyword => !Judged.ContainsKey(keyword)))
        {
            if (Unparsable(keyword) is { } fault)
                Judged[keyword] = fault;
            else
                compiled.Add(keyword);
        }
        if (compiled is [])
            return;

        // One field to a line, so that a diagnostic's line tells its keyword.
        var first = Head.Count(letter => letter == '\n') + 2;
        var fields = string.Concat(compiled.Select((type, i) => $"    public {type} f{i};\n"));
        var source = Head + $"public class {Probe}\n{{\n{fields}}}\n";
        var options = new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)
            .WithNullableContextOptions(NullableContextOptions.Enable);
        var compilation = CSharpCompilation.Create(Probe, [CSharpSyntaxTree.ParseText(source)], References.Value, options);

        var faults = compilation.GetDiagnostics()
            .Where(found => found.Severity >= DiagnosticSeverity.Warning && !ProbeWarnings.Contains(found.Id))
            .Select(found => (Field: found.Location.GetLineSpan().StartLinePosition.Line - first, found))
            .Where(found => found.Field >= 0 && found.Field < compiled.Count)
            .GroupBy(found => found.Field)
            .ToDictionary(field => field.Key, field => field.First().found.GetMessage(CultureInfo.InvariantCulture).TrimEnd('.'));
        foreach (var (i, keyword) in compiled.Index())
            Judged[keyword] = faults.TryGetValue(i, out var why) ? $"is no type that a field can have: {why}" : null;
    }

    /// <summary>Why the keyword is no type before the compiler need look it up; null when it reads as one.</summary>
    static string? Unparsable(string keyword)
    {
        // Only names, dots, type arguments, nullable marks and array ranks: never a comment, a directive or another member.
        if (keyword.Trim() == "" || keyword.Any(letter =>
                !(char.IsLetterOrDigit(letter) || letter is '_' or ' ' or '.' or ',' or '<' or '>' or '?' or '[' or ']')))
            return "is no type";

        var (depth, deepest) = (0, 0);
        foreach (var letter in keyword)
        {
            depth += letter is '<' or '[' ? 1 : letter is '>' or ']' ? -1 : 0;
            deepest = Math.Max(deepest, depth);
        }
        if (deepest > MostNesting)
            return $"is no type that a field can have: it nests deeper than {MostNesting}";

        var type = SyntaxFactory.ParseTypeName(keyword, consumeFullText: true);
        return type.ContainsDiagnostics || type.IsMissing ? "is no type" : null;
    }

    static string? Loaded(System.Reflection.AssemblyName name)
    {
        try
        {
            return System.Reflection.Assembly.Load(name).Location is { Length: > 0 } location ? location : null;
        }
        catch (Exception missing) when (missing is FileNotFoundException or FileLoadException or BadImageFormatException)
        {
            return null;
        }
    }
}
