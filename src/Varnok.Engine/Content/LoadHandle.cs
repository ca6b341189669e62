using System.Runtime.CompilerServices;

namespace Varnok.Engine;

/// <summary>
/// A load of the <see cref="Catalog"/>, and then its outcome. Awaiting it gives the result, or null after a failure.
/// </summary>
public sealed class LoadHandle<T> where T : class
{
    readonly TaskCompletionSource<T?> completion = new();
    Action<LoadHandle<T>>? completed;
    bool isReleased;

    internal LoadHandle(Func<T?> load) => MainThread.Post(() =>
    {
        Log.Guard(() => Result = isReleased ? null : load());
        IsDone = true;
        Log.Guard(() => completed?.Invoke(this));
        completion.SetResult(Result);
    });

    public T? Result { get; private set; }
    public bool IsDone { get; private set; }
    public bool Succeeded => Result != null;

    /// <summary>False once the load has failed or the handle has been released.</summary>
    public bool IsValid => !isReleased && (Succeeded || !IsDone);

    /// <summary>The fraction that is loaded.</summary>
    public float Progress => IsDone ? 1 : 0;

    public Task<T?> Task => completion.Task;

    /// <summary>Raised once, also after a failure; at once for a handler that comes late.</summary>
    public event Action<LoadHandle<T>> Completed
    {
        add
        {
            if (IsDone)
                value(this);
            else
                completed += value;
        }
        remove => completed -= value;
    }

    public TaskAwaiter<T?> GetAwaiter() => Task.GetAwaiter();

    /// <summary>
    /// Lets go of the result: an instance is destroyed and a scene unloaded; other assets stay with their users.
    /// </summary>
    public void Release()
    {
        if (Result is SceneObject instance)
            instance.Destroy();
        if (Result is LoadedScene { Scene: { } scene })
            Scenes.Unload(scene);
        Result = null;
        isReleased = true;
    }
}
