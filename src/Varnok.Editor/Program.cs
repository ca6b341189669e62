namespace Varnok.Editor;

static class Program
{
    static int Main(string[] args) => EditorCommand.Run(args, Console.Out, Console.Error);
}
