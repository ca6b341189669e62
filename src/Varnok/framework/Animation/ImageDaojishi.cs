namespace Varnok;

public enum ImageDaojishiState { Idle, Running }

/// <summary>A countdown that fills an image on game time and then calls a handler.</summary>
public sealed class ImageDaojishi : Component
{
    public Image? m_image;
    public ImageDaojishiState m_state;
    public double m_StartTime;
    public float m_duration = 10;
    public DelayFunction.VoidDelegate? m_FinishFunc;

    public float m_GetDuration => m_duration > 0 ? m_duration : 1;

    public void Play(float duration, DelayFunction.VoidDelegate? FinishFunc) =>
        (m_state, m_StartTime, m_duration, m_FinishFunc) = (ImageDaojishiState.Running, Clock.Time, duration, FinishFunc);

    public void Stop()
    {
        m_FinishFunc = null;
        m_state = ImageDaojishiState.Idle;
        m_image?.FillAmount = 0;
    }

    protected override void Update()
    {
        if (!m_image.IsPresent() || m_state != ImageDaojishiState.Running)
            return;

        var elapsed = (float)(Clock.Time - m_StartTime);
        m_image.FillAmount = elapsed / m_GetDuration;
        if (elapsed > m_GetDuration)
        {
            // Idle first, so that the handler may start the next countdown.
            m_state = ImageDaojishiState.Idle;
            m_FinishFunc?.Invoke();
        }
    }
}
