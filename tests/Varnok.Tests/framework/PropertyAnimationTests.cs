/*
 * Runs each property animation on one subject and compares its value halfway and at the end with
 * numbers worked out by hand. The subject hangs below a parent of scale 2, which keeps local and
 * world results apart: it starts at local (1, 2, 0), world (2, 4, 0). One table feeds the common
 * test of delay, end, callback and self-removal. The other tests cover curves, stopping,
 * scrolling, builders and additive changes.
 */
namespace Varnok.Tests;

public sealed class PropertyAnimationTests : IDisposable
{
    /// <summary>
    /// The curve passes its end at half time, with 1.5, and settles at 0.8, so a run that follows
    /// it must not finish on its plain end value.
    /// </summary>
    static readonly KeyframeCurve Overshoot = KeyframeCurve.Linear((0, 0), (0.5f, 1.5f), (1, 0.8f));

    /// <summary>How each animation starts, what it drives, and where that stands halfway and at the end.</summary>
    static readonly Dictionary<string, Run> Runs = new()
    {
        [nameof(Ani2LP)] = new((go, t) => Ani2LP.Create(go, new(3, 2, 0), t), Local, new(2, 2, 0), new(3, 2, 0)),
        [nameof(Ani2Pos)] = new((go, t) => Ani2Pos.Create(go, new(4, 0, 0), t), World, new(3, 2, 0), new(4, 0, 0)),
        [nameof(AniLp2Lp)] = new((go, t) => AniLp2Lp.Create(go, 0, 0, 0, 2, 4, 6, t), Local, new(1, 2, 3), new(2, 4, 6)),
        [nameof(AniTr2Tr)] = new((go, t) => AniTr2Tr.Create(go.Transform, go.Transform.Root, t), World, new(1, 2, 0), default),
        [nameof(AniTr2TrXZ)] = new(
            (go, t) => AniTr2TrXZ.Create(go.Transform, go.Transform.Root, t), World, new(1, 4, 0), new(0, 4, 0)),
        [nameof(AniBezierDrop)] = new((go, t) => AniBezierDrop.Create(go, 8, 0, 0, t), World, new(2, 7, 0), new(2, 0, 0)),
        [nameof(AniOffect)] = new((go, t) => AniOffect.Create(go, 2, 0, 0, t), Local, new(2, 2, 0), new(3, 2, 0)),
        [nameof(AniTranslate)] = new((go, t) => AniTranslate.Create(go, 0, 2, 0, t), World, new(2, 5, 0), new(2, 6, 0)),
        [nameof(AniLocalEulerAngles)] = new((go, t) => AniLocalEulerAngles.Create(go, 0, 30, 0, t), Angles, Yaw(10), Yaw(30)),
        [nameof(AniRotate)] = new((go, t) => AniRotate.Create(go, 0, 30, 0, t), Angles, Yaw(190), Yaw(30)),
        [nameof(AniRatAngle)] = new((go, t) => AniRatAngle.Create(go, 0, 30, 0, t), Angles, Yaw(10), Yaw(30)),
        [nameof(AniRat2Rat)] = new((go, t) => AniRat2Rat.Create(go, 0, 0, 0, 0, 300, 0, t), Angles, Yaw(150), Yaw(300)),
        [nameof(AniQuaternion)] = new((go, t) => AniQuaternion.Create(go, 0, 50, 0, t), Angles, Yaw(20), Yaw(50)),
        [nameof(AniScale)] = new((go, t) => AniScale.Create(go, 0, 4, t), Scale, new(2), new(4)),
        [nameof(AniScaleX)] = new((go, t) => AniScaleX.Create(go, 0, 4, t), Scale, new(2, 3, 5), new(4, 3, 5)),
        [nameof(AniScaleY)] = new((go, t) => AniScaleY.Create(go, 0, 4, t), Scale, new(1, 2, 5), new(1, 4, 5)),
        [nameof(AniScaleGlobal)] = new((go, t) => AniScaleGlobal.Create(go, 2, 2, 2, t), Scale, new(1, 2, 3), new(1)),
    };

    /// <summary>
    /// A target of 2 in world scale is 1 below the doubled parent, so the local scale (1, 3, 5)
    /// passes (1, 2, 3) on its way to 1.
    /// </summary>
    readonly TestEngine engine = new();
    readonly SceneObject subject;
    int completions;

    public PropertyAnimationTests()
    {
        SceneParts.Add<DelayFunction>();
        var parent = new SceneObject("parent").Transform;
        parent.LocalScale = new Vector3(2);
        subject = RectTransform.Create("subject", parent, position: new(1, 2)).SceneObject;
        subject.Transform.LocalEulerAngles = Yaw(350);
        subject.Transform.LocalScale = new Vector3(1, 3, 5);
        engine.Step();
    }

    /// <summary>
    /// The cases come from the table's keys, so a new entry there is tested without further work.
    /// </summary>
    public static TheoryData<string> RunNames => [.. Runs.Keys];

    public void Dispose() => engine.Dispose();

    [Theory]
    [MemberData(nameof(RunNames))]
    public void A_run_waits_drives_its_property_calls_back_once_and_removes_itself(string name)
    {
        var run = Runs[name];
        run.Start(subject, new AniTiming(10, delay: 0.5f, Complete));

        // This is the delay of 0.5 plus half of the 10 seconds; the tolerance below leaves room
        // for the length of a frame.
        engine.Wait(5.5);
        Near.Equal(run.Halfway, run.Read(subject.Transform), within: 0.02f);
        engine.Wait(5.1);
        Near.Equal(run.End, run.Read(subject.Transform));
        Assert.Equal(1, completions);
        Assert.Null(subject.GetComponent<AniBase>());
    }

    [Fact]
    public void A_run_without_a_curve_ends_on_its_very_end_value()
    {
        AniScale.Create(subject, 3, 0.1f, new(0.2f));

        engine.Wait(0.3);
        // The comparison is exact. Adding the whole difference to the start, 3 + (0.1 - 3), would
        // give about 0.0999999 in float arithmetic.
        Assert.Equal(new Vector3(0.1f), subject.Transform.LocalScale);
    }

    [Fact]
    public void An_overshooting_curve_carries_a_scale_beyond_its_end_but_not_a_colour()
    {
        var image = subject.AddComponent<Image>();
        AniScale.Create(subject, 0, 2, new(1, curve: Overshoot));
        AniColor.Create(image, Color.Black, new Color(0.5f, 0, 0), new(1, curve: Overshoot));

        engine.Wait(0.5);
        // At 1.5 the scale reaches 2 * 1.5 = 3, while the red channel stops at its end of 0.5
        // instead of 0.75. At 0.8 both follow the curve again, to 1.6 and 0.4.
        Assert.Equal((3.0, 0.5f), (Math.Round(subject.Transform.LocalScale.X, 2), image.Color.R));
        engine.Wait(0.6);
        Assert.Equal((1.6f, 0.4f), (subject.Transform.LocalScale.X, image.Color.R));
    }

    /// <summary>
    /// At 0.2 all three runs are still waiting. At 0.8 the offset and the scale are under way, but
    /// the colour, with its delay of 0.9, is not.
    /// </summary>
    [Theory]
    [InlineData(0.2)]
    [InlineData(0.8)]
    public void A_run_stopped_during_or_after_its_delay_never_touches_its_property_again(double stopAt)
    {
        var image = subject.AddComponent<Image>();
        AniOffect.Create(subject, Vector3.One, new(1, 0.5f, Complete));
        AniColor.Create(image, Color.Black, Color.Clear, new(0, 0.9f, Complete));
        AniScale.Create(subject, 0, 2, new(1, 0.5f, Complete, isLoop: true));
        engine.Wait(stopAt);

        AniBase.Shop<AniOffect>(subject);
        AniBase.ShopAll(subject);
        var stopped = (subject.Transform.LocalToWorld, image.Color);
        engine.Wait(2);

        Assert.Equal(stopped, (subject.Transform.LocalToWorld, image.Color));
        // Stopping does not count as completion, so the callbacks stay silent.
        Assert.Equal(0, completions);
        Assert.Null(subject.GetComponent<AniBase>());
    }

    [Fact]
    public void Each_scroll_animation_drives_its_own_axis()
    {
        var view = ScrollView.Create("view", null, new(100, 100));
        view.Horizontal = true;
        // The content is larger than the view in both directions, which gives each axis room to
        // scroll.
        view.Content.Size = new Vector2(500, 500);
        AniScrollRectHor.Create(view, 0, 0.75f, new(0.2f));
        AniScrollRectVer.Create(view, 1, 0.25f, new(0.2f));

        engine.Wait(0.3);
        Near.Equal(new Vector2(0.75f, 0.25f), new Vector2(view.HorizontalPosition, view.VerticalPosition));
    }

    [Fact]
    public void A_builder_waits_its_delay_twice_and_follows_a_curve_from_a_data_file_while_the_game_is_paused()
    {
        Clock.TimeScale = 0;
        subject.AddComponent<CreateAniScale>(builder =>
        {
            (builder.start, builder.end, builder.delay, builder.unIgnoreTime, builder.FinsihFun) = (10, 20, 0.5f, true, Complete);
            builder.curve = (Curve)DataAssetReader.Read(
                "half.asset", "Curve: {_Curve: {keys: [{time: 0}, {time: 1, value: 0.5}]}}");
        });

        engine.Wait(0.9);
        // After 0.9 seconds a single delay of 0.5 would be over. The scale is still the subject's
        // own 1 and not the start value of 10, so the delay is counted twice.
        Assert.Equal(1, subject.Transform.LocalScale.X);
        engine.Wait(1.2);
        // The curve ends at 0.5, which gives 10 + (20 - 10) * 0.5 = 15.
        Assert.Equal((15, 1), (subject.Transform.LocalScale.X, completions));
    }

    [Fact]
    public void Additive_changes_end_exactly_on_their_goals_and_remove_themselves()
    {
        var progress = new List<float>();
        // Up by -5 takes y from 2 to -3. At 60 frames a second neither 0.37 nor 0.21 is a whole
        // number of frames, so a last step that was not cut short would overshoot.
        AddMove.Play(subject, WardType.Up, -5, 0.37f);
        AddLocalScale.Play(subject, 1, 4, 0.21f, delay: 0.1f);
        subject.AddComponent<AddLocalRotate>().OnPlay(Vector3.Zero, Yaw(90), time: 0, delay: 0.1f);
        subject.AddComponent<AddTimeProgress>().OnPlay(0.3f, progress.Add, Complete, isReverse: true, isIngoreTime: false);

        engine.Wait(0.5);
        Near.Equal(new Vector3(1, -3, 0), subject.Transform.LocalPosition);
        Near.Equal(Yaw(90), subject.Transform.LocalEulerAngles);
        Assert.Equal(new Vector3(4), subject.Transform.LocalScale);
        // The reversed progress ends at 0, and only this run was given the callback.
        Assert.Equal((0, 1), (progress[^1], completions));
        Assert.Single(subject.Components);
    }

    [Fact]
    public void A_shake_returns_to_where_other_moves_have_put_its_object_and_can_be_played_again()
    {
        var shake = subject.AddComponent<CurveTranslation>();
        for (var round = 1; round <= 2; round++)
        {
            shake.OnPlay(KeyframeCurve.Smooth((0, 0), (0.5f, 30), (1, 0)), KeyframeCurve.Linear((0, 0)), 1);
            engine.Wait(0.5);
            // The shake adds its 30 to the current x, which is 1 in the first round and 2 in the
            // second.
            Assert.Equal(30 + round, subject.Transform.LocalPosition.X, 0.01);
            // A move from elsewhere in mid-shake has to survive: the shake may take back only what
            // it added itself.
            subject.Transform.LocalPosition += Vector3.UnitX;
            engine.Wait(0.6);
            Near.Equal(new Vector3(1 + round, 2, 0), subject.Transform.LocalPosition);
        }
    }

    [Fact]
    public void A_curve_move_shows_its_object_and_goes_on_after_hiding_it()
    {
        subject.SetActive(false);
        subject.AddComponent<CurveMove>().OnPlay(Vector3.Zero, new(10, 0, 0), Overshoot, 1, _hideTime: 0.3f);

        engine.Step();
        Assert.True(subject.ActiveSelf);
        engine.Wait(1.1);
        Assert.False(subject.ActiveSelf);
        // The object was hidden before the move was over, yet it arrives where the curve ends, at
        // 10 * 0.8 = 8.
        Near.Equal(new Vector3(8, 0, 0), subject.Transform.Position);
    }

    static Vector3 Yaw(float degrees) => new(0, degrees, 0);
    static Vector3 Local(Transform transform) => transform.LocalPosition;
    static Vector3 World(Transform transform) => transform.Position;
    /// <summary>
    /// This reads world angles, which equal the local ones here because the parent is not turned.
    /// </summary>
    static Vector3 Angles(Transform transform) => transform.EulerAngles;
    static Vector3 Scale(Transform transform) => transform.LocalScale;

    void Complete() => completions++;

    sealed record Run(Action<SceneObject, AniTiming> Start, Func<Transform, Vector3> Read, Vector3 Halfway, Vector3 End);
}
