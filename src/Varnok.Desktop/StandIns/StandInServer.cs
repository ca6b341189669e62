using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Varnok.Desktop;

/// <summary>A request as it came over the wire. <see cref="Query"/> is its query, deciphered where it had to be.</summary>
public sealed record ServerRequest(string Path, string RawQuery, string Query, string? ContentType, string Body);

public sealed record ServerReply(HttpStatusCode Status, byte[] Body)
{
    /// <summary>Spaces sent after the body as they are made, with no length announced: a hostile server's long answer.</summary>
    public long Padding { get; init; }

    public static ServerReply Text(string text) => new(HttpStatusCode.OK, Encoding.UTF8.GetBytes(text));
    public static ServerReply Error(HttpStatusCode status) => new(status, []);
}

/// <summary>Stands in for the game and configuration servers: real HTTP on a free loopback port, with a new key.</summary>
public class StandInServer : IDisposable
{
    const int PortAttempts = 10;

    readonly HttpListener listener;
    readonly StandInAnswers answers;

    public StandInServer(TimeProvider clock)
    {
        listener = Listen();
        Settings = new ServerSettings(listener.Prefixes.Single().TrimEnd('/'), ServerSettings.NewKey());
        answers = new StandInAnswers(Settings.Key, clock);
        _ = Task.Run(Serve);
    }

    /// <summary>What the game needs to reach this server.</summary>
    public ServerSettings Settings { get; }

    public virtual void Dispose()
    {
        listener.Close();
        GC.SuppressFinalize(this);
    }

    /// <summary>Called on a thread of the pool.</summary>
    protected virtual Task<ServerReply> Answer(ServerRequest request) => Task.FromResult(answers.To(request));

    static HttpListener Listen()
    {
        // The listener cannot pick a port itself, and another process may take the one found before it is bound.
        for (var attempt = 1; ; attempt++)
        {
            var listener = new HttpListener { Prefixes = { $"http://{IPAddress.Loopback}:{FreePort()}/" } };
            try
            {
                listener.Start();
                return listener;
            }
            catch (HttpListenerException) when (attempt < PortAttempts)
            {
                listener.Close();
            }
        }
    }

    static int FreePort()
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        probe.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.LocalEndPoint!).Port;
    }

    static bool IsHangUp(Exception failure) => failure is HttpListenerException or IOException or InvalidOperationException;

    async Task Serve()
    {
        while (listener.IsListening)
        {
            try
            {
                _ = Respond(await listener.GetContextAsync());
            }
            catch (Exception failure) when (IsHangUp(failure))
            {
                // The listener was closed while it waited.
            }
        }
    }

    static async Task Stream(HttpListenerResponse response, ServerReply reply)
    {
        const int ChunkSize = 64 << 10;

        response.SendChunked = true;
        await response.OutputStream.WriteAsync(reply.Body);
        var spaces = Enumerable.Repeat((byte)' ', ChunkSize).ToArray();
        for (var left = reply.Padding; left > 0; left -= ChunkSize)
            await response.OutputStream.WriteAsync(spaces.AsMemory(0, (int)Math.Min(left, ChunkSize)));
        response.Close();
    }

    async Task Respond(HttpListenerContext context)
    {
        try
        {
            using var body = new StreamReader(context.Request.InputStream);
            var target = context.Request.RawUrl!.Split('?', 2);
            var query = target.ElementAtOrDefault(1) ?? "";
            var reply = await Answer(
                new(target[0], query, answers.Decipher(query), context.Request.ContentType, await body.ReadToEndAsync()));

            context.Response.StatusCode = (int)reply.Status;
            context.Response.KeepAlive = false;
            if (reply.Padding == 0)
                context.Response.Close(reply.Body, willBlock: true);
            else
                await Stream(context.Response, reply);
        }
        catch (Exception failure) when (IsHangUp(failure))
        {
            // The game gave up on the request, or has ended.
        }
    }
}
