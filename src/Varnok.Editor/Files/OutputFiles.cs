namespace Varnok.Editor;

/// <summary>A generated text and where it goes.</summary>
sealed record OutputFile(string Path, List<string> Lines);

/// <summary>Writes generated files so that a failure leaves none of them half written.</summary>
static class OutputFiles
{
    const string DraftSuffix = ".draft";

    public static void Write(params OutputFile[] files)
    {
        if (files.Select(file => file.Path).FirstOrDefault(Directory.Exists) is { } taken)
            throw new IOException($"{taken} is a folder.");

        try
        {
            foreach (var (path, lines) in files)
                BuildCommonFunction.Static_PrintTxt(path + DraftSuffix, lines);
            foreach (var (path, _) in files)
                File.Move(path + DraftSuffix, path, overwrite: true);
        }
        finally
        {
            foreach (var (path, _) in files)
                Commonfun.FileDelete(path + DraftSuffix);
        }
    }
}
