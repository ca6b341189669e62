namespace Varnok.Engine;

/// <summary>A sound: one channel of samples from −1 to 1.</summary>
public sealed class AudioClip(float[] samples) : Asset
{
    public const int SampleRate = 44100;

    public ReadOnlySpan<float> Samples => samples;
    public float Seconds => (float)samples.Length / SampleRate;
}
