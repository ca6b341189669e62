namespace Varnok;

/// <summary>
/// The scheduler of delayed, repeated, per-frame and interpolated calls. This file holds its tables and its tick.
/// </summary>
/// <remarks>
/// A request is keyed by its handler and has an owner; once the owner is destroyed the request is dropped without any call.
/// Without a scheduler in the scenes, requests are dropped at once.
/// </remarks>
public sealed partial class DelayFunction : Component
{
    public delegate void VoidDelegate();
    public delegate void IntDelegate(int o);
    public delegate void FloatDelegate(float o);
    public delegate void ObjectDelegate(object? o);
    public delegate void ListIntDelegate<T>(List<T> list, int i);

    /// <summary>The frame count of a per-frame call that goes on until it is removed.</summary>
    public const int Endless = -1;

    readonly Schedule<VoidDelegate, LoopFunction> m_LoopFun = new();
    readonly Schedule<VoidDelegate, LoopFunction> m_LoopFunUpdate = new();
    readonly Schedule<VoidDelegate, LoopFunction> m_LoopFunUnscaledTime = new();
    readonly Schedule<IntDelegate, LoopFunction> m_LoopFunIndex = new();
    readonly Schedule<VoidDelegate, InfiniteDelayFunction> m_InfiniteDelayFunction = new();
    readonly Schedule<IntDelegate, InfiniteDelayFunction> m_InfiniteDelayFunctionInt = new();
    readonly Schedule<FloatDelegate, ProgressFunction> m_ProgressFunction = new();
    readonly Schedule<FloatDelegate, ProgressFunction> m_DeltaFunction = new();
    readonly Queue<QueueFunction> m_queueFun = new();

    /// <summary>The scheduler that woke last, while it lives.</summary>
    public static DelayFunction? getInstance { get => field.OrNull(); private set; }

    protected override void Awake()
    {
        getInstance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void Update()
    {
        m_LoopFun.Tick(static record => record.Repeat(), static record => record.RunFinalCalls());
        m_LoopFunUpdate.Tick(static record => record.CountFrame());
        m_LoopFunUnscaledTime.Tick(static record => record.CountDown());
        m_InfiniteDelayFunction.Tick(static record => record.CallIfDue());
        m_LoopFunIndex.Tick(static record => record.Repeat(), static record => record.RunFinalCalls());
        m_ProgressFunction.Tick(static record => record.SendValue());
        m_DeltaFunction.Tick(static record => record.SendIncrement());
        RunQueueHead();
        m_InfiniteDelayFunctionInt.Tick(static record => record.CallIfDue());
    }

    protected override void OnDestroy()
    {
        m_funList.Clear();
        m_LoopFun.Clear();
        m_LoopFunUpdate.Clear();
        m_LoopFunUnscaledTime.Clear();
        m_InfiniteDelayFunction.Clear();
        m_LoopFunIndex.Clear();
        m_ProgressFunction.Clear();
        m_DeltaFunction.Clear();
    }

    void RunQueueHead()
    {
        if (!m_queueFun.TryPeek(out var head))
            return;

        if (head.go.IsPresent())
            head.fun?.Invoke();
        m_queueFun.Dequeue();
    }

    /// <summary>One table of the scheduler.</summary>
    sealed class Schedule<THandler, TRecord> : Dictionary<THandler, TRecord>
        where THandler : Delegate
        where TRecord : ScheduledCall
    {
        readonly List<THandler> snapshot = [];

        /// <summary>Steps each record that was here when the pass began, and removes those whose step answers true.</summary>
        public void Tick(Func<TRecord, bool> step, Action<TRecord>? afterRemoval = null)
        {
            snapshot.Clear();
            snapshot.AddRange(Keys);
            foreach (var handler in snapshot)
            {
                if (!TryGetValue(handler, out var record))
                    continue;

                if (!record.m_obj.IsPresent())
                {
                    Remove(handler);
                }
                else if (step(record))
                {
                    Remove(handler);
                    afterRemoval?.Invoke(record);
                }
            }
        }
    }
}
