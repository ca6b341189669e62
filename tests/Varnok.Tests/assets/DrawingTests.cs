/*
 * Checks drawings that DrawingFile.Cook turns from SVG text into a binary form for the game to
 * load. One test paints the same panel from both forms and compares pixels, others feed in damaged
 * files or a bundle that carries a drawing, and the last looks through the content beside the test
 * program. The Load helper takes file bytes through a real folder, so a refusal shows as a null
 * sprite and a log entry. A single engine lasts for the length of a test and is ended by Dispose.
 */
using SkiaSharp;
using static Varnok.Tests.UIParts;

namespace Varnok.Tests;

public sealed class DrawingTests : IDisposable
{
    // A sliced panel: a gradient under a ring, with a sharp corner that the slicing must keep in place.
    const string Panel = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 60 40" data-slice="14 10 14 10">
          <defs><linearGradient id="g" x2="0" y2="1"><stop offset="0" stop-color="#fc6"/><stop offset="1" stop-color="#c36"/></linearGradient></defs>
          <rect width="60" height="40" rx="9" fill="url(#g)"/>
          <circle cx="30" cy="20" r="8" fill="none" stroke="#fff" stroke-width="3" opacity="0.7"/>
          <path d="M0 0h12l-12 12z" fill="#06c"/>
        </svg>
        """;

    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_drawing_made_ready_by_the_build_paints_as_its_svg_does()
    {
        // At 400 by 160 the 60 by 40 panel is stretched well past its own size, so a wrong border
        // would show in the pixels.
        var image = Canvas.Create("canvas").Part<Image>(400, 160);
        image.Sprite = Sprite.FromSvg("panel", Panel);
        using var fromSvg = engine.PaintUI(scale: 1);

        var drawing = Load("panel", DrawingFile.Cook("panel", Panel));
        // The size and borders are compared before the sprite is swapped, as the image still holds
        // the one made from SVG here.
        Assert.Equal((image.Sprite.Size, image.Sprite.Borders), (drawing!.Size, drawing.Borders));
        image.Sprite = drawing;
        using var fromDrawing = engine.PaintUI(scale: 1);
        Assert.Equal(fromSvg.Pixels, fromDrawing.Pixels);
    }

    public static TheoryData<string, byte[]> NotDrawings()
    {
        // One sound file is the base for the damaged ones. It is cloned before each patch, so that
        // a case carries a single fault: a float at byte 4 for the size, one at byte 12 for a
        // border, or filler from byte 28 on with the bytes before it left whole.
        var good = DrawingFile.Cook("panel", Panel);
        var sizeless = (byte[])good.Clone();
        BitConverter.GetBytes(float.NaN).CopyTo(sizeless, 4);
        var huge = (byte[])good.Clone();
        BitConverter.GetBytes(3e38f).CopyTo(huge, 4);
        var wideBorders = (byte[])good.Clone();
        BitConverter.GetBytes(50f).CopyTo(wideBorders, 12);
        var scrambled = (byte[])good.Clone();
        Array.Fill(scrambled, (byte)0x5A, 28, scrambled.Length - 28);
        return new()
        {
            { "empty", [] },
            { "an SVG text", "<svg width='4' height='4'/>"u8.ToArray() },
            { "cut after the size", good[..28] },
            { "without a size", sizeless },
            { "larger than any screen", huge },
            { "with borders wider than itself", wideBorders },
            { "scrambled", scrambled },
        };
    }

    [Theory]
    [MemberData(nameof(NotDrawings))]
    public void A_file_that_is_no_drawing_is_reported_by_name_and_loads_nothing(string kind, byte[] file)
    {
        Assert.Null(Load("broken", file));
        // The kind is passed as the failure message, since the log entry names the same sprite,
        // 'broken', for all the cases.
        Assert.True(engine.Logged("The sprite 'broken'"), kind);
    }

    [Fact]
    public void A_drawing_that_comes_in_a_downloaded_bundle_is_refused_by_name_and_its_svg_taken()
    {
        using var server = new ContentServer();
        server.AddBundle("art", [("panel.drawing", DrawingFile.Cook("panel", Panel)), ("sheet.svg", "<svg width='4' height='4'/>"u8.ToArray())]);
        var request = AssetBundle.Request(server.Url, "art");
        // The routine advances with the engine's steps, so the bundle arrives during WaitUntil and
        // not in this call.
        new SceneObject("fetching").Transform.StartRoutine([request.Done]);
        engine.WaitUntil(() => request.Bundle != null);

        Assert.Null(request.Bundle!.Load<Sprite>("panel"));
        Assert.True(engine.Logged("The sprite 'panel' came as a drawing"));
        // The SVG in the same bundle must still load at its 4 by 4 size, which shows that the
        // refusal concerns one entry and not the whole bundle.
        Assert.Equal(new Vector2(4, 4), request.Bundle.Load<Sprite>("sheet")!.Size);
    }

    [Fact]
    public void The_game_ships_every_drawing_made_ready_and_no_svg_text()
    {
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        Assert.Empty(Directory.EnumerateFiles(content, "*.svg", SearchOption.AllDirectories));

        var drawings = Directory.GetFiles(content, "*" + DrawingFile.Extension, SearchOption.AllDirectories);
        Assert.NotEmpty(drawings);
        // A sprite that fails to load gives null, and null > 0 is false, so a missing drawing
        // fails the check just as an empty one does.
        Assert.All(drawings, file => Assert.True(BuiltInResources.Load<Sprite>(Path.GetFileNameWithoutExtension(file))?.Size.X > 0));
    }

    /// <summary>
    /// Writes the bytes under the engine's data folder, in a folder of their own, and adds that
    /// folder to the assets. The sprite is then found by file name without its extension.
    /// </summary>
    Sprite? Load(string name, byte[] file)
    {
        var folder = Directory.CreateDirectory(Path.Combine(engine.DataFolder, "drawings", name)).FullName;
        File.WriteAllBytes(Path.Combine(folder, name + DrawingFile.Extension), file);
        Runtime.Current.Assets.AddFolder(folder);
        return BuiltInResources.Load<Sprite>(name);
    }
}
