namespace Varnok.Engine;

/// <summary>One sine wave of an instrument: its frequency, level and ring, each relative to the note's.</summary>
public readonly record struct Overtone(float Ratio, float Level, float Ring = 1);

/// <summary>A struck or plucked sound: it swells over <paramref name="Attack"/> seconds and then dies away.</summary>
public sealed record Instrument(float Attack, params Overtone[] Overtones);

/// <summary>Builds a short clip from notes and noise. Times are seconds, frequencies hertz.</summary>
public sealed class Synthesizer(float seconds)
{
    const float Rate = AudioClip.SampleRate;

    // A sound's ring ends where it has fallen to this share of its level.
    const float Inaudible = 0.001f;

    const float HighestFrequency = 12_000;
    const float FadeOutSeconds = 0.03f;

    readonly float[] samples = new float[(int)(seconds * Rate)];

    /// <summary>The frequency of the note that many semitones above middle C.</summary>
    public static float Pitch(float semitones) => 261.63f * MathF.Pow(2, semitones / 12);

    /// <summary>Adds a note. With a <paramref name="bend"/>, its frequency slides to that multiple as it rings.</summary>
    public Synthesizer Note(Instrument instrument, float at, float frequency, float ring, float level = 1, float bend = 1)
    {
        foreach (var overtone in instrument.Overtones)
        {
            if (frequency * overtone.Ratio * MathF.Max(bend, 1) > HighestFrequency)
                continue;

            var span = From(at, ring * overtone.Ring);
            var decay = MathF.Pow(Inaudible, 1 / (ring * overtone.Ring * Rate));
            var slide = Math.Pow(bend, 1 / (ring * Rate));
            var (amplitude, phase, step) = (level * overtone.Level, 0.0, Math.Tau * frequency * overtone.Ratio / Rate);
            for (var i = 0; i < span.Length; i++)
            {
                span[i] += amplitude * Swell(i / (instrument.Attack * Rate)) * (float)Math.Sin(phase);
                (amplitude, phase, step) = (amplitude * decay, phase + step, step * slide);
            }
        }
        return this;
    }

    /// <summary>Adds a breath of noise that swells and fades while its band sweeps from one frequency to another.</summary>
    public Synthesizer Whoosh(float at, float length, float from, float to, float level)
    {
        const float Damping = 0.45f;

        var noise = new Random(1);
        var span = From(at, length);
        float low = 0, band = 0, smoothed = 0;
        for (var i = 0; i < span.Length; i++)
        {
            var progress = (float)i / span.Length;
            var tuning = MathF.Tau * from * MathF.Pow(to / from, progress) / Rate;
            low += tuning * band;
            band += tuning * (2 * noise.NextSingle() - 1 - low - Damping * band);
            smoothed += tuning * (band - smoothed);
            span[i] += level * smoothed * Swell(2 * MathF.Min(progress, 1 - progress));
        }
        return this;
    }

    /// <summary>Repeats all that has been added so far, ever more quietly, as a room would.</summary>
    public Synthesizer Echo(float delay, float level)
    {
        var distance = (int)(delay * Rate);
        for (var i = distance; i < samples.Length; i++)
            samples[i] += level * samples[i - distance];
        return this;
    }

    /// <summary>The sound, faded out at its end and scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public AudioClip ToClip(float peak = 0.9f)
    {
        var loudest = float.Epsilon;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));

        var finished = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            finished[i] = samples[i] / loudest * peak * Swell((samples.Length - 1 - i) / (FadeOutSeconds * Rate));
        return new AudioClip(finished);
    }

    Span<float> From(float at, float length)
    {
        var start = Math.Min((int)(at * Rate), samples.Length);
        return samples.AsSpan(start, Math.Min((int)(length * Rate), samples.Length - start));
    }

    static float Swell(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
}
