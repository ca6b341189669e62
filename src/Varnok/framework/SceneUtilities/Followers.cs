namespace Varnok;

/// <summary>Keeps a UI marker over a 3D target, and another image pointing at the marker.</summary>
public sealed class Follow3DTarget : Component
{
    const float RevealSeconds = 2;

    public Transform? m_target;
    public Image m_imageTarget = null!;
    public Image m_image = null!;
    public List<SceneObject?> m_objectLists = [];

    /// <summary>Shows the listed objects one after another.</summary>
    public void OnButton() => SceneObject.AddComponent<AddTimeProgress>()
        .OnPlay(RevealSeconds, UpdataValue, null, isReverse: false, isIngoreTime: false);

    public void UpdataValue(float value) => CommonFunction.SetObjcetProgress(m_objectLists, value);

    protected override void Update()
    {
        m_imageTarget.Transform.LocalPosition = CommonFunction.Pos3DToScreenPosition(m_target);
        CommonFunction.UILookAtTarget(m_image.Transform, m_imageTarget.Transform);
    }
}

/// <summary>Turns its object about the vertical so that its front, the side of −z, faces the main camera.</summary>
public sealed class LookatCamera : Component
{
    /// <summary>The angles last applied.</summary>
    public Vector3 angle;

    protected override void Update()
    {
        if (Camera.Main is not { } camera)
            return;

        Transform.LookAt(camera.Transform.Position);
        var looking = Transform.EulerAngles;
        Transform.EulerAngles = angle = new(0, looking.Y + 180, looking.Z);
    }
}

/// <summary>Glides its object to just above a target.</summary>
public sealed class MoveTarget : Component
{
    const float ShareOfWayPerSecond = 5;
    const float Lift = 0.02f;

    public Transform? m_target;

    public void OnPlay(Transform? _target) => m_target = _target;

    protected override void Update()
    {
        if (!m_target.IsPresent())
            return;

        var share = Math.Clamp(Clock.DeltaTime * ShareOfWayPerSecond, 0, 1);
        Transform.Position = Vector3.Lerp(Transform.Position, m_target.Position + Lift * Vector3.UnitY, share);
    }
}
