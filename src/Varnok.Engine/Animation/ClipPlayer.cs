namespace Varnok.Engine;

/// <summary>Plays one clip at a time. A clip's nodes are paths below this object, or "" for the object itself.</summary>
/// <remarks>A channel's value at rest is the one that it had when a clip first reached it.</remarks>
public sealed class ClipPlayer : Component
{
    readonly Dictionary<(Transform, Channel), float> restValues = [];
    readonly List<(Timeline Timeline, Transform Node, float AtRest)> bindings = [];
    ClipPlayback? playback;

    /// <summary>The clip that is playing; null when none is.</summary>
    public AnimationClip? Clip => playback?.Clip;

    public void Play(AnimationClip clip)
    {
        bindings.Clear();
        foreach (var timeline in clip.Timelines)
        {
            if ((timeline.Node == "" ? Transform : Transform.Find(timeline.Node)) is not { } node)
                continue;

            restValues.TryAdd((node, timeline.Channel), Read(node, timeline.Channel));
            bindings.Add((timeline, node, restValues[(node, timeline.Channel)]));
        }

        playback = new ClipPlayback(clip, clip.Loops);
        Pose(0);
    }

    /// <summary>Stops the clip and leaves everything as it stands.</summary>
    public void Stop() => playback = null;

    protected override void Update()
    {
        if (playback == null)
            return;

        playback.Advance(Clock.DeltaTime);
        Pose(playback.Time);
        if (playback.IsOver)
            Stop();
    }

    void Pose(float time)
    {
        foreach (var (timeline, node, rest) in bindings)
            Write(node, timeline.Channel, timeline.Apply(rest, time));
    }

    static float Read(Transform node, Channel channel) => channel switch
    {
        Channel.X => node.LocalPosition.X,
        Channel.Y => node.LocalPosition.Y,
        Channel.Turn => node.LocalEulerAngles.Z,
        Channel.ScaleX => node.LocalScale.X,
        Channel.ScaleY => node.LocalScale.Y,
        _ => node.SceneObject.GetOrAddComponent<CanvasGroup>().Alpha,
    };

    static void Write(Transform node, Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.X or Channel.Y:
                node.LocalPosition = node.LocalPosition.WithElement(channel - Channel.X, value);
                break;
            case Channel.Turn:
                node.LocalEulerAngles = node.LocalEulerAngles with { Z = value };
                break;
            case Channel.ScaleX or Channel.ScaleY:
                node.LocalScale = node.LocalScale.WithElement(channel - Channel.ScaleX, value);
                break;
            default:
                node.GetComponent<CanvasGroup>()?.Alpha = value;
                break;
        }
    }
}
