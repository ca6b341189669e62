using SkiaSharp;

namespace Varnok.Engine;

/// <summary>The outlines of radial fills, in steps too fine to see, each built once.</summary>
[ProcessCache]
static class Sectors
{
    const int StepsPerTurn = 720;
    const float TopAngle = -90;

    static readonly Dictionary<int, SKPath> Built = [];

    /// <summary>The sector of the unit circle that runs clockwise from the top by that fraction of a turn.</summary>
    public static SKPath Get(float turns)
    {
        var steps = Math.Clamp((int)MathF.Round(turns * StepsPerTurn), 1 - StepsPerTurn, StepsPerTurn - 1);
        if (Built.TryGetValue(steps, out var sector))
            return sector;

        using var outline = new SKPathBuilder();
        outline.MoveTo(0, 0);
        outline.ArcTo(new SKRect(-1, -1, 1, 1), TopAngle, 360f * steps / StepsPerTurn, forceMoveTo: false);
        outline.Close();
        return Built[steps] = outline.Detach();
    }
}
