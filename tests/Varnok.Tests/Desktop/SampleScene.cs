/*
 * The constructor builds the whole scene from engine objects, so an engine must already be
 * running; it also sets the global gravity. Tests in the same process reach into the scene through
 * its properties, while Play shows it in a real window of its own process. There the routines
 * Report and ReportTyping and the button's handler turn input into lines of standard output, which
 * a test outside waits for.
 */
using Varnok.Desktop;

namespace Varnok.Tests;

/// <summary>Some of everything that a window has to show: falling lit bodies, rich text, a button, a scroll view.</summary>
sealed class SampleScene
{
    /// <summary>
    /// These words are all that a test in another process learns of the scene, which is why both
    /// sides take them from here.
    /// </summary>
    public const string Ready = "ready";
    public const string Clicked = "clicked";
    public const string Scrolled = "scrolled";
    public const string Escaped = "escaped";
    public const string Typing = "typing: ";

    /// <summary>
    /// Points are counted from the screen's corner, as a pointer needs them; layout counts from the
    /// centre, hence the subtraction of half the screen size wherever one is used to place
    /// something.
    /// </summary>
    public static readonly Vector2 ButtonPoint = new(270, 200);
    public static readonly Vector2 ListPoint = new(790, 200);
    public static readonly Vector2 FieldPoint = new(540, 1860);

    static readonly Vector2 FloorSize = new(2.66f, 3);
    static readonly uint[] Colors = [0xF0403C, 0xFF9A1F, 0xFFD426, 0x45C839, 0x2E9BF5, 0x9A55E8, 0xFF7DB8, 0xFAF7F0];

    public SampleScene(int bodyCount)
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>(camera =>
            (camera.Orthographic, camera.OrthographicSize) = (true, 960 / ScreenLayout.UnitsPerWorldUnit));
        camera.Transform.Position = new(0, -0.39f, -10);

        var backdrop = Canvas.Create("Backdrop", sortingOrder: -1).Transform;
        AddImage(backdrop, "screens/bg_play", new(1080, 1920), Vector2.Zero);
        AddImage(backdrop, "screens/tray", new(1048, 1196), new(0, 134));
        BuildTray();
        DropBodies(bodyCount);

        Overlay = Canvas.Create("Overlay").Transform;
        Title = AddText(Overlay, "第 <color=#ffe14d><size=110>12</size></color> 关 <b>三个一样</b>就消除", new(0, 830));
        Button = AddImage(Overlay, "kit/btn_green", new(400, 150), ButtonPoint - Screen.Size / 2)
            .SceneObject.AddComponent<Button>();
        AddText(Button.Transform, "开始", new(0, 6));
        List = BuildList();
    }

    public Transform Overlay { get; }
    public Text Title { get; }
    public Button Button { get; }
    public ScrollView List { get; }
    public List<MeshRenderer> Bodies { get; } = [];

    /// <summary>Plays the scene in a window and writes a line for everything that the player does to it.</summary>
    public static void Play(string dataFolder)
    {
        // Disposal runs in reverse: the loop, then the window, then the runtime they rest on.
        using var runtime = new Runtime(new RuntimeOptions { DataFolder = dataFolder, Seed = 1 });
        using var window = new GameWindow();
        using var loop = new GameLoop(runtime, window);

        var scene = new SampleScene(bodyCount: 70);
        // A tenth of a second of a sine at half volume; 0.1 radian a sample makes a wave of about
        // 63 samples.
        var beep = new AudioClip([.. Enumerable.Range(0, AudioClip.SampleRate / 10).Select(i => 0.5f * MathF.Sin(i * 0.1f))]);
        scene.Button.Clicked += scene.Button.SceneObject.AddComponent<AudioSource>(source => source.Clip = beep).Play;
        // One line for each click, so that a reader can count them and notice a lost one.
        scene.Button.Clicked += () => Console.WriteLine(Clicked);
        scene.Button.StartRoutine(scene.Report());
        scene.Button.StartRoutine(ReportTyping());
        loop.Run();
    }

    public static Image AddImage(Transform parent, string sprite, Vector2 size, Vector2 position) =>
        RectTransform.Create(sprite, parent, size, position).SceneObject.AddComponent<Image>(image =>
            image.Sprite = BuiltInResources.Load<Sprite>(sprite));

    static Text AddText(Transform parent, string value, Vector2 position) =>
        RectTransform.Create("Text", parent, new(1000, 120), position).SceneObject.AddComponent<Text>(text =>
            (text.Value, text.FontSize, text.OutlineWidth, text.OutlineColor) = (value, 64, 5, Color.Hex(0x24408E)));

    static void BuildTray()
    {
        // Gravity pulls along positive z, away from the camera at z -10, so the bodies fall onto a
        // tray seen from above.
        Physics.Gravity = 9.81f * Vector3.UnitZ;
        new SceneObject("Floor").AddComponent<ShadowFloor>(floor => floor.Size = FloorSize);
        var size = FloorSize.WithZ(20);
        foreach (var side in (Vector3[])[Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY])
        {
            // Each box lies wholly outside the tray, touching it with one face. For the side +x
            // the centre is (2.66, 0, -10) and the width 2.66, so the inner face is at x = 1.33,
            // half the floor's width. For +z the centre is at z = 10 and the depth 20, so the
            // floor's face is at z = 0. The side towards the camera has no box, to let the bodies
            // in.
            new SceneObject("Wall").AddComponent<BoxCollider>(wall =>
                (wall.Center, wall.Size) = ((side - Vector3.UnitZ / 2) * size, size));
        }
    }

    void DropBodies(int count)
    {
        Func<Color, int, Mesh>[] shapes = [SampleMeshes.Ball, SampleMeshes.Ring];
        // Eight colors in two shapes make 16 kinds, each a detailed mesh with a coarse, colorless
        // one to cast its shadow. Bodies share them: body 16 has the meshes of body 0.
        var kinds = Colors.SelectMany(rgb => shapes.Select(make => (make(Color.Hex(rgb), 20), make(default, 6)))).ToList();
        for (var i = 0; i < count; i++)
        {
            var (mesh, caster) = kinds[i % kinds.Count];
            var body = new SceneObject("Body");
            // Each body starts 0.03 higher above the floor than the last, so a large count falls
            // as a column instead of starting in one heap.
            body.Transform.Position = new(Rng.Range(-1.1f, 1.1f), Rng.Range(-1.2f, 1.2f), -0.5f - 0.03f * i);
            body.Transform.Rotation = Rng.Rotation;
            Bodies.Add(body.AddComponent<MeshRenderer>(renderer => (renderer.Mesh, renderer.ShadowMesh) = (mesh, caster)));
            body.AddComponent<MeshCollider>(collider => collider.Mesh = mesh);
            body.AddComponent<RigidBody>();
        }
    }

    ScrollView BuildList()
    {
        const int Rows = 10;
        const float RowHeight = 110;

        var list = ScrollView.Create("List", Overlay, new(460, 300), ListPoint - Screen.Size / 2);
        list.Content.Size = new(460, Rows * RowHeight);
        for (var row = 0; row < Rows; row++)
        {
            // Rows run from the top down around the content's centre: row 0 at 495, row 9 at -495.
            // The content is 1100 high in a view of 300, so there is something to scroll.
            var card = AddImage(list.Content, "kit/btn_blue", new(440, 100), new(0, ((Rows - 1) / 2f - row) * RowHeight));
            AddText(card.Transform, $"第 {row + 1} 行", new(0, 4));
        }
        return list;
    }

    static IEnumerable<Wait> ReportTyping()
    {
        var label = AddText(Canvas.Create("Field", sortingOrder: 1).Transform, "", FieldPoint - Screen.Size / 2);
        var field = label.SceneObject.AddComponent<TextField>(added => added.Label = label);
        // Once editing starts a line comes every frame, even for an empty value, which tells the
        // reader that typed keys now have a field to go to.
        yield return Wait.Until(() => field.IsEditing);
        while (true)
        {
            yield return Wait.NextFrame;
            Console.WriteLine(Typing + field.Value);
        }
    }

    IEnumerable<Wait> Report()
    {
        yield return Wait.Seconds(2);
        Console.WriteLine(Ready);
        while (true)
        {
            // Written in every frame while the list is down, so readers may ask whether the line
            // is there but not how often.
            if (List.VerticalPosition < 0.9f)
                Console.WriteLine(Scrolled);
            if (Input.WasPressed(Key.Escape))
                Console.WriteLine(Escaped);
            // Without this wait the loop would never hand control back to the engine, and the
            // window would freeze.
            yield return Wait.NextFrame;
        }
    }
}
