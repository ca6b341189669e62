/*
 * Runs Http.Get against a local TestServer. A case sets the server's answer, calls Get and then
 * steps the engine, because a request gets its result in a frame and not within the call. The
 * server is built on the engine, so the engine has to exist first.
 */
using System.Net;
using Varnok.Desktop;

namespace Varnok.Tests;

public sealed class HttpTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly TestServer server;

    public HttpTests() => server = new TestServer(engine);

    string Page => server.Settings.BaseUrl + "/page";

    public void Dispose()
    {
        engine.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData("a=%61%2b", "a=%61%2b")]
    [InlineData("a=b c\r\nX: 中", "a=b%20c%0D%0AX:%20%E4%B8%AD")]
    public void A_get_keeps_its_escapes_adds_those_it_needs_and_is_answered_in_a_later_frame(string query, string onTheWire)
    {
        // Escapes already in the query go out unchanged, so %61 does not become a. Other
        // characters are escaped as UTF-8: the line break turns into %0D%0A and so cannot begin a
        // header line.
        server.Reply("/page", "你好");
        var request = Http.Get($"{Page}?{query}", [("Content-Type", "text/x-test")]);
        Assert.False(request.IsDone);

        engine.Step();

        Assert.Equal("你好", request.Text);
        Assert.Equal((onTheWire, "text/x-test"), server.Requests.Select(seen => (seen.RawQuery, seen.ContentType)).Single());
    }

    [Theory]
    [InlineData("http://127.0.0.1:1/")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    public void A_bad_address_is_a_failed_request(string url)
    {
        // Get must not throw for these: the failure comes with the step, as an Error and empty
        // Bytes.
        var request = Http.Get(url);
        engine.Step();

        Assert.NotNull(request.Error);
        Assert.Empty(request.Bytes);
    }

    [Theory]
    [InlineData(1000, 0, true)]
    [InlineData(1001, 0, false)]
    [InlineData(10, 990, true)]
    [InlineData(10, 991, false)]
    [InlineData(10, 1L << 30, false)]
    public void An_answer_longer_than_its_bound_fails_whether_or_not_its_length_is_announced(int body, long padding, bool arrives)
    {
        // Body and padding count together: 10 + 990 just meets the bound of 1000, while 10 + 991
        // exceeds it.
        server.Reply("/page", new ServerReply(HttpStatusCode.OK, new byte[body]) { Padding = padding });
        var request = Http.Get(Page, maxBytes: 1000);
        engine.Step();

        Assert.Equal((arrives, arrives ? body + padding : 0), (request.Succeeded, request.Bytes.Length));
    }

    [Fact]
    public void A_held_request_times_out_on_unscaled_time_and_a_late_answer_within_the_limit_arrives()
    {
        server.Reply("/page", "late");
        server.Hold();
        Clock.TimeScale = 0;
        var (impatient, patient) = (Http.Get(Page, timeout: 2), Http.Get(Page));

        // At time scale 0 only unscaled time passes: 1.9 s falls short of the limit of 2, and 0.2
        // s more makes 2.1.
        engine.Wait(1.9);
        Assert.False(impatient.IsDone);
        engine.Wait(0.2);
        Assert.NotNull(impatient.Error);

        server.Restore();
        engine.Step();
        Assert.Equal("late", patient.Text);
    }
}
