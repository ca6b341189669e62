namespace Varnok.Engine;

/// <summary>The run's one random generator, so that a seed replays a whole game.</summary>
public static class Rng
{
    static Random Source => Runtime.Current.Random;

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>A whole number from min up to, but without, max; min when they are equal.</summary>
    public static int Range(int min, int max) => min <= max ? Source.Next(min, max) : Source.Next(max, min) + 1;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A rotation drawn evenly from all rotations.</summary>
    public static Quaternion Rotation
    {
        get
        {
            float split = Value, a = MathF.Sqrt(1 - split), b = MathF.Sqrt(split);
            var (sinA, cosA) = MathF.SinCos(Value * MathF.Tau);
            var (sinB, cosB) = MathF.SinCos(Value * MathF.Tau);
            return new Quaternion(a * sinA, a * cosA, b * sinB, b * cosB);
        }
    }
}
