/*
 * Update counts frames against unscaled time and, once m_UpdateShowDeltaTime seconds have passed,
 * stores the average rate and clears the cached text, which OnGui then rebuilds at its next draw.
 */
namespace Varnok;

/// <summary>Raises the frame-rate cap and shows the rate that is reached, in the bottom-left corner.</summary>
public sealed class ShowFPS : Component
{
    const int RaisedFrameRate = 144;
    const float LabelLeft = 30;
    const float LabelSize = 100;

    public float m_UpdateShowDeltaTime = 0.5f;

    double m_LastUpdateShowTime;
    int m_FrameUpdate;
    string? label;

    public float m_FPS { get; private set; }

    protected override void Awake() => Clock.TargetFrameRate = RaisedFrameRate;
    protected override void Start() => m_LastUpdateShowTime = Clock.UnscaledTime;

    protected override void Update()
    {
        m_FrameUpdate++;
        var passed = (float)(Clock.UnscaledTime - m_LastUpdateShowTime);
        if (passed < m_UpdateShowDeltaTime)
            return;

        // Dividing by the time really passed keeps the rate right when a window overruns: 36
        // frames in 0.6 s give 60.
        m_FPS = m_FrameUpdate / passed;
        (m_FrameUpdate, m_LastUpdateShowTime, label) = (0, Clock.UnscaledTime, null);
    }

    protected override void OnGui() =>
        Gui.Label(new Rect(LabelLeft, Screen.Height - LabelSize, LabelSize, LabelSize), label ??= $"FPS: {m_FPS}");
}
