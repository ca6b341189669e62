/*
 * Checks that SVG drawings which point outside themselves are refused without anything being
 * fetched, both when a bundle is loaded in the game and when the build tool turns SVG files into
 * drawings. Outsiders makes the set of bad drawings for both tests, with addresses that lead to a
 * local listener or to a picture on disk. The listener counts connections, so a count of zero at
 * the end shows that no address was followed. The build test adds drawings that expand, nest or
 * loop without end, or have impossible sizes, and limits the running time.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using static Varnok.Tests.UIParts;

namespace Varnok.Tests;

/// <summary>SVG drawings that name data outside themselves, or that would keep their reader busy without end.</summary>
public sealed class OutsideDrawingTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly TempFolder folder = new();
    readonly Listener listener = new();

    public void Dispose()
    {
        listener.Dispose();
        folder.Dispose();
        engine.Dispose();
    }

    /// <summary>Drawings that would reach the listener, or a picture file outside the game, if they were read.</summary>
    Dictionary<string, string> Outsiders()
    {
        var secret = folder["secret.png"];
        using (var bitmap = new SkiaSharp.SKBitmap(2, 2))
        {
            bitmap.Erase(SkiaSharp.SKColors.Red);
            using var png = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(secret, png.ToArray());
        }

        var url = listener.Url;
        string Svg(string body) => $"""<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="8" height="8">{body}</svg>""";
        // The keys serve as sprite names and file names, by which the tests match the reports.
        // Some cases hide the address: escaped_style spells url with a CSS escape, and svg_as_data
        // wraps a whole SVG in base64 whose own image leads to the listener.
        return new()
        {
            ["image"] = Svg($"""<image href="{url}a.png" width="8" height="8"/>"""),
            ["xlink_image"] = Svg($"""<image xlink:href="{url}b.png" width="8" height="8"/>"""),
            ["file_image"] = Svg($"""<image href="file://{secret}" width="8" height="8"/>"""),
            ["bare_path_image"] = Svg($"""<image href="{secret}" width="8" height="8"/>"""),
            ["filter"] = Svg($"""<rect width="8" height="8" filter="url({url}f.svg#f)"/>"""),
            ["mask"] = Svg($"""<rect width="8" height="8" mask="url('{url}m.svg#m')"/>"""),
            ["use"] = Svg($"""<use href="{url}u.svg#u"/>"""),
            ["fill_in_style"] = Svg($"""<rect width="8" height="8" style="fill: URL({url}p.svg#p)"/>"""),
            ["style_sheet"] = Svg($"""<style>@import url({url}s.css);</style><rect width="8" height="8"/>"""),
            ["escaped_style"] = Svg($$"""<style>rect { fill: u\72l({{url}}e.svg#e) }</style><rect width="8" height="8"/>"""),
            ["stylesheet_instruction"] = $"""<?xml-stylesheet href="{url}x.css"?>""" + Svg("<rect width='8' height='8'/>"),
            ["svg_as_data"] = Svg($"""<image href="data:image/svg+xml;base64,{Convert.ToBase64String(Encoding.UTF8.GetBytes(Svg($"<image href='{url}n.png'/>")))}" width="8" height="8"/>"""),
            ["font"] = Svg($$"""<style>@font-face { font-family: x; src: url({{url}}x.ttf) }</style><text font-family="x">a</text>"""),
            ["doctype"] = $"""<!DOCTYPE svg PUBLIC "-//W3C//DTD SVG 1.1//EN" "{url}svg11.dtd">""" + Svg("<rect width='8' height='8'/>"),
            ["feImage"] = Svg($"""<filter id="f"><feImage href="{url}i.png"/></filter><rect width="8" height="8" filter="url(#f)"/>"""),
        };
    }

    [Fact]
    public void An_svg_in_a_downloaded_bundle_that_names_outside_data_is_refused_by_name_and_fetches_nothing()
    {
        var outsiders = Outsiders();
        var png = Convert.ToBase64String(File.ReadAllBytes(folder["secret.png"]));
        using var server = new ContentServer();
        // The inline drawing is the counterpart that must load: its picture is embedded as data
        // and its fill refers to a gradient in the same document.
        server.AddBundle("art", [
            .. outsiders.Select(svg => ($"{svg.Key}.svg", svg.Value)),
            ("inline.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><defs><linearGradient id="g"/></defs><image href="data:image/png;base64,{png}" width="8" height="8"/><rect width="8" height="8" fill="url(#g)"/></svg>"""),
        ]);
        var request = AssetBundle.Request(server.Url, "art");
        new SceneObject("fetching").Transform.StartRoutine([request.Done]);
        engine.WaitUntil(() => request.Bundle != null);

        var image = Canvas.Create("canvas").Part<Image>(8, 8);
        foreach (var name in outsiders.Keys)
        {
            Assert.Null(request.Bundle!.Load<Sprite>(name));
            // The quotes and the space after the name keep a report on one sprite from counting
            // for another with a longer name.
            Assert.True(engine.Logged($"The sprite '{name}' "), name);
        }
        image.Sprite = request.Bundle!.Load<Sprite>("inline");
        using var painted = engine.PaintUI(scale: 1);

        // The gradient has no stops, so the rectangle over the picture paints nothing and the
        // embedded red must show at the centre.
        Assert.Equal(SkiaSharp.SKColors.Red, painted.GetPixel(painted.Width / 2, painted.Height / 2));
        Assert.Equal(0, listener.Connections);
    }

    [Fact]
    public void The_build_names_each_svg_that_it_cannot_make_ready_and_fails_without_reaching_outside()
    {
        var (content, output) = (Directory.CreateDirectory(folder["content"]).FullName, folder["output"]);
        var bad = Outsiders();
        // Nine levels of ten references each: e1 stands for ten copies of e0, and e9 for 10^9
        // copies of "lol" if it were expanded.
        var entities = string.Join("", Enumerable.Range(1, 9).Select(level =>
            $"<!ENTITY e{level} \"{string.Concat(Enumerable.Repeat($"&e{level - 1};", 10))}\">"));
        bad["entities"] = $"""<!DOCTYPE svg [<!ENTITY e0 "lol">{entities}]><svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><text>&e9;</text></svg>""";
        // Depth is the trouble here, not size: a reader that calls itself for each nested group
        // could run out of stack.
        bad["nested"] = "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'>" + string.Concat(Enumerable.Repeat("<g>", 100_000))
            + string.Concat(Enumerable.Repeat("</g>", 100_000)) + "</svg>";
        // Each level uses the one below ten times, so twenty levels come to 10^20 rectangles from
        // a short text without any loop.
        bad["fan_out"] = "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><defs><rect id='u0' width='1' height='1'/>"
            + string.Concat(Enumerable.Range(1, 20).Select(level =>
                $"<g id='u{level}'>{string.Concat(Enumerable.Repeat($"<use href='#u{level - 1}'/>", 10))}</g>"))
            + "</defs><use href='#u20'/></svg>";
        bad["loop"] = "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><g id='a'><use href='#b'/></g><g id='b'><use href='#a'/></g></svg>";
        bad["negative"] = "<svg xmlns='http://www.w3.org/2000/svg' width='-5' height='8'/>";
        bad["huge"] = "<svg xmlns='http://www.w3.org/2000/svg' width='3e38' height='8'/>";
        bad["slice"] = "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8' data-slice='NaN 1 1 1'/>";
        // Opposite borders of 5 and 5 add up to 10, more than the drawing's 8.
        bad["wide_slice"] = "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8' data-slice='5 1 5 1'/>";
        foreach (var (name, svg) in bad)
            File.WriteAllText(Path.Combine(content, name + ".svg"), svg);
        // A sound drawing among the bad ones, with a gradient named before it is defined and a
        // shape reused by id, so references inside the document must still work.
        File.WriteAllText(Path.Combine(content, "good.svg"),
            "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><g id='dot'><circle r='2' fill='url(#g)'/></g>"
            + "<linearGradient id='g'/><use href='#dot' x='4'/></svg>");

        var clock = Stopwatch.StartNew();
        // The tool runs as a process of its own, so a crash or overflow there shows as a wrong
        // exit code and does not end the tests.
        var (exit, _, errors) = Processes.Run(new("dotnet", [CookTool, content, output]));

        Assert.Equal(1, exit);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), $"took {clock.Elapsed}");
        // This text starts the lines of a .NET stack trace; a refusal should be a plain message
        // and not an unhandled exception.
        Assert.DoesNotContain("   at ", errors);
        var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Each bad file needs exactly one error line that opens with its path, so the tool must go
        // on after the first failure.
        Assert.All(bad.Keys, name => Assert.Single(lines, line => line.StartsWith(Path.Combine(content, name + ".svg") + ": error: ")));
        Assert.Contains(lines, line => line.Contains(listener.Url + "f.svg#f"));
        Assert.True(File.Exists(Path.Combine(output, "good" + DrawingFile.Extension)));
        // The sound drawing is still written although the run exits with 1, and no bad one leaves
        // a file behind.
        Assert.Equal(["good" + DrawingFile.Extension], Directory.GetFiles(output).Select(Path.GetFileName));
        Assert.Equal(0, listener.Connections);
    }

    /// <summary>
    /// Climbs two folders and goes down into the tool's output, reusing the last folder name of the
    /// tests' own. The trailing slash is trimmed because GetFileName gives an empty text for a path
    /// that ends in one. The tool must have been built in the same configuration.
    /// </summary>
    static string CookTool => Path.Combine(AppContext.BaseDirectory, "..", "..", "Varnok.Cook",
        Path.GetFileName(AppContext.BaseDirectory.TrimEnd('/')), "Varnok.Cook.dll");

    /// <summary>A server on the loopback address that only counts who connects to it.</summary>
    sealed class Listener : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port. The real number is known once the socket has
        /// started, which the constructor does before Url can be read.
        /// </summary>
        readonly TcpListener socket = new(IPAddress.Loopback, 0);
        int connections;

        public Listener()
        {
            socket.Start();
            _ = Accept();
        }

        public string Url => $"http://127.0.0.1:{((IPEndPoint)socket.LocalEndpoint).Port}/";

        public int Connections => Volatile.Read(ref connections);

        public void Dispose() => socket.Stop();

        /// <summary>
        /// Runs unawaited from the constructor until Dispose stops the socket. The pending accept
        /// then throws, and the catch takes that as the normal end.
        /// </summary>
        async Task Accept()
        {
            try
            {
                while (true)
                {
                    using var client = await socket.AcceptTcpClientAsync();
                    // The loop may resume on a pool thread while the test reads the count, hence
                    // the interlocked add here and the volatile read in Connections.
                    Interlocked.Increment(ref connections);
                }
            }
            catch (Exception stopped) when (stopped is SocketException or ObjectDisposedException)
            {
            }
        }
    }
}
