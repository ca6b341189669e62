using System.Diagnostics;

namespace Varnok.Tests;

/// <summary>A private X display in memory. On it the game's window opens at 540 × 960.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    public VirtualDisplay()
    {
        // Should the tests be killed, the server ends by itself a minute after its last client has gone.
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x1080x24", "-nolisten", "tcp", "-terminate", "60"];
        var command = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(command)!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; }

    public void Dispose()
    {
        // Asked to end, not killed, so that it removes its socket.
        server.AskToEnd();
        server.WaitForExit();
        server.Dispose();
    }
}
