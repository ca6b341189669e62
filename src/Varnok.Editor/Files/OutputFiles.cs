using System.Text;

namespace Varnok.Editor;

/// <summary>A generated text and where it goes.</summary>
sealed record OutputFile(string Path, List<string> Lines);

/// <summary>Writes generated files so that a failure leaves none of them half written.</summary>
static class OutputFiles
{
    const string DraftSuffix = ".draft";

    static readonly Encoding Text = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    public static void Write(params OutputFile[] files)
    {
        if (files.Select(file => file.Path).FirstOrDefault(Directory.Exists) is { } taken)
            throw new IOException($"{taken} is a folder.");

        try
        {
            foreach (var (path, lines) in files)
                WriteDraft(path + DraftSuffix, lines);
            foreach (var (path, _) in files)
                File.Move(path + DraftSuffix, path, overwrite: true);
        }
        finally
        {
            foreach (var (path, _) in files)
                Commonfun.FileDelete(path + DraftSuffix);
        }
    }

    /// <summary>
    /// Writes the lines, with no line end after the last, to a file made anew. Whatever had the draft's name goes
    /// first, a link as a link, and a file that turns up there meanwhile is not written through either.
    /// </summary>
    static void WriteDraft(string draft, List<string> lines)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(draft))!);
        File.Delete(draft);
        using var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write);
        file.Write(Text.GetBytes(string.Join('\n', lines)));
    }
}
