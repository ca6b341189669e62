namespace Varnok;

/// <summary>Keeps its object's local y equal to a target's.</summary>
public sealed class LockPosition : Component
{
    public Transform? m_target;

    protected override void Update()
    {
        if (m_target.IsPresent())
            Transform.LocalPosition = Transform.LocalPosition with { Y = m_target.LocalPosition.Y };
    }
}

/// <summary>Narrows its object as much as a target is stretched along z.</summary>
public sealed class LockScale : Component
{
    const float Height = 2.2f;

    public Transform? m_target;

    protected override void Update()
    {
        if (m_target.IsPresent() && m_target.LocalScale.Z != 0)
            Transform.LocalScale = new(1 / m_target.LocalScale.Z, Height, 1);
    }
}

/// <summary>Turns its object by the opposite of a target's local angles.</summary>
public sealed class InverseRotate : Component
{
    public Transform? m_target;

    protected override void Update()
    {
        if (m_target.IsPresent())
            Transform.LocalEulerAngles = -m_target.LocalEulerAngles;
    }
}

/// <summary>A marker that does nothing.</summary>
public sealed class LockAN : Component;

/// <summary>Holds the material of its object's renderer in one render queue.</summary>
public sealed class ChooseOption : Component
{
    public int renderQueue = 4001;

    protected override void Start() => Update();
    protected override void Update() => GetComponent<Renderer>()?.Material?.RenderQueue = renderQueue;
}
