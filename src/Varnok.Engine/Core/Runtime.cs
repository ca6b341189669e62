namespace Varnok.Engine;

/// <summary>One run of the engine: all of its state and the frame loop. A window or a test calls <see cref="Tick"/>.</summary>
/// <remarks>Static entry points such as <see cref="Clock"/> hold nothing themselves; they reach the current run.</remarks>
public sealed class Runtime : IDisposable
{
    static Runtime? current;

    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly DataFolder dataFolder;
    readonly LogFile logFile;

    /// <exception cref="DataFolderException">Another game runs on the data folder, or its save cannot be read.</exception>
    public Runtime(RuntimeOptions options)
    {
        if (current != null)
            throw new InvalidOperationException("The engine is already running in this process.");

        Options = options;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        dataFolder = new DataFolder(options.DataFolder);
        try
        {
            Stores = new StoreSet(options.DataFolder);
        }
        catch
        {
            dataFolder.Dispose();
            throw;
        }

        logFile = new LogFile(options.DataFolder, options.DeviceClock);
        Log.Written += logFile.Write;
        if (SafeFiles.Limitation is { } limitation)
            Log.Write(new(LogLevel.Warning, limitation));
        Web = new WebTraffic(options);
        Assets = new AssetLibrary(options.ContentFolder);
        current = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("The engine is not running.");

    public static bool IsRunning => current != null;

    internal static Runtime? CurrentOrNull => current;

    public RuntimeOptions Options { get; }
    public InputQueue Input { get; } = new();
    public MainThreadQueue MainThread { get; } = new();
    public LogBook Log { get; } = new();
    public WebTraffic Web { get; }
    public AssetLibrary Assets { get; }
    public Visuals Visuals { get; } = new();
    public AudioMixer Audio { get; } = new();

    /// <summary>While something covers the game, game time stands still, whatever its scale, and keys are ignored.</summary>
    public bool IsCovered { get; set; }

    /// <summary>Whether a text field has the keyboard.</summary>
    public bool IsTyping => UI.Editor.Owner != null;

    internal StoreSet Stores { get; }
    internal Random Random { get; }
    internal FrameClock Clock { get; } = new();
    internal SceneSet Scenes { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal UISystem UI { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs one frame that is <paramref name="seconds"/> of real time long.</summary>
    public void Tick(double seconds)
    {
        Stores.BeginFrame();
        Clock.BeginFrame(seconds, isHeld: IsCovered);
        Input.BeginFrame(ignoreKeys: IsCovered);
        Web.BeginFrame(Clock.UnscaledTime);
        MainThread.RunDue(Clock.UnscaledTime);
        UI.RouteInput();
        Lifecycle.RunStarts();

        while (Clock.TakeFixedStep())
        {
            Lifecycle.RunFixedUpdates();
            Physics.Step();
            Routines.Resume(ResumePoint.FixedStep);
        }

        Physics.Show(Clock.StepFraction);
        Lifecycle.RunUpdates();
        Tweens.Advance();
        Routines.Resume(ResumePoint.Frame);
        Lifecycle.RunStarts();
        Lifecycle.RunLateUpdates();
        Lifecycle.RunGuis();
        UI.EndGuiPass();
        Routines.Resume(ResumePoint.EndOfFrame);
        Lifecycle.RemoveDestroyed();
        UI.SettleLayout();
        Stores.EndFrame();
    }

    /// <summary>Ends the run. Objects are dropped without callbacks, as they would be by the end of the process.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        Web.Dispose();
        Stores.Dispose();
        logFile.Dispose();
        dataFolder.Dispose();
        Physics.Dispose();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current = null;
    }
}
