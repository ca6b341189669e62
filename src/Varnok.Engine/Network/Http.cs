namespace Varnok.Engine;

/// <summary>
/// Sends HTTP requests without ever blocking a frame. Time-outs are seconds of unscaled time; an answer longer than its bound
/// of bytes is a failed request, and no more of it than that is read.
/// </summary>
public static class Http
{
    public const float DefaultTimeout = 30;
    public const int DefaultMaxBytes = 256 << 20;

    public static Reachability Reachability => Runtime.Current.Web.Reachability;

    public static WebRequest Get(
        string url, (string Name, string Value)[]? headers = null, float timeout = DefaultTimeout, int maxBytes = DefaultMaxBytes) =>
        Runtime.Current.Web.Send(HttpMethod.Get, url, null, headers ?? [], timeout, maxBytes);

    public static WebRequest PostForm(
        string url, (string Name, string Value)[] form,
        (string Name, string Value)[]? headers = null, float timeout = DefaultTimeout, int maxBytes = DefaultMaxBytes)
    {
        var body = new FormUrlEncodedContent(form.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        return Runtime.Current.Web.Send(HttpMethod.Post, url, body, headers ?? [], timeout, maxBytes);
    }
}

/// <summary>The requests of one run that are still under way.</summary>
public sealed class WebTraffic(RuntimeOptions options) : IDisposable
{
    const double ReachabilityLifetime = 1;

    static readonly Lazy<HttpClient> Remote = new(() => NewClient(useProxy: true));
    static readonly Lazy<HttpClient> Loopback = new(() => NewClient(useProxy: false));

    readonly List<WebRequest> requests = [];
    double reachabilityExpiry;

    public IReadOnlyList<WebRequest> UnderWay => requests;

    internal Reachability Reachability
    {
        get
        {
            // Asking the system takes too long to do in every frame.
            if (Clock.UnscaledTime >= reachabilityExpiry)
            {
                field = options.Reachability();
                reachabilityExpiry = Clock.UnscaledTime + ReachabilityLifetime;
            }
            return field;
        }
    }

    public void Dispose() => requests.ForEach(request => request.Abort("The game has ended."));

    internal WebRequest Send(
        HttpMethod method, string url, HttpContent? body, (string Name, string Value)[] headers, float timeout, int maxBytes)
    {
        var request = new WebRequest(url, Clock.UnscaledTime + timeout, maxBytes, async cancellation =>
        {
            var address = new Uri(url, UriKind.Absolute);
            using var message = new HttpRequestMessage(method, KeepEscapes(address)) { Content = body };
            foreach (var (name, value) in headers)
                SetHeader(message, name, value);
            var client = (address.IsLoopback ? Loopback : Remote).Value;
            return await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation);
        });
        requests.Add(request);
        return request;
    }

    internal void BeginFrame(double now)
    {
        foreach (var request in requests)
            request.Poll(now);
        requests.RemoveAll(static request => request.IsDone);
    }

    static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>A <see cref="Uri"/> turns "%61" into "a"; a query that needs no escaping goes out as it was written.</summary>
    static Uri KeepEscapes(Uri address)
    {
        var query = address.OriginalString.Split('?', 2).ElementAtOrDefault(1);
        if (query == null || query.Any(letter => letter is <= ' ' or > '~' or '#'))
            return address;

        var verbatim = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        return new Uri($"{address.GetLeftPart(UriPartial.Path)}?{query}", verbatim);
    }

    static void SetHeader(HttpRequestMessage message, string name, string value)
    {
        if (message.Headers.TryAddWithoutValidation(name, value))
            return;

        // Headers such as Content-Type belong to the body, so a GET gets an empty one.
        message.Content ??= new ByteArrayContent([]);
        message.Content.Headers.Remove(name);
        message.Content.Headers.TryAddWithoutValidation(name, value);
    }
}
