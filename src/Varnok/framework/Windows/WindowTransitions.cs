namespace Varnok;

/// <summary>Marks a child of a window, such as its dim mask, that keeps its size while the window pops in or out.</summary>
public sealed class IgnoreTransition : Component;

/// <summary>Scales a window and fades its canvas group, on unscaled time, so that it plays while the game is paused.</summary>
public abstract class WindowTransition : Component
{
    public const float SmallScale = 0.7f;
    public const float PopSeconds = 0.2f;

    public float m_CurrValue = 0.5f;
    public float m_TargetValue = 1;
    public float m_dur = 0.4f;

    protected Vector3 m_baseScale = Vector3.One;
    protected CanvasGroup canvasGroup = null!;
    protected bool isUpdate = true;

    // Kept from the first start, so that a window opened again does not take a counter-scaled size for the real one.
    readonly Dictionary<IgnoreTransition, Vector3> m_baseScales = [];
    List<IgnoreTransition> ignore = [];
    float speed;
    float alphaSpeed;
    bool isUp;

    protected void Begin(float from, float to, float seconds, bool fadesIn)
    {
        canvasGroup = GetComponent<CanvasGroup>()
            ?? throw new InvalidOperationException($"The window '{Name}' needs a canvas group for its transitions.");
        canvasGroup.Alpha = fadesIn ? 0 : 1;
        alphaSpeed = (fadesIn ? 1 : -1) / seconds;

        (m_CurrValue, m_TargetValue) = (from, to);
        speed = Math.Abs(to - from) / seconds;
        isUp = to > from;
        isUpdate = true;

        ignore = CommonFunction.GetComponentsInChildren<IgnoreTransition>(SceneObject);
        foreach (var child in ignore)
            m_baseScales.TryAdd(child, child.Transform.LocalScale);
    }

    protected override void Update()
    {
        if (!isUpdate || !canvasGroup.IsPresent())
            return;

        var seconds = Clock.UnscaledDeltaTime;
        canvasGroup.Alpha += alphaSpeed * seconds;

        var value = m_CurrValue + (isUp ? speed : -speed) * seconds;
        isUpdate = isUp ? value <= m_TargetValue : value > m_TargetValue;
        m_CurrValue = isUpdate ? value : m_TargetValue;
        Transform.LocalScale = m_baseScale * m_CurrValue;
        foreach (var child in ignore)
            child.Transform.LocalScale = m_baseScales[child] / m_CurrValue;
    }
}

/// <summary>Pops a window in each time it is shown.</summary>
public sealed class AniTransition : WindowTransition
{
    public bool isEnable;

    public AniTransition() => (m_CurrValue, m_dur) = (SmallScale, PopSeconds);

    public void Open(float _CurrValue, float _TargetValue, float _dur)
    {
        Begin(_CurrValue, _TargetValue, _dur, fadesIn: true);
        Transform.LocalScale = m_baseScale * _CurrValue;
    }

    protected override void OnEnable() => Open(SmallScale, 1, PopSeconds);
}

/// <summary>Pops a window out. The window takes no input meanwhile, so its buttons cannot act twice.</summary>
public abstract class ClosingTransition : WindowTransition
{
    public void Close(float _CurrValue, float _TargetValue, float _dur)
    {
        Begin(_CurrValue, _TargetValue, _dur, fadesIn: false);
        canvasGroup.Interactable = false;
        m_baseScale = Transform.LocalScale;
    }

    protected sealed override void Update()
    {
        if (isUpdate)
            base.Update();
        else
            OnClosed();
    }

    protected abstract void OnClosed();
}

/// <summary>Pops a window out and destroys it.</summary>
public sealed class AniTransitionClose : ClosingTransition
{
    protected override void OnClosed() => SceneObject.Destroy();
}

/// <summary>Pops a window out and deactivates it, ready to be shown again.</summary>
public sealed class AniTransitionHide : ClosingTransition
{
    protected override void OnClosed()
    {
        SceneObject.SetActive(false);
        canvasGroup.Alpha = 1;
        canvasGroup.Interactable = true;
        RemoveComponent();
    }
}
