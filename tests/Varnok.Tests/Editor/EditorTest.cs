using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Varnok.Editor;

namespace Varnok.Tests;

/// <summary>The base of tests that run the content tools into a folder of their own and then run what came out.</summary>
public abstract class EditorTest : DecimalComma
{
    static readonly Lazy<MetadataReference[]> References = new(() =>
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => Path.GetFileName(path).Split('.') is ["System" or "xunit" or "Varnok", not "Tests", ..])
            .Select(path => MetadataReference.CreateFromFile(path)
                .WithAliases(["global", Path.GetFileName(path).Replace('.', '_')])),
    ]);

    protected TempFolder Folder { get; } = new();
    protected string Output => Folder["content/data"];
    protected StringWriter Errors { get; } = new();

    public override void Dispose()
    {
        Folder.Dispose();
        base.Dispose();
    }

    protected int Run(params string[] args) => EditorCommand.Run([.. args, "--out", Output], TextWriter.Null, Errors);

    /// <summary>Starts the engine on the generated assets, with these rows in the asset table.</summary>
    protected TestEngine StartEngine(params (string Id, string Type)[] assets)
    {
        var rows = assets.Select(asset => $"{{id: {asset.Id}, type: {asset.Type}, loadPath: {asset.Id}}}");
        File.WriteAllText(Path.Combine(Output, "Resource.asset"), $"Resource: {{m_sheet1: [{string.Join(", ", rows)}]}}");
        return new TestEngine(options => options with { ContentFolder = Folder["content"] });
    }

    /// <summary>
    /// Compiles the generated sources as strictly as the game's own, with the body of a check that it hands back.
    /// </summary>
    protected Action Compile(string check, string declarations = "")
    {
        var probe = $$"""
            extern alias Varnok_dll;
            global using static Varnok_dll::Varnok.LocalData;
            using System.Collections.Generic;
            using System.Linq;
            using System.Numerics;
            using Varnok.Engine;
            using Xunit;
            #nullable disable
            namespace Varnok;
            public static class Probe { public static void Check() { {{check}} } }
            {{declarations}}
            """;
        var syntax = new CSharpParseOptions(preprocessorSymbols: ["VARNOK_EDITOR", "LinkExcel"]);
        var sources = Directory.GetFiles(Output, "*.cs").Select(File.ReadAllText).Append(probe);

        // A generated part of one of the game's classes hides that class here, where it cannot join it.
        var options = new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)
            .WithNullableContextOptions(NullableContextOptions.Enable)
            .WithSpecificDiagnosticOptions([new("CS0436", ReportDiagnostic.Suppress)]);
        using var image = new MemoryStream();
        var trees = sources.Select(text => CSharpSyntaxTree.ParseText(text, syntax));
        var result = CSharpCompilation.Create($"Generated{Guid.NewGuid():N}", trees, References.Value, options).Emit(image);

        Assert.Equal("", string.Join('\n', result.Diagnostics.Where(found => found.Severity >= DiagnosticSeverity.Warning)));
        return Assembly.Load(image.ToArray()).GetType("Varnok.Probe")!.GetMethod("Check")!.CreateDelegate<Action>();
    }
}
