namespace Varnok;

/// <summary>The game's one audio player: a source for music, and as many for effects as have ever sounded at once.</summary>
public sealed class AudioControl : MyKeshBehaviour
{
    public const string BGM = "AudioControlBGM";

    /// <summary>The event that makes the player read the sound switch again.</summary>
    public const string Sound = "AudioControlSound";

    public AudioSource m_BGMAudioSource = null!;

    /// <summary>The effects' source in the scene. Those that play the effects are made beside it and take its name; each sound sets its own clip, volume and loop.</summary>
    public AudioSource m_SoundAudioSource = null!;

    public float m_BGMVolume;
    public float m_SoundVolume;

    static AudioControl? _instance;

    public readonly List<AudioSource> m_SoundAudioSources = [];

    /// <summary>The volume of the music that is playing, before the switch.</summary>
    float m_BGMVolumecache;

    /// <summary>Plays the audio table's row for the key, if it has one.</summary>
    public static void PlayAudioDic(string key)
    {
        if (AudioSpace.GetAudioByKey(key) is { } row)
            Play(row.AudioType, row.m_clip, row.m_Volume, row.m_loop);
    }

    public static void PlayBGM(AudioClip? clip, float volume, bool loop)
    {
        if (_instance.OrNull() is not { } player)
            return;

        Start(player.m_BGMAudioSource, clip, player.m_BGMVolume * volume, loop);
        player.m_BGMVolumecache = volume;
    }

    public static void PlaySound(AudioClip? clip, float volume, bool loop)
    {
        if (_instance.OrNull() is { } player)
            PlaySound1(player.IdleSource(), clip, volume, loop);
    }

    public static void PlaySound1(AudioSource audioSource, AudioClip? clip, float volume, bool loop) =>
        Start(audioSource, clip, (_instance?.m_SoundVolume ?? 0) * volume, loop);

    /// <summary>Applies the saved sound switch. Effects that are playing keep their volume.</summary>
    public void SetSound(object? obj)
    {
        m_SoundVolume = m_BGMVolume = Saver.musicEffect ? 1 : 0;
        m_SoundAudioSource.Volume = m_SoundVolume;
        m_BGMAudioSource.Volume = m_BGMVolume * m_BGMVolumecache;
    }

    internal static void Play(AudioType type, AudioClip? clip, float volume, bool loop)
    {
        if (type == AudioType.BGM)
            PlayBGM(clip, volume, loop);
        else
            PlaySound(clip, volume, loop);
    }

    protected override void OnAwake()
    {
        _instance = this;
        SceneObject.KeepAcrossScenes();
        SetSound(null);
    }

    protected override void RegistEvent() => DispathMethod.registerEvent(Sound, SetSound);
    protected override void RemoveEvent() => DispathMethod.removeEvent(Sound, SetSound);

    static void Start(AudioSource source, AudioClip? clip, float volume, bool loop)
    {
        (source.Clip, source.Volume, source.Loop) = (clip, volume, loop);
        source.Play();
    }

    AudioSource IdleSource()
    {
        if (m_SoundAudioSources.FindLast(static source => !source.IsPlaying) is { } idle)
            return idle;

        // A new source rather than a copy of the first: whatever the copy would carry, each sound sets anew.
        var source = new SceneObject(m_SoundAudioSource.Name + ObjectTemplate.CopySuffix, Transform).AddComponent<AudioSource>();
        m_SoundAudioSources.Add(source);
        return source;
    }

    [Provides(ResourceId.AudioControl)]
    static SceneObject Build()
    {
        var root = new SceneObject(nameof(AudioControl));
        root.AddComponent<AudioControl>(player =>
        {
            player.m_BGMAudioSource = new SceneObject("Music", root.Transform).AddComponent<AudioSource>();
            player.m_SoundAudioSource = new SceneObject("Effect", root.Transform).AddComponent<AudioSource>();
        });
        return root;
    }
}
