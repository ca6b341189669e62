namespace Varnok;

/// <summary>Drives something by a curve, one scheduler call a frame. It stays on its object and can be played again.</summary>
public abstract class CurvePlayer : Component
{
    public float m_curr;
    public float m_speed = 1;

    protected void Begin(DelayFunction.VoidDelegate step, float duration)
    {
        m_curr = 0;
        m_speed = CommonFunction.DurationToSpeed(duration);
        DelayFunction.Static_RunFunctionLoopUpdate2(step, SceneObject, DelayFunction.Endless);
    }

    /// <summary>Moves the progress on by one frame, and answers whether it has passed its end.</summary>
    protected bool Advance()
    {
        // A run of no length has an infinite speed, which a frame of no length must not turn into NaN.
        if (Clock.DeltaTime > 0)
            m_curr += m_speed * Clock.DeltaTime;
        return m_curr > 1;
    }
}

/// <summary>Moves its object between two world positions, by a curve.</summary>
public sealed class CurveMove : CurvePlayer
{
    public KeyframeCurve? m_curve;
    public float m_duration = 2;
    public Vector3 form;
    public Vector3 to = Vector3.One;
    public float m_curveValue;
    public bool isShow = true;

    public void OnPlay(Vector3 _form, Vector3 _to, KeyframeCurve? _curve, float _duration, float _hideTime)
    {
        (form, to, m_curve, isShow) = (_form, _to, _curve, true);
        Begin(Step, _duration);
        if (_hideTime > 0)
            DelayFunction.Static_RunFunctionForSeconds(() => SceneObject.SetActive(false), SceneObject, _hideTime);
    }

    void Step()
    {
        if (Advance())
            DelayFunction.Static_RemoveRunFunctionLoopUpdate(Step);

        m_curveValue = CommonFunction.CurveValue(m_curve, m_curr);
        Transform.Position = CommonFunction.Vector3Lerp(form, to, m_curveValue);
        if (isShow)
            SceneObject.SetActive(true);
        isShow = false;
    }
}

/// <summary>Shakes or nudges its object from wherever it is; the curves give the displacement.</summary>
public sealed class CurveTranslation : CurvePlayer
{
    public const string Play = "VibrationScreenPlay";

    public KeyframeCurve? m_curveX;
    public KeyframeCurve? m_curveY;
    public float m_curveValueX;
    public float m_curveValueY;
    public float offsetX;
    public float offsetY;

    public CurveTranslation() => m_speed = 0.5f;

    public void OnPlay(KeyframeCurve? curveX, KeyframeCurve? curveY, float dur)
    {
        (m_curveX, m_curveY, offsetX, offsetY) = (curveX, curveY, 0, 0);
        Begin(Step, dur);
    }

    public void OnPlayX(KeyframeCurve? curveX, float dur)
    {
        (m_curveX, offsetX) = (curveX, 0);
        Begin(StepX, dur);
    }

    public void OnPlayY(KeyframeCurve? curveY, float dur)
    {
        (m_curveY, offsetY) = (curveY, 0);
        Begin(StepY, dur);
    }

    void Step()
    {
        if (Advance())
            DelayFunction.Static_RemoveRunFunctionLoopUpdate(Step);
        ShiftX();
        ShiftY();
    }

    void StepX()
    {
        if (Advance())
            DelayFunction.Static_RemoveRunFunctionLoopUpdate(StepX);
        ShiftX();
    }

    void StepY()
    {
        if (Advance())
        {
            MyDebug.LogCyan(m_curr);
            DelayFunction.Static_RemoveRunFunctionLoopUpdate(StepY);
        }
        ShiftY();
    }

    void ShiftX()
    {
        m_curveValueX = CommonFunction.CurveValue(m_curveX, m_curr);
        Transform.LocalPosition += Vector3.UnitX * (m_curveValueX - offsetX);
        offsetX = m_curveValueX;
    }

    void ShiftY()
    {
        m_curveValueY = CommonFunction.CurveValue(m_curveY, m_curr);
        Transform.LocalPosition += Vector3.UnitY * (m_curveValueY - offsetY);
        offsetY = m_curveValueY;
    }
}

/// <summary>Sets its canvas group's alpha by a curve, adding the group when the object has none.</summary>
public sealed class CurveCabvasGroupAlpha : CurvePlayer
{
    public KeyframeCurve? m_curve;
    public CanvasGroup? canvasGroup;
    public float m_curveValue;

    public void Play(KeyframeCurve? _curve, float _dur)
    {
        canvasGroup = canvasGroup.OrNull() ?? SceneObject.GetOrAddComponent<CanvasGroup>();
        m_curve = _curve;
        Begin(Step, _dur);
    }

    void Step()
    {
        if (Advance())
            DelayFunction.Static_RemoveRunFunctionLoopUpdate(Step);
        m_curveValue = CommonFunction.CurveValue(m_curve, m_curr);
        canvasGroup?.Alpha = m_curveValue;
    }
}
