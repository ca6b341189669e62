/*
 * Hands a fixed clip to AudioControl after a delay. The mode picks the trigger: OnAwake subscribes
 * to the button once, adding one if needed, while OnEnable plays at each showing.
 */
namespace Varnok;

public enum AudioPlayMode { Show, OnClick }

/// <summary>Plays a fixed clip whenever its object is shown, or whenever its button is pressed.</summary>
public sealed class PlayAudio : MyKeshBehaviour
{
    public AudioClip? m_clip;
    public AudioType AudioType;
    public AudioPlayMode m_mode = AudioPlayMode.OnClick;
    public float m_Volume = 1;
    public bool m_loop;
    public float m_delay;

    /// <summary>
    /// The delay is read at once, but clip, type, volume and loop only when it has run out.
    /// </summary>
    public void OnPlay() => DelayFunction.Static_RunFunctionForSeconds(
        () => AudioControl.Play(AudioType, m_clip, m_Volume, m_loop), SceneObject, m_delay);

    public void OnClick() => OnPlay();

    protected override void OnAwake()
    {
        if (m_mode == AudioPlayMode.OnClick)
            SceneObject.GetOrAddComponent<Button>().Clicked += OnClick;
    }

    protected override void OnEnable()
    {
        if (m_mode == AudioPlayMode.Show)
            OnPlay();
    }
}
