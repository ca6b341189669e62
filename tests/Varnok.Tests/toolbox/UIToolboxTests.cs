/*
 * Checks the UI helpers of Commonfun and CommonFunction on real scene objects: sprites and
 * greying, progress rows, and the placing of UI over a 3D model. Every test case has its own
 * engine and canvas, and the field initializers run in order, so the engine exists before the
 * canvas is created.
 */
namespace Varnok.Tests;

public sealed class UIToolboxTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly Canvas canvas = Canvas.Create("canvas");

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Sprite_setters_skip_absent_images_and_only_one_twin_greys()
    {
        Image?[] row = [canvas.Part<Image>(), null, canvas.Part<Image>(), canvas.Part<Image>()];
        // The absent image still takes up an index, so 2 means the third entry. Here the entry
        // after the index goes back to the star.
        Commonfun.SetSpriteIndex(row, "icon_star", "icon_gift", 2);
        Assert.Equal(["icon_star", null, "icon_gift", "icon_star"], row.Select(image => image?.Sprite!.Name));
        Commonfun.SetSpriteProgressIndex(row, "icon_star", "icon_gift", 3);
        Assert.Equal(["icon_star", null, "icon_star", "icon_gift"], row.Select(image => image?.Sprite!.Name));
        Assert.Equal(row[3]!.Sprite!.Size, row[3]!.RectTransform.Size);

        row[3]!.SceneObject.SetActive(false);
        CommonFunction.SetChildsImageGray(canvas.Transform);
        Commonfun.SetImageGray(row[0], false);
        CommonFunction.SetImageGray(row[2], false);
        // With false, the CommonFunction version takes the grey material off, while the Commonfun
        // version leaves the image grey. The image hidden beforehand was not greyed at all.
        Assert.Equal([true, null, null, null], row.Select(image => image?.Material?.Grayscale));
    }

    /// <summary>
    /// The second method shows the complement of the first. Progress outside 0 to 1 acts as none or
    /// all; 0.5 of four objects is two.
    /// </summary>
    [Theory]
    [InlineData(-1, "....", "####")]
    [InlineData(0.5f, "##..", "..##")]
    [InlineData(1.2f, "####", "....")]
    public void A_row_of_objects_shows_progress(float progress, string done, string ahead)
    {
        var row = Enumerable.Range(0, 4).Select(_ => new SceneObject("step")).ToList();
        CommonFunction.SetObjcetProgress(row, progress);
        Assert.Equal(done, Shown());
        CommonFunction.SetObjcetProgress2(row, progress);
        Assert.Equal(ahead, Shown());

        string Shown() => string.Concat(row.Select(step => step.ActiveSelf ? '#' : '.'));
    }

    /// <summary>
    /// Five steps are numbered 0 to 4, so full progress gives 4 rather than 5, and anything below
    /// zero gives -1.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, -1)]
    [InlineData(0.25f, 1)]
    [InlineData(0.3f, 1)]
    [InlineData(1, 4)]
    public void Progress_falls_into_even_steps(float progress, int step) =>
        Assert.Equal(step, CommonFunction.IsProgressDistribute(progress, 5));

    [Fact]
    public void UI_is_placed_over_and_turned_to_what_the_camera_sees()
    {
        var camera = new SceneObject("camera").AddComponent<Camera>();
        var model = new SceneObject("model").Transform;
        model.Position = camera.ScreenToWorldPoint(new(810, 480, 10));
        var marker = canvas.Part<Image>(x: 100, y: 50).Transform;

        marker.LocalPosition = Commonfun.GetlocalPositionOS(marker, model);
        // The marker started at another place, so the local position must make up for its parent
        // to land on the model's screen point.
        Near.Equal(new Vector3(810, 480, 0), marker.Position, within: 0.1f);
        Near.Equal(marker.Position, CommonFunction.Pos3DToScreenPosition(model), within: 0.1f);

        CommonFunction.UILookAtTarget(marker, canvas.Transform);
        Near.Equal((canvas.Transform.Position - marker.Position).Normalized, marker.Up);

        model.Position = new(20, 0, -10);
        // A point the camera cannot see gets an X far outside any screen instead of a mirrored
        // position that would look valid.
        Assert.Equal(1_000_000, CommonFunction.Pos3DToScreenPosition(model).X);
        Assert.False(Commonfun.isIntheScreen(model));
    }
}
