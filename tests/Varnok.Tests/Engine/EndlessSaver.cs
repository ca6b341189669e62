namespace Varnok.Tests;

/// <summary>A program that writes its frame number to both stores in every frame, until it is killed.</summary>
static class EndlessSaver
{
    // Makes each write long enough for a kill to land inside it.
    const int BallastLength = 4 << 20;

    public static void Run(string dataFolder)
    {
        using var runtime = new Runtime(new RuntimeOptions { DataFolder = dataFolder });
        Stores.SaveFile.Set("ballast", new string('x', BallastLength));
        for (var frame = Stores.Preferences.Get("frame", 0) + 1; ; frame++)
        {
            Stores.Preferences.Set("frame", frame);
            Stores.SaveFile.Set("frames", new[] { frame, frame });
            runtime.Tick(TestEngine.FrameSeconds);
        }
    }
}
