namespace Varnok.Engine;

/// <summary>What a clip changes about a node. Shifts and turns add to its rest pose; scales and alpha multiply it.</summary>
public enum Channel { X, Y, Turn, ScaleX, ScaleY, Alpha }

/// <summary>A value at a moment of a clip, and the ease by which it is reached. Recipes write it as a tuple.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine) : ITimedKey
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);
    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>The keys of one channel of one node, in order of time. Two keys at one moment make a jump.</summary>
public sealed record Timeline(string Node, Channel Channel, Keyframe[] Keys)
{
    /// <summary>The channel's value at that time, for a node whose value at rest is <paramref name="rest"/>.</summary>
    public float Apply(float rest, float time) => Channel is Channel.X or Channel.Y or Channel.Turn
        ? rest + ValueAt(time)
        : rest * ValueAt(time);

    float ValueAt(float time)
    {
        if (!KeySearch.Around(Keys, time, out var from, out var to))
            return from.Value;

        return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}

/// <summary>Keyframed motion of named nodes: the bones of a skeleton, or the objects under a <see cref="ClipPlayer"/>.</summary>
/// <example><c>new AnimationClip("hop", 0.5f).Y("ball", (0, 0), (0.25f, 80, Ease.OutQuad), (0.5f, 0, Ease.InQuad))</c></example>
public sealed class AnimationClip : Asset
{
    public AnimationClip(string name, float length)
    {
        Name = name;
        Length = length;
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Whether a <see cref="ClipPlayer"/> repeats the clip.</summary>
    public bool Loops { get; set; }

    internal List<Timeline> Timelines { get; } = [];
    internal List<(float Time, string Name)> Events { get; } = [];

    public AnimationClip X(string node, params Keyframe[] keys) => Add(node, Channel.X, keys);
    public AnimationClip Y(string node, params Keyframe[] keys) => Add(node, Channel.Y, keys);

    /// <summary>Degrees, anticlockwise.</summary>
    public AnimationClip Turn(string node, params Keyframe[] keys) => Add(node, Channel.Turn, keys);

    public AnimationClip ScaleX(string node, params Keyframe[] keys) => Add(node, Channel.ScaleX, keys);
    public AnimationClip ScaleY(string node, params Keyframe[] keys) => Add(node, Channel.ScaleY, keys);
    public AnimationClip Scale(string node, params Keyframe[] keys) => ScaleX(node, keys).ScaleY(node, keys);
    public AnimationClip Alpha(string node, params Keyframe[] keys) => Add(node, Channel.Alpha, keys);

    /// <summary>Marks a moment that a skeleton announces as it plays past.</summary>
    public AnimationClip Event(float time, string name)
    {
        Events.Add((time, name));
        return this;
    }

    AnimationClip Add(string node, Channel channel, Keyframe[] keys)
    {
        Timelines.Add(new(node, channel, keys));
        return this;
    }
}
