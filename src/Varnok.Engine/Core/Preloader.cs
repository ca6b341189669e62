using System.Text.Json;

namespace Varnok.Engine;

/// <summary>Fills the process's caches on other threads while the window opens, so that no frame has to.</summary>
/// <remarks>A job touches nothing of a run, so a seed plays the same with or without it.</remarks>
public sealed class Preloader : IDisposable
{
    readonly List<Task> jobs = [];
    volatile bool isStopped;

    /// <summary>Starts on what the engine needs: the drawings, the data readers and the physics.</summary>
    public Preloader(string contentFolder)
    {
        ForEach(Files("*.svg"), text => SvgDrawings.Get(text));
        ForEach(Files("*.asset").Take(1), text => DataAssetReader.Read("", text));
        ForEach([new Dictionary<int, float>()], sample => JsonSerializer.SerializeToElement(sample, KeyValueStore.Json));
        ForEach<Action>([PhysicsWorld.Rehearse], rehearse => rehearse());

        IEnumerable<string> Files(string pattern) => new[] { contentFolder }
            .SelectMany(folder => Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories))
            .Select(file => new TextAsset(File.ReadAllBytes(file)).Text);
    }

    /// <summary>Prepares the items in turn on a thread of their own. A failure ends that, and is met again at first use.</summary>
    public void ForEach<T>(IEnumerable<T> items, Action<T> prepare) => jobs.Add(Task.Factory.StartNew(
        () =>
        {
            foreach (var item in items.TakeWhile(_ => !isStopped))
                prepare(item);
        },
        TaskCreationOptions.LongRunning));

    /// <summary>Lets the items in hand be finished, so that the process does not end under a native library at work.</summary>
    public void Dispose()
    {
        isStopped = true;
        Task.WhenAll(jobs).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }
}
