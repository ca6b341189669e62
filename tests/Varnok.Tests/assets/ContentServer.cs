using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Text;
using Varnok.Desktop;

namespace Varnok.Tests;

/// <summary>A real HTTP server on the loopback address that serves bundles and their list.</summary>
sealed class ContentServer() : StandInServer(TimeProvider.System)
{
    public string Url => Settings.BaseUrl + "/";

    /// <summary>The answers by the last step of a path; any other request gets a 404.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    public ConcurrentQueue<string> Asked { get; } = [];

    public void AddBundle(string name, params (string Name, string Text)[] files) =>
        AddBundle(name, [.. files.Select(file => (file.Name, Encoding.UTF8.GetBytes(file.Text)))]);

    public void AddBundle(string name, (string Name, byte[] Bytes)[] files)
    {
        using var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            foreach (var file in files)
            {
                using var entry = archive.CreateEntry(file.Name).Open();
                entry.Write(file.Bytes);
            }
        }
        Files[name] = zip.ToArray();
    }

    protected override Task<ServerReply> Answer(ServerRequest request)
    {
        var name = Path.GetFileName(request.Path);
        Asked.Enqueue(name);
        return Task.FromResult(
            Files.TryGetValue(name, out var body) ? new(HttpStatusCode.OK, body) : ServerReply.Error(HttpStatusCode.NotFound));
    }
}
