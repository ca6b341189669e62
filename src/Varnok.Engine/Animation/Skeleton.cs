namespace Varnok.Engine;

/// <summary>A jointed 2D figure: its bones at rest, the pictures that they carry, its skins and its clips.</summary>
public sealed class Skeleton : Asset
{
    readonly List<Bone> bones = [];
    readonly Dictionary<string, int> boneIndices = [];
    readonly Dictionary<string, AnimationClip> clips = [];
    readonly Dictionary<(string Skin, int Bone), Sprite> skinPictures = [];

    internal IReadOnlyList<Bone> Bones => bones;

    /// <summary>Adds a bone, drawn over those before it. Its picture is centred on it; a bare bone is a joint.</summary>
    /// <remarks>A bone moves, scales and fades with its parent, which must have been added first.</remarks>
    public Skeleton Bone(
        string name, Sprite? picture = null, string? parent = null,
        float x = 0, float y = 0, float turn = 0, float scale = 1, Color? tint = null)
    {
        var rest = new BonePose();
        (rest[(int)Channel.X], rest[(int)Channel.Y], rest[(int)Channel.Turn]) = (x, y, turn);
        (rest[(int)Channel.ScaleX], rest[(int)Channel.ScaleY], rest[(int)Channel.Alpha]) = (scale, scale, 1);
        var bone = new Bone(parent == null ? null : IndexOf(parent), rest, picture, tint ?? Color.White);
        boneIndices.Add(name, bones.Count);
        bones.Add(bone);
        return this;
    }

    /// <summary>Gives a bone another picture while that skin is worn.</summary>
    public Skeleton Skin(string skin, string bone, Sprite picture)
    {
        skinPictures[(skin, IndexOf(bone))] = picture;
        return this;
    }

    /// <summary>Adds a clip whose nodes are bones that have been added.</summary>
    public Skeleton Clip(AnimationClip clip)
    {
        foreach (var timeline in clip.Timelines)
            IndexOf(timeline.Node);
        clips.Add(clip.Name, clip);
        return this;
    }

    public AnimationClip GetClip(string name) =>
        clips.GetValueOrDefault(name) ?? throw new ArgumentException($"The skeleton has no clip '{name}'.");

    internal int? Find(string bone) => boneIndices.TryGetValue(bone, out var index) ? index : null;

    internal int IndexOf(string bone) => Find(bone) ?? throw new ArgumentException($"The skeleton has no bone '{bone}'.");

    internal Sprite? PictureOf(int bone, string skin) => skinPictures.GetValueOrDefault((skin, bone)) ?? bones[bone].Picture;
}

sealed record Bone(int? Parent, BonePose Rest, Sprite? Picture, Color Tint);

/// <summary>A bone's value in each <see cref="Channel"/>, within its parent.</summary>
[System.Runtime.CompilerServices.InlineArray((int)Channel.Alpha + 1)]
struct BonePose
{
    float first;

    public readonly Vector2 Position => new(this[(int)Channel.X], this[(int)Channel.Y]);
    public readonly float Alpha => Math.Clamp(this[(int)Channel.Alpha], 0, 1);

    public readonly Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(this[(int)Channel.ScaleX], this[(int)Channel.ScaleY])
        * Matrix3x2.CreateRotation(float.DegreesToRadians(this[(int)Channel.Turn]))
        * Matrix3x2.CreateTranslation(Position);
}
