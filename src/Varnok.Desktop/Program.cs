namespace Varnok.Desktop;

static class Program
{
    const int FramesToLoadScenes = 5;
    const string NoFont = "No Chinese font is installed. Install one; on Debian, the package fonts-wqy-microhei.";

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
        Preloads.BeforeTitle(preloader);
        NativeHeap.KeepFreedMemory();
        var server = options.Server is { } url ? EnvironmentSettings.Server(url, Environment.GetEnvironmentVariable) : null;
        using var runtime = new Runtime(setup);
        if (options.Dev)
            runtime.Log.Written += entry => Console.WriteLine($"{entry.Level} {entry.Message}");

        // The window and its renderer need this thread and nothing of the run, so meanwhile another loads the first scenes.
        var booting = Task.Run(() => Boot(runtime, options, server, preloader));
        try
        {
            using var window = OpenWindow(options);
            using var loop = new GameLoop(runtime, window);
            using var standIn = booting.GetAwaiter().GetResult();
            run(loop);
        }
        catch (Exception crash) when (crash is not StartupException)
        {
            Log.Error(crash.ToString());
            throw;
        }
        finally
        {
            // Even a refusal must not end the run under the thread that is starting it.
            Task.WaitAny(booting);
        }
    }

    static GameWindow OpenWindow(LaunchOptions options)
    {
        var window = new GameWindow(options.WindowSize);
        return Font.IsChineseInstalled ? window : throw new StartupException(NoFont);
    }

    /// <returns>The stand-in server, unless a real one was named.</returns>
    static StandInServer? Boot(Runtime runtime, LaunchOptions options, ServerSettings? server, Preloader preloader)
    {
        var standIn = server == null ? new StandInServer(TimeProvider.System) : null;
        GameSettings.Current = new GameSettings
        {
            Economy = options.Economy,
            Dev = options.Dev,
            Server = server ?? standIn!.Settings,
            Analytics = EnvironmentSettings.Analytics(Environment.GetEnvironmentVariable),
            Host = new StandInHost(),
        };

        SynchronizationContext.SetSynchronizationContext(runtime.MainThread);
        StartScene.Initialize();
        LaunchScript.MyStartCoroutine(Preloads.BehindTitle(preloader, FrontFaces.Prepare));
        for (var frame = 0; frame < FramesToLoadScenes; frame++)
            runtime.Tick(seconds: 0);
        return standIn;
    }
}
