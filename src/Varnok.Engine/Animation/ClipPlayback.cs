namespace Varnok.Engine;

/// <summary>How far one playing of a clip has come. One that does not loop holds its last pose.</summary>
public sealed class ClipPlayback(AnimationClip clip, bool loops)
{
    double before;
    double elapsed;

    public AnimationClip Clip => clip;

    /// <summary>The moment of the clip that shows now.</summary>
    public float Time => loops && clip.Length > 0 ? (float)(elapsed % clip.Length) : (float)Math.Min(elapsed, clip.Length);

    public bool IsOver => !loops && TimesPast(clip.Length, elapsed) > 0;

    internal void Advance(float seconds) => (before, elapsed) = (elapsed, elapsed + seconds);

    /// <summary>Whether the last advance went past that moment of the clip.</summary>
    internal bool JustPassed(float moment) => TimesPast(moment, elapsed) > TimesPast(moment, before);

    int TimesPast(float moment, double time)
    {
        var since = time + FrameClock.Tolerance - moment;
        if (time == 0 || since < 0)
            return 0;
        return loops && clip.Length > 0 ? 1 + (int)(since / clip.Length) : 1;
    }
}
