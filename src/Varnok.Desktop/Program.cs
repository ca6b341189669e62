namespace Varnok.Desktop;

static class Program
{
    static int Main(string[] args) => LaunchOptions.Invoke(args, options =>
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (Exception refusal) when (refusal is StartupException or DataFolderInUseException)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    });

    static void Play(LaunchOptions options)
    {
        if (!Font.IsChineseInstalled)
            throw new StartupException("No Chinese font is installed. Install one; on Debian, the package fonts-wqy-microhei.");

        using var runtime = new Runtime(new RuntimeOptions
        {
            DataFolder = options.DataFolder,
            Seed = options.Seed,
            BatteryLevel = Battery.Level,
        });
        using var window = new GameWindow();
        using var loop = new GameLoop(runtime, window);
        loop.Run();
    }
}
