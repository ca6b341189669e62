/*
 * Checks the static helpers of Tools: wording of durations and numbers, parsing, hit tests on
 * colliders, label measuring, a debug outline and picture loading. xUnit builds a new instance of
 * the class for every test case, so each case gets its own TestEngine and disposes it at the end.
 * The text tests compare return values directly, while the scene tests build objects first and
 * step or paint the engine where a result takes a frame to appear.
 */
using System.Net;
using SkiaSharp;
using Varnok.Desktop;

namespace Varnok.Tests;

public sealed class ToolsTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Negative time counts as zero, and a unit of zero is left out of the words, except seconds
    /// when they are asked for: 86400 gives "1天0秒". Without days the hours run on past 24, so
    /// 360000 / 3600 gives 100. The clock shows no seconds even when hasSeconds is true.
    /// </summary>
    [Theory]
    [InlineData(-5, false, true, "0秒", "00:00")]
    [InlineData(59, false, false, "", "00:00")]
    [InlineData(3725, false, true, "1时2分5秒", "01:02")]
    [InlineData(86400, true, true, "1天0秒", "1d00:00")]
    [InlineData(90061, true, false, "1天1时1分", "1d01:01")]
    [InlineData(360000, false, false, "100时", "100:00")]
    public void Durations_are_written_in_words_and_as_a_clock(
        long seconds, bool hasDay, bool hasSeconds, string words, string clock) =>
        Assert.Equal((words, clock), (Tools.StrTime(seconds, hasDay, hasSeconds), Tools.StrTime2(seconds, hasDay, hasSeconds)));

    /// <summary>
    /// English keeps five digits before it shortens: 1234567 / 1000 rounds to 1235k, and isFloat
    /// keeps the decimals. Chinese shortens earlier and cuts instead of rounding, so 12900 gives
    /// 1.2万, not 1.3万. A language without units yields an empty text.
    /// </summary>
    [Theory]
    [InlineData("英文", 99999, false, "99999")]
    [InlineData("英文", 12345.6, false, "12346")]
    [InlineData("英文", 1234567, false, "1235k")]
    [InlineData("英文", 123456, true, "123.456k")]
    [InlineData("英文", 5e17, false, "500aa")]
    [InlineData("中文", 9999, false, "9999")]
    [InlineData("中文", 12900, false, "1.2万")]
    [InlineData("中文", 3e12, false, "30000亿")]
    [InlineData("法文", 5, false, "")]
    public void Large_numbers_take_the_units_of_the_language(string language, double number, bool isFloat, string expected)
    {
        Saver.Language = language;
        Assert.Equal(expected, Tools.scienceNum(number, isFloat));
    }

    [Fact]
    public void Texts_are_cut_replaced_and_strictly_converted()
    {
        // The delimiters are regular expressions, hence the escaped brackets. A match may span a
        // line break, and an empty pair still yields an entry.
        Assert.Equal(["a\nb", ""], Tools.MidStrEx_New("[a\nb] []", @"\[", @"\]"));
        Assert.Equal("你好 你好", Tools.replaceDialog("Name NAME", "name", "你好"));
        Assert.Equal(("1", "<color=#FF0000>1.5</color>"), (Tools.newCompareStr(1, 1), Tools.newCompareStr(1.5f, 2)));
        Assert.Equal([1.5f, -2], Tools.transArrF("1.5|-2", '|'));
        Assert.Throws<FormatException>(() => Tools.transArr("1|x", '|'));
        Assert.Throws<ArgumentException>(() => Tools.converToEnum<CDFormat>("mmss"));
        // The value does not slide between the two bounds: 5 still gives 0, while 10 and 30 both
        // give 10.
        Assert.Equal([0f, 10f, 10f], new[] { 5, 10, 30 }.Select(now => Tools.numChange(0, 10, now)));
    }

    [Theory]
    [InlineData("eIce", ePropType.eIce)]
    [InlineData("4", ePropType.eReArrange)]
    [InlineData("9", (ePropType)9)]
    [InlineData("-1", (ePropType)(-1))]
    [InlineData(" eTips ", null)]
    [InlineData("eTips,eBackStep", null)]
    [InlineData("eips", null)]
    [InlineData("ETIPS", null)]
    [InlineData("+4", null)]
    [InlineData("0x4", null)]
    [InlineData("--4", null)]
    [InlineData("", null)]
    public void An_enumeration_value_is_read_only_from_its_exact_name_or_its_number(string text, ePropType? value)
    {
        // A null in the data marks text that must be refused. The rule is stricter than
        // Enum.Parse, which trims spaces and takes comma lists, yet a number without a named
        // member, such as 9 or -1, is accepted.
        if (value != null)
            Assert.Equal(value, Tools.converToEnum<ePropType>(text));
        else
            Assert.Throws<ArgumentException>(() => Tools.converToEnum<ePropType>(text));
    }

    [Fact]
    public void Flat_colliders_are_found_by_shape_and_a_tie_goes_to_the_later()
    {
        var camera = new SceneObject("camera").AddComponent<Camera>();
        camera.Orthographic = true;
        var circle = new SceneObject("circle").AddComponent<CircleCollider2D>();
        var bar = new SceneObject("bar").AddComponent<BoxCollider2D>(box => box.Size = new(4, 0.2f));
        (circle.Transform.Position, bar.Transform.Position) = (-Vector3.UnitX, Vector3.UnitX);
        // Turned by 90 degrees, the bar spans x 0.9 to 1.1 and y -2 to 2, so the point (1, 1.9)
        // hits it only if the rotation is counted.
        bar.Transform.EulerAngles = new(0, 0, 90);

        Assert.Equal([bar], Tools.TouchChecker(new(1, 1.9f), isUI: false)!);
        Assert.Null(Tools.DontTransTouchChecker(Screen.Size / 2));
        Assert.Same(circle.SceneObject, Tools.TouchCircleChecker(Screen.Size / 2, radius: 0.6f));
        // From the middle of the screen the bar's near side is 0.9 away, out of reach for 0.6 but
        // not for 1. Both shapes are then in reach, and the bar, created second, wins although the
        // circle is nearer.
        Assert.Same(bar.SceneObject, Tools.TouchCircleChecker(Screen.Size / 2, radius: 1));
    }

    [Fact]
    public void A_fitted_label_is_measured_before_the_frame_ends()
    {
        var label = Canvas.Create("canvas").Part<Text>(85, 10);
        (label.Wraps, label.Value) = (true, "一二三四五");
        Assert.Throws<ArgumentException>(() => Tools.GetPreferredSize(label.SceneObject));

        label.SceneObject.AddComponent<ContentFitter>().Vertical = FitMode.PreferredSize;
        // No frame is stepped before this, so the call itself must do the layout. The width is
        // that of the widest wrapped line, 80, not the 85 of the box.
        Near.Equal(new Vector2(80, 150), Tools.GetPreferredSize(label.SceneObject), within: 0.5f);
        Assert.Equal(150, label.RectTransform.Size.Y);
    }

    [Fact]
    public void A_debug_outline_lasts_one_frame_and_only_testers_see_it()
    {
        new SceneObject("camera").AddComponent<Camera>().Orthographic = true;
        foreach (var isDev in new[] { false, true })
        {
            GameSettings.Current = new() { Dev = isDev };
            Tools.DebugDrawRect(new(1, 0, 5), new Rect(0, 0, 1, 2), Color.White);
            engine.Step();
            using var picture = engine.PaintUI(scale: 1);
            // The rectangle is offset by 1, so its right side lies at x = 2 and runs from y = 0 to
            // 2. At 192 pixels a unit, the pixel read is the middle of that side, counted
            // downwards from the top.
            Assert.Equal(isDev ? SKColors.White : SKColors.Black, picture.GetPixel(540 + 2 * 192, 960 - 192));
        }

        engine.Step();
        Assert.Empty(Scenes.FindAll<Image>());
    }

    [Fact]
    public void A_download_replaces_the_picture_only_when_a_whole_one_arrives()
    {
        using var server = new TestServer(engine);
        using var bitmap = new SKBitmap(30, 20);
        var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        var image = Canvas.Create("canvas").Part<Image>();

        Download(new(HttpStatusCode.OK, png));
        var downloaded = image.Sprite;
        Assert.Equal(new Vector2(30, 20), downloaded!.Size);

        // A failed status is refused even with a valid picture in the body, and so are a PNG cut
        // after 50 bytes and plain text. The sprite must remain the same instance.
        Download(new(HttpStatusCode.NotFound, png));
        Download(new(HttpStatusCode.OK, png[..50]));
        Download(ServerReply.Text("no picture"));
        Assert.Same(downloaded, image.Sprite);

        void Download(ServerReply reply)
        {
            server.Reply(TestServer.AnyPath, reply);
            var routine = image.StartRoutine(Tools.LoadImage(server.Settings.BaseUrl + "/head.png", image));
            // The routine must have ended before the sprite is looked at, or a refused reply could
            // not be told from one still on its way.
            engine.WaitUntil(() => !routine.IsRunning);
        }
    }
}
