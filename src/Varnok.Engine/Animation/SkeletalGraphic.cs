namespace Varnok.Engine;

/// <summary>Draws a skeleton about its object's origin and plays clips on it. Higher tracks play on top of lower ones.</summary>
public sealed class SkeletalGraphic : Graphic
{
    readonly List<ClipPlayback?> tracks = [];
    BonePose[] poses = [];
    (Matrix3x2 Placement, float Alpha)[] placed = [];

    /// <summary>Raised when a track plays past one of its clip's marked moments.</summary>
    public event Action<ClipPlayback, string>? EventReached;

    /// <summary>Raised at the end of a clip; for a looping one, at the end of every pass.</summary>
    public event Action<ClipPlayback>? Completed;

    public Skeleton Skeleton
    {
        get;
        set
        {
            field = value;
            poses = new BonePose[value.Bones.Count];
            placed = new (Matrix3x2, float)[value.Bones.Count];
            ClearTracks();
        }
    } = new();

    public string Skin { get; set; } = "";

    /// <summary>The clip that track 0 begins anew each time the graphic is shown; none when empty.</summary>
    public string StartingClip { get; set; } = "";

    public bool StartingLoops { get; set; }
    public float TimeScale { get; set; } = 1;

    /// <summary>Whether the clips play on while game time stands still.</summary>
    public bool IsUnscaled { get; set; }

    /// <summary>Replaces whatever the track plays, and shows the clip's first pose at once.</summary>
    public ClipPlayback Play(string clip, bool loop = false, int track = 0)
    {
        var playback = new ClipPlayback(Skeleton.GetClip(clip), loop);
        while (tracks.Count <= track)
            tracks.Add(null);
        tracks[track] = playback;
        Pose();
        return playback;
    }

    /// <summary>What the track plays or holds; null when nothing.</summary>
    public ClipPlayback? GetTrack(int track = 0) => track < tracks.Count ? tracks[track] : null;

    /// <summary>Stops every clip and returns to the rest pose.</summary>
    public void ClearTracks()
    {
        tracks.Clear();
        Pose();
    }

    /// <summary>Goes back to the rest pose and the beginning of the starting clip.</summary>
    public void Restart()
    {
        ClearTracks();
        if (StartingClip != "")
            Play(StartingClip, StartingLoops);
    }

    /// <summary>Where a bone stands within its parent; null when there is no such bone.</summary>
    public Vector2? GetBonePosition(string bone) => Skeleton.Find(bone) is { } index ? poses[index].Position : null;

    protected override void OnEnable()
    {
        if (StartingClip != "")
            Restart();
    }

    protected override void Update()
    {
        if (!tracks.Exists(static track => track is { IsOver: false }))
            return;

        for (var i = 0; i < tracks.Count; i++)
        {
            if (tracks[i] is { IsOver: false } playback)
                Advance(playback);
        }
        Pose();
    }

    protected internal override void Draw(Painter painter)
    {
        for (var i = 0; i < poses.Length; i++)
        {
            var bone = Skeleton.Bones[i];
            var outer = bone.Parent is { } parent ? placed[parent] : (Placement: Matrix3x2.Identity, Alpha: 1);
            var (placement, alpha) = placed[i] = (poses[i].Matrix * outer.Placement, poses[i].Alpha * outer.Alpha);
            if (alpha > 0 && Skeleton.PictureOf(i, Skin) is { } picture)
                painter.DrawSprite(picture, placement, Color * bone.Tint * Color.White.WithAlpha(alpha));
        }
    }

    void Advance(ClipPlayback playback)
    {
        playback.Advance((IsUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime) * TimeScale);
        foreach (var (time, name) in playback.Clip.Events)
        {
            if (playback.JustPassed(time))
                EventReached?.Invoke(playback, name);
        }

        if (playback.JustPassed(playback.Clip.Length))
            Completed?.Invoke(playback);
    }

    void Pose()
    {
        for (var i = 0; i < poses.Length; i++)
            poses[i] = Skeleton.Bones[i].Rest;

        foreach (var playback in tracks)
        {
            if (playback == null)
                continue;

            foreach (var timeline in playback.Clip.Timelines)
            {
                ref var value = ref poses[Skeleton.IndexOf(timeline.Node)][(int)timeline.Channel];
                value = timeline.Apply(value, playback.Time);
            }
        }
    }
}
