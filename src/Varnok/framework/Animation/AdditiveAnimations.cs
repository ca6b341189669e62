/*
 * Provides small components that turn, scale or move their object over time. AddChange drives
 * them: while isDong is true each frame calls Step, and once it is false and CanDestroy is set the
 * component removes itself. AddSteadyChange adds a number that runs from start to goal, which
 * rotation and scale turn into angles or size, while AddMove counts down a remaining distance
 * instead.
 */
namespace Varnok;

public enum WardType { Up, Down, Left, Right }

/// <summary>One timed change, stepped by its own object's frames. It removes itself on the frame after its end.</summary>
public abstract class AddChange : Component
{
    public bool isDong;
    /// <summary>
    /// Stays false until the change begins, so a component still waiting for its delay is not
    /// removed.
    /// </summary>
    public bool CanDestroy;
    public float m_speed;

    protected sealed override void Update()
    {
        if (isDong)
            Step(Clock.DeltaTime);
        else if (CanDestroy)
            RemoveComponent();
    }

    protected abstract void Step(float seconds);
}

/// <summary>A change of one number at a steady speed, which ends exactly on its goal.</summary>
public abstract class AddSteadyChange : AddChange
{
    public float m_totlaTime;
    public float m_time;
    public float curr;

    float goal;

    /// <summary>
    /// A time of 0 makes the speed unusable, but the first Step then goes straight to the goal
    /// without using it.
    /// </summary>
    protected void Begin(float start, float end, float time)
    {
        (curr, goal) = (start, end);
        (m_totlaTime, m_time, m_speed) = (0, time, (end - start) / time);
        isDong = CanDestroy = true;
    }

    protected sealed override void Step(float seconds)
    {
        m_totlaTime += seconds;
        // From 0 to 1 in 0.5 seconds with frames of 0.2, curr is 0.4, 0.8 and then exactly 1,
        // since the last step takes the goal and drops rounding errors.
        isDong = m_time > m_totlaTime;
        curr = isDong ? curr + m_speed * seconds : goal;
        Apply();
    }

    protected abstract void Apply();
}

/// <summary>Turns its object between two sets of local angles.</summary>
public sealed class AddLocalRotate : AddSteadyChange
{
    public Vector3 form;
    public Vector3 to;

    public void OnPlay(Vector3 form, Vector3 to, float time, float delay)
    {
        // The ends are stored when the delay is over, so a turn already running keeps its own
        // until then.
        DelayFunction.Static_RunFunctionForSeconds(StartTurn, SceneObject, delay);

        void StartTurn()
        {
            (this.form, this.to) = (form, to);
            Begin(0, 1, time);
            Apply();
        }
    }

    /// <summary>
    /// Each angle is interpolated as a plain number: halfway from 350 to 10 is 180, not the short
    /// way through 0.
    /// </summary>
    protected override void Apply() => Transform.LocalEulerAngles = Vector3.Lerp(form, to, Math.Clamp(curr, 0, 1));
}

/// <summary>Scales its object evenly between two sizes.</summary>
public sealed class AddLocalScale : AddSteadyChange
{
    public float form = 1;
    public float to = 2;

    public AddLocalScale() => curr = form;

    public static void Play(SceneObject go, float form, float to, float time, float delay) =>
        go.AddComponent<AddLocalScale>().OnPlay(form, to, time, delay);

    public void OnPlay(float form, float to, float time, float delay)
    {
        DelayFunction.Static_RunFunctionForSeconds(StartScaling, SceneObject, delay);

        void StartScaling()
        {
            (this.form, this.to) = (form, to);
            if (time > 0)
                Begin(form, to, time);
            else
                RemoveComponent();
        }
    }

    protected override void Apply() => Transform.LocalScale = new Vector3(curr);
}

/// <summary>Moves its object a distance in one of four directions.</summary>
public sealed class AddMove : AddChange
{
    /// <summary>The unit direction of each <see cref="WardType"/>.</summary>
    public static readonly IReadOnlyList<Vector3> tower = [Vector3.UnitY, -Vector3.UnitY, -Vector3.UnitX, Vector3.UnitX];

    public WardType m_ward;
    public float m_distance = 100;
    public float m_TmpDistanc;

    public AddMove() => m_speed = 10;

    Transform m_transform => Transform;

    public static void Play(SceneObject go, WardType _ward, float _distance, float time) =>
        go.AddComponent<AddMove>().OnPlayByTime(_ward, _distance, time);

    public void OnPlayByTime(WardType _ward, float _distance, float time)
    {
        if (time != 0)
            OnPlay(_ward, _distance, _distance / time);
    }

    public void OnPlay(WardType _ward, float _distance, float _speed)
    {
        // A negative distance means the opposite way: Up by -50 in 0.5 seconds becomes Down by 50
        // at speed 100.
        m_ward = _distance < 0 ? Opposite(_ward) : _ward;
        m_TmpDistanc = m_distance = Math.Abs(_distance);
        m_speed = Math.Abs(_speed);
        isDong = m_distance > 0;
        CanDestroy = true;
    }

    protected override void Step(float seconds)
    {
        // The last step is cut to what remains, so the total is exact: 100 at speed 300 with
        // frames of 0.1 moves 30, 30, 30 and 10.
        var step = Math.Min(m_speed * seconds, m_TmpDistanc);
        m_TmpDistanc -= step;
        isDong = m_TmpDistanc > 0;
        // Adds to the position instead of setting it, so other changes to the position are kept.
        m_transform.LocalPosition += tower[(int)m_ward] * step;
    }

    static WardType Opposite(WardType ward) => ward switch
    {
        WardType.Up => WardType.Down,
        WardType.Down => WardType.Up,
        WardType.Left => WardType.Right,
        _ => WardType.Left,
    };
}
