namespace Varnok.Desktop;

static class Program
{
    static int Main(string[] args) => LaunchOptions.Invoke(args, options =>
    {
        try
        {
            Play(options, loop => loop.Run());
            return 0;
        }
        catch (Exception refusal) when (refusal is StartupException or DataFolderException)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    });

    /// <summary>Starts the game in a window, hands its loop to <paramref name="run"/>, and ends it.</summary>
    public static void Play(LaunchOptions options, Action<GameLoop> run)
    {
        var setup = new RuntimeOptions { DataFolder = options.DataFolder, Seed = options.Seed, BatteryLevel = Battery.Level };
        using var preloader = new Preloader(setup.ContentFolder);
        NativeHeap.KeepFreedMemory();
        var server = options.Server is { } url ? EnvironmentSettings.Server(url, Environment.GetEnvironmentVariable) : null;
        var startingStandIn = server == null ? Task.Run(() => new StandInServer(TimeProvider.System)) : null;
        using var runtime = new Runtime(setup);
        if (options.Dev)
            runtime.Log.Written += entry => Console.WriteLine($"{entry.Level} {entry.Message}");

        using var window = new GameWindow(options.WindowSize);
        if (!Font.IsChineseInstalled)
            throw new StartupException("No Chinese font is installed. Install one; on Debian, the package fonts-wqy-microhei.");

        using var loop = new GameLoop(runtime, window);
        using var standIn = startingStandIn?.Result;
        GameSettings.Current = new GameSettings
        {
            Economy = options.Economy,
            Dev = options.Dev,
            Server = server ?? standIn!.Settings,
            Analytics = EnvironmentSettings.Analytics(Environment.GetEnvironmentVariable),
            Host = new StandInHost(),
        };

        try
        {
            StartScene.Initialize();
            LaunchScript.MyStartCoroutine(Preloads.BehindTitle(preloader));
            run(loop);
        }
        catch (Exception crash)
        {
            Log.Error(crash.ToString());
            throw;
        }
    }
}
