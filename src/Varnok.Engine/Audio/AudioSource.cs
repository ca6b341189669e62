namespace Varnok.Engine;

/// <summary>Plays one clip at a time. It keeps time by the unscaled clock, with or without a sound device.</summary>
public sealed class AudioSource : Component
{
    readonly Voice voice = new();
    double endTime;

    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1; a change is heard at once.</summary>
    public float Volume { get => voice.Volume; set => voice.Volume = Math.Clamp(value, 0, 1); }

    /// <summary>Whether the next <see cref="Play"/> repeats the clip without end.</summary>
    public bool Loop { get; set; }

    public bool IsPlaying => Clock.UnscaledTime < endTime;

    /// <summary>Starts the clip from its beginning. A source that has no clip, or is not active, falls silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not { Seconds: > 0 } || !IsActiveAndEnabled)
            return;

        endTime = Loop ? double.PositiveInfinity : Clock.UnscaledTime + Clip.Seconds;
        Runtime.Current.Audio.Start(voice, Clip, Loop);
    }

    public void Stop()
    {
        endTime = 0;
        Runtime.Current.Audio.Stop(voice);
    }

    protected override void OnDisable() => Stop();
}
