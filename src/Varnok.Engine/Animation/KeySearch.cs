namespace Varnok.Engine;

/// <summary>A key that stands at a moment of a curve or a clip.</summary>
interface ITimedKey
{
    float Time { get; }
}

static class KeySearch
{
    /// <summary>
    /// Finds the keys on either side of <paramref name="time"/>, in keys kept in order of time. Before the first key
    /// and from the last on, there is no pair: the answer is false and <paramref name="from"/> is that key.
    /// </summary>
    public static bool Around<TKey>(TKey[] keys, float time, out TKey from, out TKey to) where TKey : struct, ITimedKey
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        from = keys[Math.Max(next - 1, 0)];
        to = next < keys.Length ? keys[next] : from;
        return next > 0 && next < keys.Length;
    }
}
