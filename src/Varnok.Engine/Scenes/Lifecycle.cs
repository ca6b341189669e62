/*
 * Components enter here when they start running and leave when they stop, both through
 * Component.SetRunning, and a window of calls per frame drives the rest. Each callback has its own
 * list, and a component's updates do nothing until RunStarts has reached it. Destruction only
 * queues a target; RemoveDestroyed carries it out, and the callbacks it triggers take the
 * component off the lists.
 */
using System.Reflection;

namespace Varnok.Engine;

/// <summary>Calls the components' callbacks and carries out destruction at the end of the frame.</summary>
sealed class Lifecycle
{
    readonly CallbackList fixedUpdates = new("FixedUpdate", static component => component.RunFixedUpdate());
    readonly CallbackList updates = new("Update", static component => component.RunUpdate());
    readonly CallbackList lateUpdates = new("LateUpdate", static component => component.RunLateUpdate());
    readonly CallbackList guis = new("OnGui", static component => component.RunGui());
    readonly Queue<Component> starting = new();
    readonly Queue<EngineObject> doomed = new();
    readonly PriorityQueue<EngineObject, double> doomedLater = new();
    /// <summary>
    /// Null except while Assemble is building; Postpone reads that as its signal to hold back.
    /// </summary>
    List<Component>? postponed;

    public void Add(Component component, bool needsStart)
    {
        // A component disabled before its start is passed over by RunStart and queued again when
        // next enabled.
        if (needsStart)
            starting.Enqueue(component);
        fixedUpdates.Add(component);
        updates.Add(component);
        lateUpdates.Add(component);
        guis.Add(component);
    }

    public void Remove(Component component)
    {
        fixedUpdates.Remove(component);
        updates.Remove(component);
        lateUpdates.Remove(component);
        guis.Remove(component);
    }

    /// <summary>Runs a builder with creation callbacks held back, so that each sees the finished object tree.</summary>
    public T Assemble<T>(Func<T> build)
    {
        // A nested build joins the outer one, whose end wakes the components of both.
        if (postponed != null)
            return build();

        var created = postponed = [];
        T result;
        try
        {
            result = build();
        }
        finally
        {
            // Cleared before the refreshes below, or Postpone would hold the components back
            // again; cleared on a throw too, or no later component would wake.
            postponed = null;
        }

        foreach (var component in created)
            component.Refresh();
        return result;
    }

    public bool Postpone(Component component)
    {
        postponed?.Add(component);
        return postponed != null;
    }

    public void RunStarts()
    {
        // Also reaches components that a Start callback enables.
        while (starting.TryDequeue(out var next))
            Log.Guard(next, static component => component.RunStart());
    }

    public void RunFixedUpdates() => fixedUpdates.Run();
    public void RunUpdates() => updates.Run();
    public void RunLateUpdates() => lateUpdates.Run();
    public void RunGuis() => guis.Run();

    public void Destroy(EngineObject target) => doomed.Enqueue(target);
    public void DestroyAt(EngineObject target, double time) => doomedLater.Enqueue(target, time);

    public void RemoveDestroyed()
    {
        while (doomedLater.TryPeek(out _, out var due) && due <= Clock.Time + FrameClock.Tolerance)
            Destroy(doomedLater.Dequeue());

        while (doomed.TryDequeue(out var target))
        {
            // A target may have been queued twice, or destroyed along with another.
            if (!target.IsDestroyed)
                target.DestroyNow();
        }
    }

    /// <summary>The enabled components that override one callback, in the order of their enabling.</summary>
    sealed class CallbackList(string method, Action<Component> call)
    {
        readonly Dictionary<Type, bool> overrides = [];
        readonly List<Component?> members = [];

        public void Add(Component component)
        {
            if (Overrides(component.GetType()))
                members.Add(component);
        }

        // Leaves a hole, since the list may be running.
        public void Remove(Component component)
        {
            // Earlier holes stay until the next run, so places do not shift under a loop in
            // progress.
            if (Overrides(component.GetType()))
                members[members.LastIndexOf(component)] = null;
        }

        public void Run()
        {
            members.RemoveAll(static member => member == null);
            // The count is fixed first, so a component enabled during the run waits for the next
            // one.
            for (int i = 0, count = members.Count; i < count; i++)
            {
                if (members[i] is { } component)
                    Log.Guard(component, call);
            }
        }

        bool Overrides(Type type)
        {
            if (!overrides.TryGetValue(type, out var found))
            {
                var declared = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                // Reflection finds the most derived version; if Component itself declares it,
                // nothing overrides it. The answer is kept per type.
                overrides[type] = found = declared?.DeclaringType != typeof(Component);
            }
            return found;
        }
    }
}
