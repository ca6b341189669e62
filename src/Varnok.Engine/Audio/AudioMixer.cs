namespace Varnok.Engine;

/// <summary>Adds up all that is playing. The sound device calls <see cref="Mix"/> from a thread of its own.</summary>
public sealed class AudioMixer
{
    // Up to this level the sum passes unchanged; above it, it bends towards full scale in place of clipping.
    const float Knee = 0.7f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];

    /// <summary>Fills <paramref name="output"/> with the next samples, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) - Knee is var excess and > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal void Start(Voice voice, AudioClip clip, bool loop)
    {
        lock (gate)
        {
            voice.Rewind(clip, loop);
            voices.Add(voice);
        }
    }

    internal void Stop(Voice voice)
    {
        lock (gate)
            voices.Remove(voice);
    }
}

/// <summary>How far the device has come in one source's clip.</summary>
sealed class Voice
{
    // A change of volume is spread over 5 ms, since a jump would click.
    const float GainStep = 1 / (0.005f * AudioClip.SampleRate);

    AudioClip clip = null!;
    bool loop;
    int position;
    float gain;

    public float Volume { get; set; } = 1;

    public void Rewind(AudioClip next, bool repeat) => (clip, loop, position, gain) = (next, repeat, 0, Volume);

    /// <summary>Adds the next samples; false when the clip has ended.</summary>
    public bool AddTo(Span<float> output)
    {
        var samples = clip.Samples;
        foreach (ref var sample in output)
        {
            gain += Math.Clamp(Volume - gain, -GainStep, GainStep);
            sample += samples[position] * gain;
            position = (position + 1) % samples.Length;
            if (position == 0 && !loop)
                return false;
        }
        return true;
    }
}
