namespace Varnok;

public enum AudioType { Sound, BGM }

/// <summary>One row of the audio table.</summary>
public sealed class MyAudioClip
{
    public string m_key = "";
    public AudioClip? m_clip;
    public AudioType AudioType;
    public float m_Volume = 1;
    public bool m_loop;
    public float m_delay;
}

/// <summary>The audio table: what is played for each key.</summary>
public sealed class AudioSpace : DataAsset
{
    static AudioSpace? _instance;

    public List<MyAudioClip> m_eliminateClips = [];

    readonly Dictionary<string, MyAudioClip> m_dicEliminateClips = [];

    /// <summary>The loaded table; an empty one when the asset is missing.</summary>
    public static AudioSpace Instance
    {
        get
        {
            if (_instance == null)
            {
                _instance = LoadManager.LoadScriptableObjec(ResourceId.AudioSpace) as AudioSpace ?? new AudioSpace();
                _instance.ResolveMyAudioClip();
            }
            return _instance;
        }
    }

    public static MyAudioClip? GetAudioByKey(string key) => Instance.m_dicEliminateClips.GetValueOrDefault(key);

    public void ResolveMyAudioClip()
    {
        foreach (var row in m_eliminateClips)
            m_dicEliminateClips[row.m_key] = row;
    }
}
