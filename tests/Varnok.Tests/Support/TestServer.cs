using System.Collections.Concurrent;
using System.Net;
using Varnok.Desktop;

namespace Varnok.Tests;

/// <summary>The stand-in server, with a record of its requests. A test can make a path fail, hang or answer anything.</summary>
public sealed class TestServer : StandInServer
{
    /// <summary>In place of a path: every path that has no rule of its own.</summary>
    public const string AnyPath = "*";

    readonly ConcurrentQueue<ServerRequest> requests = new();
    readonly ConcurrentDictionary<string, ServerReply> replies = new();
    readonly ConcurrentDictionary<string, TaskCompletionSource> holds = new();

    public TestServer(TestEngine engine) : base(engine.DeviceClock) =>
        engine.IsRequestHeld = url =>
            Uri.TryCreate(url, UriKind.Absolute, out var address) && HoldOn(address.AbsolutePath) != null;

    /// <summary>What has arrived so far. A request that is not held has arrived one frame after it was sent.</summary>
    public IReadOnlyCollection<ServerRequest> Requests => requests;

    /// <summary>The plain queries of the requests to that path, oldest first.</summary>
    public List<string> QueriesTo(string path) =>
        [.. requests.Where(request => request.Path == path).Select(request => request.Query)];

    public void Forget() => requests.Clear();

    public void Reply(string path, ServerReply reply) => replies[path] = reply;
    public void Reply(string path, string text) => Reply(path, ServerReply.Text(text));
    public void Fail(string path = AnyPath) => Reply(path, ServerReply.Error(HttpStatusCode.InternalServerError));

    /// <summary>Keeps the answers back until <see cref="Restore"/>.</summary>
    public void Hold(string path = AnyPath) => holds.TryAdd(path, new(TaskCreationOptions.RunContinuationsAsynchronously));

    /// <summary>Answers as usual again, the held requests too.</summary>
    public void Restore(string path = AnyPath)
    {
        replies.TryRemove(path, out _);
        if (holds.TryRemove(path, out var hold))
            hold.SetResult();
    }

    protected override async Task<ServerReply> Answer(ServerRequest request)
    {
        requests.Enqueue(request);
        if (HoldOn(request.Path) is { } hold)
            await hold.Task;
        return replies.GetValueOrDefault(request.Path) ?? replies.GetValueOrDefault(AnyPath) ?? await base.Answer(request);
    }

    TaskCompletionSource? HoldOn(string path) => holds.GetValueOrDefault(path) ?? holds.GetValueOrDefault(AnyPath);
}
