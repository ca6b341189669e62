namespace Varnok.Cook;

/// <summary>
/// Makes the content ready for the game as the build copies it: each SVG drawing below the first folder becomes a drawing file at
/// the same place below the second.
/// </summary>
static class Program
{
    static int Main(string[] args)
    {
        if (args is not [var content, var output])
        {
            Console.Error.WriteLine("usage: Varnok.Cook CONTENT_FOLDER OUTPUT_FOLDER");
            return 2;
        }

        // A drawing whose SVG has gone goes with it.
        if (Directory.Exists(output))
        {
            foreach (var stale in Directory.EnumerateFiles(output, "*" + DrawingFile.Extension, SearchOption.AllDirectories))
                File.Delete(stale);
        }

        var failures = 0;
        foreach (var svg in Directory.EnumerateFiles(content, "*.svg", SearchOption.AllDirectories))
        {
            var drawing = Path.ChangeExtension(Path.Combine(output, Path.GetRelativePath(content, svg)), DrawingFile.Extension);
            try
            {
                var cooked = DrawingFile.Cook(Path.GetFileNameWithoutExtension(svg), File.ReadAllText(svg));
                Directory.CreateDirectory(Path.GetDirectoryName(drawing)!);
                File.WriteAllBytes(drawing, cooked);
            }
            catch (Exception failure)
            {
                // Whatever fails, the designer needs the file; the rest of the content is still made ready.
                var what = failure is InvalidDataException ? failure.Message : $"{failure.GetType().Name}: {failure.Message}";
                Console.Error.WriteLine($"{svg}: error: {what}");
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }
}
