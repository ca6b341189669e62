/*
 * Composes the game's sound effects in code and hands them out by name. Clip looks a name up in
 * Recipes, runs the composer found there, and keeps the resulting clip in Made, so later requests
 * skip the synthesis. Each composer layers notes of the shared instruments on a new Synthesizer,
 * with times counted from the start of the sound.
 */
using System.Collections.Concurrent;
using static Varnok.Engine.Synthesizer;

namespace Varnok;

/// <summary>The game's sounds, all in C major so that any of them may ring together.</summary>
[ProcessCache]
static class Sounds
{
    // Semitones above middle C.
    const int C4 = 0, E4 = 4, G4 = 7, C5 = 12, E5 = 16, G5 = 19, C6 = 24, E6 = 28, G6 = 31, C7 = 36;

    /// <summary>
    /// Names run from combo_0 to combo_8; Clip returns null for a higher count, so callers must cap
    /// it.
    /// </summary>
    const int Combos = 9;

    static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    static readonly Instrument Bubble = new(Attack: 0.004f, new(1, 1), new(2, 0.12f, Ring: 0.6f));
    static readonly Instrument Marimba = new(Attack: 0.002f, new(1, 1), new(4, 0.28f, Ring: 0.3f), new(9.2f, 0.05f, Ring: 0.08f));

    static readonly Instrument Bell = new(
        Attack: 0.003f,
        new(1, 1), new(1.004f, 0.3f), new(2, 0.32f, Ring: 0.7f), new(3, 0.12f, Ring: 0.45f), new(5.4f, 0.05f, Ring: 0.15f));

    static readonly Instrument Horn = new(
        Attack: 0.025f, new(1, 1), new(2, 0.5f), new(3, 0.28f, Ring: 0.8f), new(4, 0.12f, Ring: 0.6f), new(5, 0.05f, Ring: 0.5f));

    /// <summary>
    /// A name without a recipe is kept as null. Two threads asking at once may both compose, but
    /// both receive the one clip that was stored.
    /// </summary>
    static readonly ConcurrentDictionary<string, AudioClip?> Made = [];

    static readonly Dictionary<string, Func<Synthesizer>> Recipes = new(
        Enumerable.Range(0, Combos).ToDictionary(count => $"combo_{count}", Func<Synthesizer> (count) => () => Combo(count)))
    {
        ["button"] = Button,
        ["pick"] = Pick,
        ["deal"] = Deal,
        ["lose"] = Lose,
        ["win"] = Win,
    };

    public static IEnumerable<string> Names => Recipes.Keys;

    /// <summary>The sound, composed on first use. Any thread may ask.</summary>
    [ProvidesFamily("sound_")]
    public static Asset? Clip(string name) =>
        Made.GetOrAdd(name, static name => Recipes.GetValueOrDefault(name)?.Invoke().ToClip());

    /// <summary>A soft wooden "tok".</summary>
    static Synthesizer Button() => new Synthesizer(0.18f)
        .Note(Bubble, at: 0, Pitch(C5), ring: 0.07f, level: 0.6f, bend: 0.6f)
        .Note(Marimba, at: 0.008f, Pitch(G5), ring: 0.17f);

    /// <summary>A bubble popping.</summary>
    static Synthesizer Pick() => new Synthesizer(0.16f)
        .Note(Bubble, at: 0, Pitch(G4), ring: 0.16f, bend: 7)
        .Note(Marimba, at: 0.025f, Pitch(C6), ring: 0.12f, level: 0.22f);

    /// <summary>Toys tumbling out of their box.</summary>
    static Synthesizer Deal()
    {
        var sound = new Synthesizer(0.95f).Whoosh(at: 0, length: 0.5f, from: 400, to: 2200, level: 1.1f);
        // The last of the six notes starts at 0.04 + 0.062 × 5 = 0.35 and rings until 0.85, within
        // the 0.95 given above.
        foreach (var (step, note) in new[] { C4, G4, C5, E5, G5, C6 }.Index())
            sound.Note(Marimba, at: 0.04f + 0.062f * step, Pitch(note), ring: 0.5f, level: 0.7f + 0.05f * step);
        return sound.Echo(delay: 0.11f, level: 0.16f);
    }

    /// <summary>Three quick bells, one for each of the triple, a step higher up the scale with every combo.</summary>
    static Synthesizer Combo(int count)
    {
        var sound = new Synthesizer(0.8f).Note(Bubble, at: 0, Degree(count) / 2, ring: 0.1f, level: 0.5f, bend: 4);
        // Stepping two degrees at a time stacks thirds: count 0 gives degrees 0, 2 and 4, which
        // are C5, E5 and G5.
        for (var bell = 0; bell < 3; bell++)
            sound.Note(Bell, at: 0.05f * bell, Degree(count + 2 * bell), ring: 0.45f + 0.12f * bell, level: 0.7f + 0.15f * bell);
        return sound.Echo(delay: 0.13f, level: 0.18f);

        // Whole octaves come from the division and the note within one from the remainder: 8 steps
        // give 12 + 12 + 2 = 26 semitones. Steps must not be negative, or the index would be.
        static float Degree(int steps) => Pitch(C5 + steps / MajorScale.Length * 12 + MajorScale[steps % MajorScale.Length]);
    }

    /// <summary>A friendly "wah, wah, wah, waah", sinking by semitones.</summary>
    static Synthesizer Lose()
    {
        var sound = new Synthesizer(1.5f);
        // Semitones 7, 6 and 5, so that the long E4 below, at 4, carries on the descent.
        for (var step = 0; step < 3; step++)
            sound.Note(Horn, at: 0.2f * step, Pitch(G4 - step), ring: 0.42f, bend: 0.97f);
        return sound.Note(Horn, at: 0.6f, Pitch(E4), ring: 1.3f, bend: 0.8f).Echo(delay: 0.09f, level: 0.12f);
    }

    /// <summary>A rocket going up, and a fanfare with sparkles where it bursts.</summary>
    static Synthesizer Win()
    {
        const float Burst = 0.42f;

        var sound = new Synthesizer(1.9f).Whoosh(at: 0, length: 0.55f, from: 500, to: 3600, level: 1.6f);
        foreach (var (step, note) in new[] { G4, C5, E5, G5 }.Index())
            sound.Note(Horn, at: 0.02f + 0.1f * step, Pitch(note), ring: 0.35f, level: 0.7f);
        // The whole chord starts at the burst, each of its five notes quieter than those of the
        // run before.
        foreach (var note in new[] { C4, C5, E5, G5, C6 })
            sound.Note(Horn, Burst, Pitch(note), ring: 1.7f, level: 0.4f);
        foreach (var (step, note) in new[] { C6, E6, G6, C7, G6, C7 }.Index())
            sound.Note(Bell, Burst + 0.085f * step, Pitch(note), ring: 0.8f, level: 0.5f - 0.05f * step);
        return sound.Echo(delay: 0.14f, level: 0.2f);
    }
}
