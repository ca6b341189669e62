using System.Buffers;
using System.Text;

namespace Varnok.Engine;

/// <summary>An HTTP request under way, then its outcome. A routine yields <see cref="Done"/> to wait for it.</summary>
public sealed class WebRequest
{
    const int ReadSize = 16 << 10;

    readonly CancellationTokenSource cancellation = new();
    readonly Task<Outcome> exchange;
    readonly double deadline;
    readonly int maxBytes;

    internal WebRequest(string url, double deadline, int maxBytes, Func<CancellationToken, Task<HttpResponseMessage>> send)
    {
        Url = url;
        this.deadline = deadline;
        this.maxBytes = maxBytes;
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
            return response.IsSuccessStatusCode ? await Read(response.Content) : new([], $"HTTP {(int)response.StatusCode}");
        }
        catch (Exception failure)
        {
            // Whatever an address or a peer can cause is a failed request, never a failed frame.
            return new([], failure.Message);
        }
    }

    /// <summary>The body, unless it is longer than the bound; a length that the peer announces is not taken on trust.</summary>
    async Task<Outcome> Read(HttpContent content)
    {
        var tooLong = new Outcome([], $"The answer is longer than {maxBytes} bytes.");
        if (content.Headers.ContentLength > maxBytes)
            return tooLong;

        await using var body = await content.ReadAsStreamAsync(cancellation.Token);
        using var kept = new MemoryStream();
        var buffer = ArrayPool<byte>.Shared.Rent(ReadSize);
        try
        {
            for (int read; (read = await body.ReadAsync(buffer, cancellation.Token)) > 0;)
            {
                if (kept.Length + read > maxBytes)
                    return tooLong;
                kept.Write(buffer, 0, read);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
        return new(kept.ToArray(), null);
    }

    readonly record struct Outcome(byte[] Bytes, string? Error);
}
