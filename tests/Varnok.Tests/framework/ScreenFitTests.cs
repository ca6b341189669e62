/*
 * Builds a canvas on simulated screens of different shapes and compares the sizes that the fitting
 * components set with worked values. The screen size goes in through the engine options, so the
 * engine has to be created before the canvas.
 */
namespace Varnok.Tests;

public class ScreenFitTests
{
    /// <summary>
    /// The background keeps the picture's 750 to 1334 shape. On the 1080 x 2340 screen the height
    /// leads: 1386.67 x 750 / 1334 = 779.61. On 1536 x 2048 the width leads: 852 x 1334 / 750 =
    /// 1515.42.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1080, 1920, 639.68f, 1137.78f)]
    [InlineData(1080, 2340, 1080, 2340, 779.61f, 1386.67f)]
    [InlineData(1536, 2048, 1440, 1136, 852, 1515.42f)]
    [InlineData(1080, 1915, 1082.82f, 1136, 640, 1138.35f)]
    public void Canvases_and_backgrounds_fit_tall_and_wide_screens(
        int width, int height, float canvasX, float canvasY, float backgroundX, float backgroundY)
    {
        using var engine = new TestEngine(options => options with { ScreenWidth = width, ScreenHeight = height });
        var root = Canvas.Create("canvas");
        var background = root.Part<Image>();
        background.Sprite = Sprite.FromSvg("picture", """<svg width="750" height="1334"/>""");
        background.SceneObject.AddComponent<BackgroundFullScreen>();

        Near.Equal(new Vector2(canvasX, canvasY), root.Part<CanvasFullScreen>().RectTransform.SizeDelta, within: 0.01f);
        Near.Equal(new Vector2(backgroundX, backgroundY), background.RectTransform.SizeDelta, within: 0.01f);
    }

    /// <summary>
    /// The units keep the shape of the screen: 720 x 1560 gives 1080 across and 1080 x 1560 / 720 =
    /// 2340 down.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1080, 1920)]
    [InlineData(720, 1560, 1080, 2340)]
    [InlineData(1536, 2048, 1440, 1920)]
    public void The_published_canvas_measures_are_the_real_ones(int width, int height, float unitsAcross, float unitsDown)
    {
        using var engine = new TestEngine(options =>
            options with { ScreenWidth = width, ScreenHeight = height, SafeArea = new Rect(0, 0, width, height * 0.75f) });
        var canvas = Canvas.Create("canvas").SceneObject.AddComponent<CanvasWidth>().RectTransform;

        Assert.Equal((unitsAcross, unitsDown), (CanvasWidth.width, CanvasWidth.height));
        Assert.Equal(unitsDown * 0.75f, CanvasWidth.safeHeight);
        Near.Equal(new Vector2(unitsAcross, unitsDown), canvas.Size, within: 0.01f);
    }
}
