using SkiaSharp;

namespace Varnok.Tests;

public sealed class RendererTests : IDisposable
{
    static readonly Color Red = Color.Hex(0xE03030);
    static readonly Color Blue = Color.Hex(0x3050E0);

    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_picture_kept_up_piecemeal_equals_one_drawn_afresh()
    {
        var scene = new SampleScene(bodyCount: 120);
        var mask = SampleScene.AddImage(scene.Overlay, "kit/badge", new(120, 120), new(-400, -560));
        var inline = AddInlineRing(scene.Overlay, new(0, -560));
        engine.Wait(seconds: 5);
        scene.Bodies.ForEach(body => body.GetComponent<Collider>()!.RemoveComponent());
        scene.Bodies[100].Material = new Material { Glow = 1 };
        engine.Step();
        engine.Screenshot("renderer-pile");

        Action[] changes =
        [
            () => scene.Bodies[119].Transform.Position = new(0.5f, 0.5f, -2),
            () => scene.Bodies[119].Transform.Position = new(0, -1.9f, -1),
            () => scene.Bodies[100].Material = null,
            () => scene.Bodies[110].SceneObject.SetActive(false),
            () => scene.Title.Value = "短",
            () => scene.Title.SceneObject.SetActive(false),
            () => scene.List.VerticalPosition = 0.5f,
            () => scene.Button.Interactable = false,
            () => (mask.FillMode, mask.FillAmount) = (FillMode.Clockwise, 0.7f),
            () => mask.FillAmount = 0.4f,
            () => inline.Transform.LocalPosition = new(13.3f, -541.7f, 0),
            () => inline.Transform.LocalEulerAngles = new(20, 70, 0),
            () => Enumerable.Range(0, 6).ToList().ForEach(i =>
                AddInlineRing(scene.Overlay, new(i % 2 * 400 - 200, i / 2 * 400 - 200)).Transform.LocalScale = new(1200)),
            () => scene.Overlay.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f,
        ];
        foreach (var change in changes)
        {
            using var before = engine.Picture();
            change();
            engine.Step();
            using var piecemeal = engine.Picture();
            engine.Picture(width: 9, height: 16).Dispose();
            using var afresh = engine.Picture();

            Assert.NotEqual(0, CountDifferences(before, afresh));
            Assert.Equal(0, CountDifferences(piecemeal, afresh));
        }
    }

    [Fact]
    public void A_window_kept_up_piecemeal_equals_one_drawn_afresh()
    {
        var (scene, badge, onSheet) = AddSheetAndBadge();
        engine.Wait(seconds: 2);
        Screenshots.DrawWindow(force: true).Dispose();

        // Each moves a stroke over the world, over other strokes, or the world under the UI; or swells one on an opaque sheet,
        // where what lies under the sheet is left out.
        Action[] changes =
        [
            () => onSheet.Transform.LocalScale = new(1.035f, 1.035f, 1),
            () => onSheet.Color = Color.White.WithAlpha(0.5f),
            () => badge.RectTransform.AnchoredPosition = new(-300, -500),
            () => badge.Color = Color.White.WithAlpha(0.5f),
            () => scene.Title.Value = "短",
            () => scene.Bodies[19].Transform.Position = new(0, -1.9f, -1),
            () => scene.Overlay.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f,
        ];
        foreach (var change in changes)
        {
            change();
            AssertWindowKeptUp();
        }
    }

    [Fact]
    public void A_window_kept_up_piecemeal_through_a_scroll_shows_what_one_drawn_whole_shows_once_it_rests()
    {
        var scene = new SampleScene(bodyCount: 20);
        SampleScene.AddImage(scene.Overlay, "kit/panel", new(560, 420), SampleScene.ListPoint - Screen.Size / 2);
        scene.List.Transform.SetAsLastSibling();
        engine.Wait(seconds: 2);
        scene.Bodies.ForEach(body => body.GetComponent<Collider>()!.RemoveComponent());
        engine.Step();
        using var seen = Screenshots.DrawWindow(force: true);

        // A flick up the list, which glides on and slows to a stop, each frame kept up as the game's loop keeps the window.
        engine.PointerDown(SampleScene.ListPoint);
        for (var frame = 1; frame <= 5; frame++)
        {
            engine.PointerMove(SampleScene.ListPoint + new Vector2(0, 23 * frame));
            DrawFrame();
        }
        engine.PointerUp(SampleScene.ListPoint + new Vector2(0, 115));
        var (position, frames) = (-1f, 0);
        while (scene.List.VerticalPosition != position && frames++ < 600)
        {
            position = scene.List.VerticalPosition;
            DrawFrame();
        }
        Assert.True(position is > 0.05f and < 0.95f, $"The list came to rest at {position}, not within its ends.");

        // Drawn afresh, at another size first so that nothing of the kept pictures is left.
        Screenshots.Capture(new(9, 16)).Dispose();
        using var afresh = Screenshots.Capture(new(seen.Width, seen.Height));
        Assert.Equal(0, CountDifferences(seen, afresh));

        void DrawFrame()
        {
            engine.Step();
            Screenshots.DrawSeenWindow(seen);
        }
    }

    [Fact]
    public void A_small_change_of_the_screen_is_painted_in_memory_as_the_renderer_would_paint_it()
    {
        var (scene, badge, onSheet) = AddSheetAndBadge();
        engine.Wait(seconds: 2);
        scene.Bodies.ForEach(body => body.GetComponent<Collider>()!.RemoveComponent());
        engine.Step();
        Screenshots.DrawWindow(force: true).Dispose();

        // A button swells on a sheet, a badge moves over the world and fades, a text changes, the badge and the text at the
        // screen's two ends at once, a toy of the world moves; then the whole pile moves, which the renderer draws, and after
        // it a change in memory again.
        (Action Change, bool InMemory)[] changes =
        [
            (() => onSheet.Transform.LocalScale = new(1.035f, 1.035f, 1), true),
            (() => badge.RectTransform.AnchoredPosition = new(-300, -500), true),
            (() => badge.Color = Color.White.WithAlpha(0.5f), true),
            (() => scene.Title.Value = "短", true),
            (() => (badge.Color, scene.Title.Value) = (Color.White, "长"), true),
            (() => scene.Bodies[19].Transform.Position = new(0, -1.9f, -1), true),
            (() => scene.Bodies.ForEach(body => body.Transform.Position += new Vector3(0.3f, 0, 0)), false),
            (() => onSheet.Transform.LocalScale = Vector3.One, true),
        ];
        foreach (var (index, (change, inMemory)) in changes.Index())
        {
            change();
            engine.Step();
            var (piecemeal, areasInMemory) = Screenshots.DrawWindowWithPixels();
            using var afresh = Screenshots.DrawWindow(force: true);
            Assert.True(inMemory == areasInMemory > 0, $"Change {index} is {(inMemory ? "not " : "")}painted in memory.");
            Assert.Equal(0, CountDifferences(piecemeal, afresh));
            piecemeal.Dispose();
        }

        // What went to the window from memory is missing from the back buffer until the renderer's next frame paints it there.
        badge.RectTransform.AnchoredPosition = new(-200, -450);
        engine.Step();
        Screenshots.DrawWindowWithPixels().Picture.Dispose();
        scene.Bodies[18].Transform.Position = new(0.5f, 0.5f, -2);
        AssertWindowKeptUp();
    }

    [Fact]
    public void A_steady_turn_is_shown_from_frames_drawn_ahead_as_frames_drawn_then_would_show_it_and_a_whole_turn_is_drawn_once()
    {
        var scene = new SampleScene(bodyCount: 20);
        engine.Wait(seconds: 2);
        scene.Bodies.ForEach(body => body.GetComponent<Collider>()!.RemoveComponent());
        engine.Step();
        using var seen = Screenshots.DrawWindow(force: true);

        // A toy turns as one waits in the bar, leaning towards the player, a turn in twelve seconds, and casts no shadow.
        scene.Bodies[19].CastsShadow = false;
        var toy = scene.Bodies[19].Transform;
        toy.TurnAboutWorldAxis(Vector3.Normalize(new(0, 1, -0.3f)), 360, 12).Ease(Ease.Linear).Loop();
        var shownAhead = Screenshots.FramesShownAhead();
        for (var frame = 0; frame < 100; frame++)
            DrawFrame();
        Assert.True(Screenshots.FramesShownAhead() - shownAhead > 90, "The turn is drawn frame by frame.");
        AssertSeenAsDrawnAfresh(mostDifferences: 0);

        // Anything else that moves there ends the frames ahead, and is drawn as it comes.
        for (var frame = 0; frame < 10; frame++)
            DrawFrame();
        toy.Position += new Vector3(0.05f, 0, 0);
        DrawFrame();
        AssertSeenAsDrawnAfresh(mostDifferences: 0);

        // A quicker turn below the tray, where no shadow falls, seen for two turns and a half: the first is drawn once, and
        // the rest is shown from it.
        toy.StopTweens();
        toy.Position = new(0, -2.2f, -1);
        toy.TurnAboutWorldAxis(Vector3.Normalize(new(0, 1, -0.3f)), 360, 2).Ease(Ease.Linear).Loop();
        for (var frame = 0; frame < 130; frame++)
            DrawFrame();
        var drawnInFirstTurn = Screenshots.FramesDrawnAhead();
        for (var frame = 0; frame < 170; frame++)
            DrawFrame();
        Assert.Equal(drawnInFirstTurn, Screenshots.FramesDrawnAhead());
        AssertSeenAsDrawnAfresh(mostDifferences: 0);

        void DrawFrame()
        {
            engine.Step();
            Screenshots.DrawSeenWindow(seen);
        }

        // Drawn afresh, at another size first so that nothing of the kept pictures is left.
        void AssertSeenAsDrawnAfresh(int mostDifferences)
        {
            Screenshots.Capture(new(9, 16)).Dispose();
            using var afresh = Screenshots.Capture(new(seen.Width, seen.Height));
            Assert.InRange(CountDifferences(seen, afresh), 0, mostDifferences);
        }
    }

    [Fact]
    public void A_world_that_stands_still_makes_no_enlarged_picture_for_a_rush()
    {
        new SampleScene(bodyCount: 20);
        engine.Wait(seconds: 2);

        // Long enough for the renderer to rehearse, behind a still screen, what a stage's first frames will draw.
        var (added, windowWidth) = Screenshots.TexturesOfNewRenderer(frames: 30);
        Assert.Contains(windowWidth, added.Keys);
        Assert.DoesNotContain(added.Keys, width => width > windowWidth);
    }

    [Fact]
    public void A_ball_is_lit_from_the_upper_left_shades_the_floor_and_lights_up()
    {
        new SampleScene(bodyCount: 0).Overlay.SceneObject.SetActive(false);
        using var empty = engine.Picture();
        var ball = new SceneObject("Ball").AddComponent<MeshRenderer>(renderer => renderer.Mesh = SampleMeshes.Ball(Red));
        ball.Transform.Position = new(0, 0, -0.4f);
        using var plain = engine.Picture();
        ball.Material = new Material { Glow = 1 };
        using var glowing = engine.Picture();

        Assert.True(Brightness(plain, -0.1f, 0.1f) > Brightness(plain, 0.1f, -0.1f) + 30);
        Assert.True(Brightness(plain, 0.17f, -0.22f) < Brightness(empty, 0.17f, -0.22f) - 30);
        Assert.Equal(Brightness(empty, -0.17f, 0.22f), Brightness(plain, -0.17f, 0.22f));
        Assert.True(Brightness(glowing, 0, 0) > Brightness(plain, 0, 0) + 30);
    }

    [Fact]
    public void A_mesh_small_on_the_screen_is_drawn_from_its_small_copy_and_keeps_its_cut_until_well_past_the_limit()
    {
        new SampleScene(bodyCount: 0).Overlay.SceneObject.SetActive(false);
        var ball = AddBall(scale: 1);
        var fresh = AddBall(scale: 2);
        fresh.Transform.Position = new(0.9f, 0.9f, -0.4f);

        // The ball's radius at scale 1 is some 39 of the picture's 960 rows.
        (float Scale, bool Small)[] steps = [(1, true), (3, true), (3.6f, false), (1.2f, false), (0.7f, true)];
        foreach (var (scale, small) in steps)
        {
            ball.Transform.LocalScale = new(scale);
            using var picture = engine.Picture();
            Assert.True(IsBlue(picture, 0, 0) == small, $"At scale {scale} the ball is drawn {(small ? "large" : "small")}.");
            Assert.False(IsBlue(picture, 0.9f, 0.9f));
        }
    }

    [Fact]
    public void A_model_on_the_UI_layer_lies_between_its_siblings()
    {
        var canvas = Canvas.Create("Canvas").Transform;
        RectTransform.Create("Under", canvas, new(600, 600)).SceneObject.AddComponent<Image>();
        AddInlineRing(canvas, Vector2.Zero).Mesh = SampleMeshes.Ball(Red);
        RectTransform.Create("Over", canvas, new(300, 600), new(150, 0)).SceneObject.AddComponent<Image>().Color = Color.Black;

        using var picture = engine.Picture();
        Assert.True(picture.GetPixel(250, 490) is { Red: > 150, Green: < 110 });
        Assert.Equal(SKColors.Black, picture.GetPixel(290, 480));
        Assert.Equal(SKColors.White, picture.GetPixel(210, 480));
    }

    // Runs a frame, and checks that the window drawn piecemeal, into a back buffer that holds the last frame, equals one drawn whole.
    void AssertWindowKeptUp()
    {
        engine.Step();
        using var piecemeal = Screenshots.DrawWindow(force: false);
        using var afresh = Screenshots.DrawWindow(force: true);
        Assert.Equal(0, CountDifferences(piecemeal, afresh));
    }

    // A pile under a badge, and a sheet with a button on it.
    static (SampleScene Scene, Image Badge, Image OnSheet) AddSheetAndBadge()
    {
        var scene = new SampleScene(bodyCount: 20);
        var badge = SampleScene.AddImage(scene.Overlay, "kit/badge", new(120, 120), new(-400, -560));
        SampleScene.AddImage(scene.Overlay, "kit/panel", new(760, 560), new(0, 100));
        var onSheet = SampleScene.AddImage(scene.Overlay, "kit/btn_green", new(500, 150), new(0, 100));
        return (scene, badge, onSheet);
    }

    static MeshRenderer AddInlineRing(Transform parent, Vector2 position)
    {
        var model = new SceneObject("Model", parent) { Layer = SceneObject.UILayer };
        model.Transform.LocalPosition = position.WithZ(0);
        model.Transform.LocalScale = new(500);
        model.Transform.LocalEulerAngles = new(-50, 0, 20);
        return model.AddComponent<MeshRenderer>(renderer => renderer.Mesh = SampleMeshes.Ring(Red));
    }

    // A red ball whose small copy is blue, so that a picture tells which of the two is drawn.
    static MeshRenderer AddBall(float scale)
    {
        var ball = new SceneObject("Ball").AddComponent<MeshRenderer>(renderer =>
        {
            renderer.Mesh = SampleMeshes.Ball(Red);
            renderer.SmallMesh = new(() => SampleMeshes.Ball(Blue, steps: 10));
        });
        ball.Transform.Position = new(0, 0, -0.4f);
        ball.Transform.LocalScale = new(scale);
        return ball;
    }

    static int Brightness(SKBitmap picture, float x, float y)
    {
        var pixel = PixelAt(picture, x, y);
        return pixel.Red + pixel.Green + pixel.Blue;
    }

    static bool IsBlue(SKBitmap picture, float x, float y) => PixelAt(picture, x, y) is var pixel && pixel.Blue > pixel.Red;

    static SKColor PixelAt(SKBitmap picture, float x, float y)
    {
        var point = Camera.Main!.WorldToScreenPoint(new(x, y, 0)) / 2;
        return picture.GetPixel((int)point.X, picture.Height - (int)point.Y);
    }

    // Clipping may round a blend differently by a shade or two.
    static int CountDifferences(SKBitmap a, SKBitmap b) =>
        a.Bytes.Zip(b.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 3);
}
