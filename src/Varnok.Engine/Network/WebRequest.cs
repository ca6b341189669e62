using System.Text;

namespace Varnok.Engine;

/// <summary>An HTTP request under way, then its outcome. A routine yields <see cref="Done"/> to wait for it.</summary>
public sealed class WebRequest
{
    readonly CancellationTokenSource cancellation = new();
    readonly Task<Outcome> exchange;
    readonly double deadline;

    internal WebRequest(string url, double deadline, Func<CancellationToken, Task<HttpResponseMessage>> send)
    {
        Url = url;
        this.deadline = deadline;
        exchange = Task.Run(() => Exchange(send));
    }

    public string Url { get; }
    public bool IsDone { get; private set; }
    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>What went wrong, a time-out and an HTTP error status included; null on success.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error == null;

    /// <summary>The body of a successful answer, else empty.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The body read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Completes, on any thread, when the network's part is over; the next frame then sees the outcome.</summary>
    public Task Arrival => exchange;

    internal void Poll(double now)
    {
        if (exchange.IsCompleted)
            Finish(exchange.Result);
        else if (now >= deadline - FrameClock.Tolerance)
            Abort("The request timed out.");
    }

    internal void Abort(string reason)
    {
        _ = cancellation.CancelAsync();
        Finish(new([], reason));
    }

    void Finish(Outcome outcome)
    {
        (Bytes, Error) = outcome;
        IsDone = true;
    }

    async Task<Outcome> Exchange(Func<CancellationToken, Task<HttpResponseMessage>> send)
    {
        try
        {
            using var response = await send(cancellation.Token);
            return response.IsSuccessStatusCode
                ? new(await response.Content.ReadAsByteArrayAsync(), null)
                : new([], $"HTTP {(int)response.StatusCode}");
        }
        catch (Exception failure)
        {
            // Whatever an address or a peer can cause is a failed request, never a failed frame.
            return new([], failure.Message);
        }
    }

    readonly record struct Outcome(byte[] Bytes, string? Error);
}
