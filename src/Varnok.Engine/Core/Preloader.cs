using System.Text.Json;

namespace Varnok.Engine;

/// <summary>Fills the process's caches on other threads while the window opens, so that no frame has to.</summary>
/// <remarks>A job touches nothing of a run, so a seed plays the same with or without it.</remarks>
public sealed class Preloader : IDisposable
{
    readonly List<Task> jobs = [];

    /// <summary>Gives the fonts, the readers of data and the physics their slow first use.</summary>
    public Preloader(string contentFolder)
    {
        Start(() =>
        {
            _ = Font.IsChineseInstalled;
            JsonSerializer.SerializeToElement(0, KeyValueStore.Json);
            var dataAsset = Directory.EnumerateFiles(contentFolder, "*.asset", SearchOption.AllDirectories).First();
            DataAssetReader.Read("", File.ReadAllText(dataAsset));
            PhysicsWorld.Rehearse();
        });
    }

    /// <summary>Runs a job on a thread of its own. A failure ends it, and is met again at the first real use.</summary>
    /// <returns>The job, which is done when it has ended either way.</returns>
    public Task Start(Action job)
    {
        var task = Task.Factory.StartNew(job, TaskCreationOptions.LongRunning);
        jobs.Add(task);
        return task;
    }

    /// <summary>Waits for the jobs, so that the process does not end under a native library at work.</summary>
    public void Dispose() => Task.WhenAll(jobs).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
}
