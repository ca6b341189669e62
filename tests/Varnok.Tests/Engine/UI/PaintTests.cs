/*
 * Checks what the UI paints and which screen areas it reports as changed. The first tests build
 * parts on `canvas`, paint the whole UI through `ColorsAt` and compare single pixels, at places
 * measured in units from the screen's middle with y upwards. The later ones call `FindChanges` on
 * a `UIRenderer` with a `PaintChanges` of half the screen's size. Such a call compares the scene
 * with what the same `PaintChanges` noted before, so a first call sets the baseline, and the order
 * and number of calls matter as much as the changes between them.
 */
using SkiaSharp;
using static Varnok.Tests.UIParts;

namespace Varnok.Tests;

public sealed class PaintTests : IDisposable
{
    // A red frame, 10 units thick, around a blue middle; the top-left corner is green.
    const string Frame = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" data-slice="12 12 12 12">
          <rect width="40" height="40" fill="#f00"/><rect x="10" y="10" width="20" height="20" fill="#00f"/>
          <rect width="10" height="10" fill="#0f0"/>
        </svg>
        """;

    // A white sheet inside a clear rim, 3 units wide.
    const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" data-slice="12 12 12 12">
          <rect x="3" y="3" width="34" height="34" fill="#fff"/>
        </svg>
        """;

    /// <summary>
    /// Initialisers run in text order, so the engine exists before the canvas is created. Keep this
    /// field above `canvas`.
    /// </summary>
    readonly TestEngine engine = new();
    readonly Canvas canvas = Canvas.Create("canvas");

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_sliced_sprite_keeps_its_borders_upright_and_both_its_ends_when_partly_filled()
    {
        var image = FramedImage();
        // The image spans -200 to 200 across and -100 to 100 up. The samples lie 5, 5 and 15 units
        // in from its edges, so they hit the green corner, the red border and the blue middle only
        // if the borders keep their 10 units. Stretched whole, the green corner would be 100 units
        // wide and cover the last sample too.
        Assert.Equal([SKColors.Lime, SKColors.Red, SKColors.Blue], ColorsAt((-195, 95), (-195, -95), (-185, 85)));

        image.FillAmount = 0.5f;
        // Half filled, the image ends at 0. It still has its right border, now from -10 to 0, so
        // the slicing is laid out anew in the filled width instead of being cut off at the fill's
        // edge.
        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Black], ColorsAt((-15, 0), (-5, 0), (5, 0)));

        image.Sprite = null;
        // The place lies within the filled half, so black here means that an image whose sprite is
        // taken away paints nothing.
        Assert.Equal([SKColors.Black], ColorsAt((-15, 0)));
    }

    [Theory]
    [InlineData(FillMode.FromLeft, "#..#")]
    [InlineData(FillMode.FromRight, ".##.")]
    [InlineData(FillMode.FromBottom, "..##")]
    [InlineData(FillMode.FromTop, "##..")]
    [InlineData(FillMode.Clockwise, ".#..")]
    [InlineData(FillMode.CounterClockwise, "#...")]
    public void A_fill_grows_from_its_side(FillMode mode, string cornersClockwiseFromTopLeft)
    {
        var image = canvas.Part<Image>();
        (image.FillMode, image.FillAmount) = (mode, 0.25f);
        // The order is top left, top right, bottom right, bottom left, as in the expected strings.
        // A quarter filled from a side reaches the two corners on that side. The round fills start
        // at the top middle, so their first quarter holds one corner: top right when clockwise,
        // top left when not.
        var corners = ColorsAt((-95, 95), (95, 95), (95, -95), (-95, -95));
        Assert.Equal(cornersClockwiseFromTopLeft, string.Concat(corners.Select(color => color == SKColors.White ? '#' : '.')));
    }

    [Fact]
    public void Tint_fade_and_grey_reach_the_pixels()
    {
        var image = FramedImage();
        image.Color = new Color(1, 1, 0.5f);
        canvas.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        // The blue middle is halved by the tint and again by the group's alpha over black: 255 *
        // 0.5 * 0.5 is about 64. The group sits on the canvas object, so its alpha has to reach
        // the children.
        Assert.InRange(ColorsAt((0, 0))[0].Blue, 62, 66);

        image.Material = new Material { Grayscale = true };
        // This place is on the red border, where red and blue differ strongly unless the material
        // greys them.
        var border = ColorsAt((195, 0))[0];
        Assert.True(border.Red > 0 && border.Red == border.Blue, $"{border} is not grey.");
    }

    [Fact]
    public void A_pressed_button_sinks_and_springs_back_while_time_stands_still()
    {
        Clock.TimeScale = 0;
        var button = canvas.Part<Button>(400, 400);
        button.Part<Image>(400, 400);

        // The press lands 5 units inside the button's right edge, so that a slight shrinking
        // uncovers the place. A black pixel there means the picture has shrunk to less than 195 /
        // 200 of its size.
        engine.PointerDown(At(195, 0));
        engine.Wait(0.2);
        Assert.Equal(SKColors.Black, ColorsAt((195, 0))[0]);
        Assert.InRange(ColorsAt((0, 0))[0].Red, 200, 235);
        // The area that takes the pointer does not shrink with the picture. Otherwise a press near
        // the edge would slip off the button by itself and the lift would not count as a click.
        Assert.Same(button.SceneObject, HitTest.Top(At(195, 0)));

        engine.PointerUp(At(195, 0));
        engine.Wait(1);
        Assert.Equal([SKColors.White], ColorsAt((195, 0)));
    }

    [Fact]
    public void Canvases_are_painted_by_order_and_clips_hold()
    {
        var clip = canvas.Part<RectClip>(100, 100);
        clip.Part<Image>().Color = new Color(1, 0, 0);
        // The backdrop is made last but has the lower order, so it must be painted first. It then
        // shows at 55, just outside the clip, which ends at 50, while the red image covers it at
        // 45.
        Canvas.Create("backdrop", sortingOrder: -1).Part<Image>().Color = new Color(0, 0, 1);
        Assert.Equal([SKColors.Red, SKColors.Blue], ColorsAt((45, 0), (55, 0)));
    }

    [Fact]
    public void A_label_in_the_scene_is_drawn_where_the_camera_sees_it()
    {
        new SceneObject("camera").AddComponent<Camera>().Orthographic = true;
        var label = new SceneObject("label").AddComponent<TextMeshLabel>();
        (label.Value, label.Transform.Position) = ("█", new Vector3(1, 0, 5));
        // One scene unit to the right shows 192 pixels from the middle in this view. The block
        // character is solid, so a single pixel is enough to find it, and the black middle proves
        // that the label is not simply centred on the screen.
        Assert.Equal([SKColors.White, SKColors.Black], ColorsAt((192, 0), (0, 0)));
    }

    [Fact]
    public void A_frame_with_hover_layout_scaling_and_painting_allocates_nothing()
    {
        var view = ScrollView.Create("list", canvas.Transform, new(600, 600));
        view.Content.SceneObject.AddComponent<ColumnLayout>();
        view.Content.SceneObject.AddComponent<ContentFitter>().Vertical = FitMode.PreferredSize;
        var label = view.Content.Part<Button>().Part<Text>();
        (label.Value, label.OutlineWidth) = ("第<b>1</b>关", 4);
        var image = FramedImage();
        (image.Color, image.FillMode, image.FillAmount) = (Color.Hex(0x80FF80), FillMode.Clockwise, 0.3f);

        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        using var renderer = new UIRenderer();
        var target = surface.Canvas;
        // The first round fills the caches and compiles the code, and its allocations are not
        // counted. The second repeats the same ten scales and pointer places, so it must find all
        // it needs already there. The scale jumps from 1.2 back to 0.12 between rounds, which
        // keeps the second from being a run of unchanged frames.
        RunFrames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void RunFrames()
        {
            for (var i = 1; i <= 10; i++)
            {
                image.Transform.LocalScale = label.Transform.LocalScale = new Vector3(i * 0.12f);
                engine.PointerMove(At(i, i));
                renderer.Paint(target, new SKRect(0, 0, 540, 960), UIPass.OverScene);
            }
        }
    }

    [Fact]
    public void A_slow_creep_is_painted_again_once_it_shows_and_then_with_all_that_it_overlaps()
    {
        // At this size a unit is half a pixel.
        using var changes = new PaintChanges(new(540, 960));
        using var renderer = new UIRenderer();
        // In pixels the three span 245 to 295, 275 to 325 and 95 to 145 across. So the creeping
        // one overlaps its neighbour, and the far one touches neither.
        var (creeping, neighbour, far) = (canvas.Part<Image>(100, 100), canvas.Part<Image>(100, 100, x: 60), canvas.Part<Image>(100, 100, x: -300));
        renderer.FindChanges(changes, UIPass.OverScene);

        creeping.Transform.LocalPosition = new(0.6f, 0, 0);
        far.Transform.LocalPosition = new(-299.4f, 0, 0);
        // Both have moved 0.6 units, or 0.3 pixels, which is too little to paint.
        Assert.True(renderer.FindChanges(changes, UIPass.OverScene).IsEmpty);

        // The far one creeps on, too little to paint.
        creeping.Transform.LocalPosition = new(1.2f, 0, 0);
        far.Transform.LocalPosition = new(-299.2f, 0, 0);
        // Drift counts from where a graphic was last painted, not from the last call: the creeping
        // one is now 0.6 pixels off, though this step was only 0.3. The area joins its old and new
        // places, 245 to 295.6, with about 2 pixels for filtering. The far one, 0.4 pixels off,
        // would pull the left end below 100 if it were included.
        Assert.Equal((243, 298), Across(renderer.FindChanges(changes, UIPass.OverScene)));
        // The far one is nudged before this call too, because a graphic that stands still with
        // unpainted drift is painted at its resting place, and the area would then not be empty.
        far.Transform.LocalPosition = new(-299.15f, 0, 0);
        Assert.True(renderer.FindChanges(changes, UIPass.OverScene).IsEmpty);

        creeping.Transform.LocalPosition = new(1.8f, 0, 0);
        far.Transform.LocalPosition = new(-299.1f, 0, 0);
        neighbour.Color = new Color(1, 0, 0);
        // The creeping one is only 0.3 pixels from where it was painted, too little on its own,
        // but it overlaps the recoloured neighbour and is painted along with it. Hence the left
        // end at 244, while the neighbour alone would start at 273. The right end is the
        // neighbour's 325 and 2 more. The far one, 0.45 pixels off, still waits.
        Assert.Equal((244, 327), Across(renderer.FindChanges(changes, UIPass.OverScene)));

        static (int Left, int Right) Across(SKRectI area) => (area.Left, area.Right);
    }

    [Fact]
    public void Changes_far_apart_are_found_apart()
    {
        // At this size a unit is half a pixel, and the screen's middle is at (270, 480).
        using var changes = new PaintChanges(new(540, 960));
        using var renderer = new UIRenderer();
        var (top, bottom) = (canvas.Part<Image>(40, 40, y: 800), canvas.Part<Image>(40, 40, y: -800));
        renderer.FindChanges(changes, UIPass.OverScene);

        (top.Color, bottom.Color) = (new Color(1, 0, 0), new Color(0, 1, 0));
        // The result is the one rectangle around all changes, and `ChangedAreas` holds the
        // separate pieces. An image of 40 units is 20 pixels wide, so it spans 260 to 280, and 2
        // more each way give 258 to 282. At y 800 its middle is at 480 - 400 = 80 down.
        Assert.Equal(new SKRectI(258, 68, 282, 892), renderer.FindChanges(changes, UIPass.OverScene));
        Assert.Equal([new SKRectI(258, 68, 282, 92), new SKRectI(258, 868, 282, 892)],
            changes.ChangedAreas.ToArray().OrderBy(area => area.Top));
    }

    [Fact]
    public void A_creep_too_small_to_paint_is_painted_where_it_comes_to_rest()
    {
        // At this size a unit is half a pixel.
        using var changes = new PaintChanges(new(540, 960));
        using var renderer = new UIRenderer();
        var creeping = canvas.Part<Image>(100, 100);
        renderer.FindChanges(changes, UIPass.OverScene);

        creeping.Transform.LocalPosition = new(0.3f, 0, 0);
        Assert.True(renderer.FindChanges(changes, UIPass.OverScene).IsEmpty);
        creeping.Transform.LocalPosition = new(0.6f, 0, 0);
        Assert.True(renderer.FindChanges(changes, UIPass.OverScene).IsEmpty);

        // Nothing has moved since the last call, so the creep is over and its 0.3 pixels of drift
        // are painted now. The call after this one finds nothing, as the drift has been settled.
        Assert.False(renderer.FindChanges(changes, UIPass.OverScene).IsEmpty);
        Assert.True(renderer.FindChanges(changes, UIPass.OverScene).IsEmpty);
    }

    [Fact]
    public void A_change_is_found_only_where_its_clip_lets_it_show()
    {
        // At this size a unit is half a pixel, and the screen's middle is at (270, 480).
        using var changes = new PaintChanges(new(540, 960));
        using var renderer = new UIRenderer();
        var clip = canvas.Part<RectClip>(100, 100);
        var (overlapping, hidden, turned) = (clip.Part<Image>(400, 400), clip.Part<Image>(40, 40, x: 200), clip.Part<Image>(40, 40));
        turned.Transform.LocalEulerAngles = new(0, 0, 45);
        renderer.FindChanges(changes, UIPass.OverScene);

        hidden.Color = new Color(1, 0, 0);
        // The hidden image spans 360 to 380 across, beyond the clip's right edge at 295, so its
        // new colour cannot show.
        Assert.True(renderer.FindChanges(changes, UIPass.OverScene).IsEmpty);

        overlapping.Color = new Color(1, 0, 0);
        // This is the clip's own rectangle. The image is far larger, and the reach of filtering is
        // cut off at the clip as well.
        Assert.Equal(new SKRectI(245, 455, 295, 505), renderer.FindChanges(changes, UIPass.OverScene));

        // The diagonal of 40 units is 28 pixels, and filtering reaches 2 more each way.
        turned.Color = new Color(0, 1, 0);
        Assert.Equal(new SKRectI(254, 464, 286, 496), renderer.FindChanges(changes, UIPass.OverScene));
    }

    [Fact]
    public void What_an_opaque_sheet_covers_wholly_starts_with_the_sheet()
    {
        // At this size a unit is half a pixel, so the sheet spans 170 to 370 across and 430 to 530 down.
        using var changes = new PaintChanges(new(540, 960));
        using var renderer = new UIRenderer();
        canvas.Part<Image>(100, 100);
        var sheet = canvas.Part<Image>(400, 200);
        sheet.Sprite = Sprite.FromSvg("sheet", Sheet);
        canvas.Part<Image>(40, 40);
        renderer.FindChanges(changes, UIPass.OverScene);

        var (inside, overTheRim) = (new SKRectI(180, 440, 360, 520), new SKRectI(170, 440, 360, 520));
        var sheetItem = changes.FirstShownIn(inside);
        // `FirstShownIn` gives the number of the item from which painting an area must start. The
        // inner area lies 10 pixels within the sheet, so painting may start at the sheet. The
        // other one takes in the clear rim, 1.5 pixels wide, and must start from item 0.
        Assert.Equal((2, 0), (sheetItem, changes.FirstShownIn(overTheRim)));

        // Translucent, turned, or filled in part, the sheet lets what lies under it show.
        Action[] uncovering =
        [
            () => sheet.Color = Color.White.WithAlpha(0.9f),
            () => sheet.Transform.LocalEulerAngles = new(0, 0, 1),
            () => (sheet.FillMode, sheet.FillAmount) = (FillMode.Clockwise, 0.9f),
        ];
        // Each round first restores the sheet and checks that it covers again, so that an earlier
        // change cannot be the reason for the 0. A sheet turned by one degree would still cover
        // the inner area, but a turned one is not counted as a cover at all.
        foreach (var uncover in uncovering)
        {
            (sheet.Color, sheet.Transform.LocalEulerAngles, sheet.FillAmount) = (Color.White, Vector3.Zero, 1);
            renderer.FindChanges(changes, UIPass.OverScene);
            Assert.Equal(sheetItem, changes.FirstShownIn(inside));

            uncover();
            renderer.FindChanges(changes, UIPass.OverScene);
            Assert.Equal(0, changes.FirstShownIn(inside));
        }
    }

    [Fact]
    public void Every_stroke_that_a_pass_draws_is_noted_where_it_paints_and_as_it_looks()
    {
        using var changes = new PaintChanges(new(540, 960));
        using var renderer = new UIRenderer();
        // The baseline is an empty canvas, so what is noted after each `make` belongs to the new
        // graphic alone.
        renderer.FindChanges(changes, UIPass.OverScene);

        // Each makes a graphic of one kind, then changes only how it looks.
        (string Kind, Func<Graphic> Make, Action<Graphic> Change)[] graphics =
        [
            ("a plain rectangle", () => canvas.Part<Image>(100, 60, x: 40), g => g.Color = new Color(1, 0, 0)),
            ("a picture", () => Framed(canvas.Part<Image>(100, 100, y: 200), sliced: false), g => g.Color = new Color(0, 1, 0)),
            ("a slicing", () => Framed(canvas.Part<Image>(400, 200, y: -200), sliced: true), g => g.Material = new Material { Grayscale = true }),
            ("a fill", () => Filled(Framed(canvas.Part<Image>(300, 300), sliced: false)), g => ((Image)g).FillAmount = 0.5f),
            ("a turned picture", () => Turned(Framed(canvas.Part<Image>(200, 100, x: -100), sliced: false)), g => g.Color = Color.White.WithAlpha(0.5f)),
            ("a label", () => Labelled(canvas.Part<Text>(400, 100, y: 300)), g => ((Text)g).FontSize = 44),
        ];
        foreach (var (kind, make, change) in graphics)
        {
            var graphic = make();
            var noted = renderer.FindChanges(changes, UIPass.OverScene);
            var painted = PaintedArea(renderer);
            Assert.False(painted.IsEmpty, $"{kind} paints nothing.");
            // The noted area may be larger than the painted one but not smaller, or a repaint
            // would leave stale pixels behind.
            Assert.True(noted.Contains(painted), $"{kind} paints {painted}, but the pass notes only {noted}.");

            change(graphic);
            Assert.False(renderer.FindChanges(changes, UIPass.OverScene).IsEmpty, $"A change of {kind}'s look goes unnoted.");
            // The graphic is hidden and its going noted, so that neither it nor the area it leaves
            // mixes with the next kind.
            graphic.SceneObject.SetActive(false);
            renderer.FindChanges(changes, UIPass.OverScene);
        }

        static Image Framed(Image image, bool sliced)
        {
            // Renaming the attribute leaves the same drawing without slice borders, so it is
            // painted as one stretched picture.
            image.Sprite = Sprite.FromSvg(sliced ? "frame" : "plain", sliced ? Frame : Frame.Replace("data-slice", "data-unused"));
            return image;
        }

        static Image Filled(Image image)
        {
            (image.FillMode, image.FillAmount) = (FillMode.Clockwise, 0.7f);
            return image;
        }

        static Image Turned(Image image)
        {
            image.Transform.LocalEulerAngles = new(0, 0, 30);
            return image;
        }

        static Text Labelled(Text label)
        {
            label.Value = "开始游戏";
            return label;
        }
    }

    // The pixels around all that a pass paints on a clear canvas.
    static SKRectI PaintedArea(UIRenderer renderer)
    {
        using var bitmap = new SKBitmap(540, 960);
        using (var target = new SKCanvas(bitmap))
        {
            target.Clear(SKColors.Empty);
            renderer.Paint(target, bitmap.Info.Rect, UIPass.OverScene);
        }

        // The bounds start inside out, so the first painted pixel sets all four, and `left >
        // right` still holds at the end if there was none. The right and bottom ends are
        // exclusive, hence the `+ 1`.
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha == 0)
                    continue;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            }
        }
        return left > right ? SKRectI.Empty : new(left, top, right, bottom);
    }

    Image FramedImage()
    {
        var image = canvas.Part<Image>(400, 200);
        image.Sprite = Sprite.FromSvg("frame", Frame);
        return image;
    }

    /// <summary>
    /// Paints the UI once and reads a pixel for each place, in the order given. At scale 1 a unit
    /// is a pixel. The y is negated because places count upwards and bitmap rows downwards.
    /// </summary>
    SKColor[] ColorsAt(params (float X, float Y)[] places)
    {
        using var picture = engine.PaintUI(scale: 1);
        return Array.ConvertAll(places, place => picture.GetPixel((int)At(place.X, 0).X, (int)At(0, -place.Y).Y));
    }
}
