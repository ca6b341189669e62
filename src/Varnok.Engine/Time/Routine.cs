/*
 * Steps iterators across frames. RoutineRunner.Start makes a routine and runs it to its first
 * yield at once; after that, RoutineRunner.Resume, called with a resume point, moves on those
 * whose current Wait is for that point and is over. Stopping only clears a flag, so a later Resume
 * has to drop the ended routine and dispose its iterator.
 */
namespace Varnok.Engine;

/// <summary>Work spread over frames. It ends early when its owner is destroyed or the owner's object is deactivated.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    int lastFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        lastFrame = Clock.FrameCount;
        try
        {
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Resume(ResumePoint point)
    {
        // A frame wait is refused in the frame that last advanced the routine; otherwise one
        // started this frame could take its second step in it too. The other points have no such
        // limit.
        if (!IsRunning || steps.Current.Point != point || (point == ResumePoint.Frame && lastFrame == Clock.FrameCount))
            return;

        // IsOver may run a caller's condition, which can throw; Advance already catches what the
        // steps throw.
        try
        {
            if (steps.Current.IsOver)
                Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    /// <summary>Runs the <c>finally</c> blocks of a routine that was stopped part way.</summary>
    internal void Release() => Log.Guard(steps, static iterator => iterator.Dispose());

    void Fail(Exception exception)
    {
        Stop();
        Log.Failure(exception);
    }
}

sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy)
        {
            Log.Error($"A routine cannot start on the inactive object '{owner.Name}'.");
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAll(Component owner)
    {
        // Only flags change here, so the list keeps its shape even if a running step calls this.
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(ResumePoint point)
    {
        // The count is taken first: routines started by these steps join the end and have already
        // had their first step.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(point);

        // Going backwards, a removal shifts only entries already visited.
        for (var i = routines.Count - 1; i >= 0; i--)
        {
            if (routines[i] is { IsRunning: false } ended)
            {
                routines.RemoveAt(i);
                ended.Release();
            }
        }
    }
}
