/*
 * Pins down the life of scene objects: when callbacks run, what destruction, copying and
 * re-parenting do, and how routines and statics end. Diary writes down its callbacks in order,
 * LastWords runs code in the middle of a destruction, and Faulty throws on update. Tests build
 * objects, act on them, step the engine and compare the diary with the expected order. Some
 * callbacks are expected within the call itself and others only in a later frame, so where a step
 * stands matters.
 */
namespace Varnok.Tests;

public sealed class SceneTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The word is read in Awake, so the first line shows whether the fields were filled before
    /// waking. The target lets a test see where a copied reference points.
    /// </summary>
    sealed class Diary : Component
    {
        public string word = "";
        public Transform? target;
        public List<string> Lines { get; } = [];

        protected override void Awake() => Lines.Add("awake" + word);
        protected override void OnEnable() => Lines.Add("enable");
        protected override void Start() => Lines.Add("start");
        protected override void Update() => Lines.Add("update");
        protected override void OnDisable() => Lines.Add("disable");
        protected override void OnDestroy() => Lines.Add("destroy");
    }

    sealed class LastWords : Component
    {
        public Action? say;

        protected override void OnDestroy() => say?.Invoke();
    }

    sealed class Faulty : Component
    {
        protected override void Update() => throw new InvalidOperationException("broken");
    }

    [Fact]
    public void A_component_wakes_with_its_template_fields_and_is_destroyed_at_the_end_of_the_frame()
    {
        var instance = new ObjectTemplate("thing", () =>
        {
            // The word is set after AddComponent, yet the diary must begin with awake!:
            // Instantiate may wake the component only when this function has returned.
            var root = new SceneObject("root");
            new SceneObject("child", root.Transform).AddComponent<Diary>().word = "!";
            return root;
        }).Instantiate();
        var diary = instance.GetComponentInChildren<Diary>()!;

        instance.Destroy();
        // Destroy only marks the object. It lives on until the end of the frame, which is why
        // start and update still appear in the diary.
        Assert.True(diary.IsPresent());
        engine.Step(2);

        Assert.Equal(["awake!", "enable", "start", "update", "disable", "destroy"], diary.Lines);
        Assert.False(diary.IsPresent());
        Assert.Null(Scenes.Find("thing(Clone)"));
    }

    [Fact]
    public void Nothing_runs_under_an_inactive_parent()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var diary = new SceneObject("child", parent.Transform).AddComponent<Diary>();
        engine.Step();
        Assert.Empty(diary.Lines);

        // Leaving the inactive parent wakes the child within the call, without a step; Start has
        // to wait for a frame.
        diary.Transform.SetParent(null);
        Assert.Equal(["awake", "enable"], diary.Lines);
    }

    [Fact]
    public void A_failing_callback_is_reported_and_the_frame_goes_on()
    {
        engine.ToleratesFailures = true;
        var host = new SceneObject("host");
        // Added before the diary on the same object, so that a frame given up at the exception
        // would leave the diary without its update.
        host.AddComponent<Faulty>();
        var diary = host.AddComponent<Diary>();
        engine.Step();

        Assert.True(engine.Logged("broken"));
        Assert.Contains("update", diary.Lines);
    }

    [Fact]
    public void Only_kept_objects_outlive_their_scene()
    {
        Scenes.Load("first", () =>
        {
            new SceneObject("kept").KeepAcrossScenes();
            _ = new SceneObject("lost");
        });
        // Both loads are asked for before any step. The first scene must still be built, or there
        // would be no kept object to carry over.
        Scenes.Load("second", () => { });
        engine.Step();

        Assert.Equal(["kept"], Scenes.RootObjects.Select(root => root.Name));
        Assert.Equal("second", Scenes.Active.Name);
    }

    [Fact]
    public void A_copy_refers_to_its_own_children()
    {
        var source = new SceneObject("source");
        var child = new SceneObject("child", source.Transform) { Transform = { LocalPosition = Vector3.UnitY } };
        // The fields are set in the callback, which runs before Awake, as the later awake? of the
        // copy also needs its word in time.
        source.AddComponent<Diary>(diary => (diary.word, diary.target) = ("?", child.Transform));

        var copy = source.Copy().GetComponent<Diary>()!;

        Assert.Equal(["awake?", "enable"], copy.Lines);
        // The reference must have moved from the source's child to the child of the same name
        // under the copy.
        Assert.Same(copy.Transform.Find("child"), copy.target);
        Assert.Equal(Vector3.UnitY, copy.target!.Position);
    }

    [Fact]
    public void A_last_callback_can_rescue_a_child_but_leaves_nothing_half_alive()
    {
        var (doomed, shelter) = (new SceneObject("doomed"), new SceneObject("shelter").Transform);
        var rescued = new SceneObject("rescued", doomed.Transform).AddComponent<Diary>();
        var words = new SceneObject("restless", doomed.Transform).AddComponent<LastWords>();
        Diary? latecomer = null;
        // Runs while the parent is being destroyed and before the turn of this child, which can
        // therefore still be moved out and live on.
        doomed.AddComponent<LastWords>().say = () => rescued.Transform.SetParent(shelter);
        words.say = () =>
        {
            // By now this object is itself being destroyed: moving it, enabling it again and
            // adding a sibling must not bring anything back to life.
            words.Transform.SetParent(shelter);
            words.Enabled = true;
            latecomer = new SceneObject("latecomer", doomed.Transform).AddComponent<Diary>();
        };

        doomed.Destroy();
        engine.Step(2);

        Assert.Equal([rescued.Transform], shelter.Children.ToArray());
        Assert.Equal("update", rescued.Lines[^1]);
        Assert.False(words.IsActiveAndEnabled);
        // Created under a dying parent, it wakes but is taken down with the rest before any Start.
        Assert.Equal(["awake", "enable", "disable", "destroy"], latecomer!.Lines);
    }

    [Fact]
    public void Re_parenting_keeps_the_world_placement()
    {
        var parent = new SceneObject("parent").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(1, 2, 3), new(0, 90, 0), new(2));
        var child = new SceneObject("child").Transform;
        (child.Position, child.EulerAngles) = (new(3, 2, 3), new(-30, 200, 10));

        child.SetParent(parent);

        // The child is 2 along X from the parent. Undoing the turn of 90 degrees makes that 2
        // along Z, and undoing the scale of 2 leaves 1.
        Near.Equal(new(0, 0, 1), child.LocalPosition);
        // Angles read back between 0 and 360, so -30 returns as 330.
        Near.Equal(new(330, 200, 10), child.EulerAngles);
        Near.Equal(new Vector3(0.5f), child.LocalScale);
    }

    [Fact]
    public void Routines_follow_their_clocks_and_end_with_their_object()
    {
        var owner = new SceneObject("owner").Transform;
        var passed = new List<string>();
        IEnumerable<Wait> Steps()
        {
            yield return Wait.UnscaledSeconds(1);
            passed.Add("unscaled");
            yield return Wait.Seconds(1);
            passed.Add("scaled");
            yield return Wait.Seconds(1);
            passed.Add("too late");
        }

        Clock.TimeScale = 0;
        owner.StartRoutine(Steps());
        // At time scale 0 the first wait ends after one of the three seconds, and the second, on
        // scaled time, does not move.
        engine.Wait(3);
        Assert.Equal(["unscaled"], passed);

        Clock.TimeScale = 1;
        engine.Wait(1);
        // Switching the object off ends the routine for good. The two seconds that follow would be
        // enough for its last wait, so too late would show up if it had resumed.
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        engine.Wait(2);
        Assert.Equal(["unscaled", "scaled"], passed);
    }

    [Fact]
    public void A_restart_forgets_the_statics_of_the_last_run()
    {
        // The flag is held in a static only, and the restart has to replace it with the default.
        GameSettings.Current = new GameSettings { Dev = true };
        engine.Restart();
        Assert.False(GameSettings.Current.Dev);
    }
}
