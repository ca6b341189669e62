namespace Varnok;

/// <summary>Sets the playback speed of the particle systems below its object.</summary>
public sealed class ParticleSystemSpeed : Component
{
    public float speed = 0.3f;

    protected override void Awake()
    {
        foreach (var system in CommonFunction.GetComponentsInChildren<ParticleSystem>(SceneObject))
            system.PlaybackSpeed = speed;
    }
}

/// <summary>Lets the particle systems below its object race for one physics step whenever it is enabled.</summary>
public sealed class ParticleSystemSetTime : Component
{
    /// <summary>The playback speed during that step.</summary>
    public float m_time;

    public bool loading;
    public List<ParticleSystem> ParticleSystemArrow = [];

    protected override void OnEnable()
    {
        if (!loading)
            (loading, ParticleSystemArrow) = (true, CommonFunction.GetComponentsInChildren<ParticleSystem>(SceneObject));

        SetSpeed(m_time);
        DelayFunction.Static_RunFunctionForFixed(() => SetSpeed(1), SceneObject, 1);
    }

    void SetSpeed(float speed) => ParticleSystemArrow.ForEach(system => system.PlaybackSpeed = speed);
}

/// <summary>Resizes the particles of the systems below its object.</summary>
public sealed class ParticleSystemScaler : Component
{
    public ParticleSystem? m_ParticleSystem;
    public ParticleScaler? m_ParticleScaler;
    public float ScaleX = 1;

    protected override void Awake()
    {
        foreach (var system in CommonFunction.GetComponentsInChildren<ParticleSystem>(SceneObject))
        {
            m_ParticleSystem = system;
            m_ParticleScaler = system.GetComponent<ParticleScaler>() ?? SceneObject.AddComponent<ParticleScaler>();
            m_ParticleScaler.Scale = ScaleX;
            system.StartSize *= ScaleX;
        }
    }
}
