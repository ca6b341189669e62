using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Varnok.Tests;

/// <summary>A real HTTP server on the loopback address that serves bundles and their list.</summary>
sealed class ContentServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public ContentServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Url => $"http://{listener.LocalEndpoint}/";

    /// <summary>The answers by the last step of a path; any other request gets a 404.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    public ConcurrentQueue<string> Asked { get; } = [];

    public void AddBundle(string name, params (string Name, string Text)[] files)
    {
        using var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            foreach (var file in files)
            {
                using var entry = archive.CreateEntry(file.Name).Open();
                entry.Write(Encoding.UTF8.GetBytes(file.Text));
            }
        }
        Files[name] = zip.ToArray();
    }

    public void Dispose() => listener.Dispose();

    async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            var name = Path.GetFileName((await request.ReadLineAsync())!.Split(' ')[1]);
            while (await request.ReadLineAsync() is { Length: > 0 })
                continue;

            Asked.Enqueue(name);
            var status = Files.TryGetValue(name, out var body) ? "200 OK" : "404 Not Found";
            var head = $"HTTP/1.1 {status}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n";
            await client.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body ?? []]);
        }
    }
}
