/*
 * These tests start the sample scene or the game as a separate process and judge it from outside:
 * by its output lines, exit code, errors, sound and screenshots. RealWindow plays the part of the
 * user, and since the process answers in its own time, nearly every input is followed by a
 * WaitUntil for its effect. xUnit makes a new instance for each case, so each has its own data
 * folder, deleted by Dispose if the process is done with it.
 */
using SkiaSharp;

namespace Varnok.Tests;

public sealed class WindowTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_real_window_shows_the_scene_takes_every_quick_click_and_sounds()
    {
        using var window = new RealWindow(Processes.TestProgram(nameof(SampleScene), data.Path));
        window.WaitUntil(() => window.Output.Contains(SampleScene.Ready));
        // This must come before the clicks, since the button beeps.
        Assert.False(window.HasSounded);
        Assert.Equal("WM_CLASS(STRING) = \"varnok\", \"Varnok\"", window.Property("WM_CLASS"));

        window.Click(SampleScene.ButtonPoint, times: 20);
        window.WheelDown(SampleScene.ListPoint, notches: 2);
        window.Press("Escape");
        window.WaitUntil(() => window.Output.Contains(SampleScene.Scrolled) && window.Output.Contains(SampleScene.Escaped));
        window.WaitUntil(() => window.HasSounded);
        // The wheel and the key were sent after the clicks and have been reported by now, so a
        // click still missing here is lost, not late.
        Assert.Equal(20, window.Output.Count(line => line == SampleScene.Clicked));

        window.Click(SampleScene.FieldPoint);
        // The bare prefix is the line for an empty field being edited; keys pressed before it
        // could come too early to be typed.
        window.WaitUntil(() => window.Output.Contains(SampleScene.Typing));
        // The field goes through 4, 47 and 4 to 42, so the backspace must work too.
        window.Press("4 7 BackSpace 2");
        window.WaitUntil(() => window.Output.Contains(SampleScene.Typing + "42"));

        using var picture = window.Screenshot("window-sample");
        Assert.Equal(new SKSizeI(540, 960), picture.Info.Size);
        Assert.True(picture.Pixels.Distinct().Count() > 10_000, "The window shows no lit scene.");
        Assert.Equal(0, window.Close());
        Assert.DoesNotContain(window.Errors, line => line.Contains("Exception"));
    }

    [Fact]
    public void A_wide_window_without_a_sound_device_has_bars_and_still_takes_clicks()
    {
        var command = Processes.TestProgram(nameof(SampleScene), data.Path);
        command.Environment["SDL_AUDIO_DRIVER"] = "none";
        using var window = new RealWindow(command);
        window.WaitUntil(() => window.Output.Contains(SampleScene.Ready));
        window.Resize(1000, 640);

        window.Click(SampleScene.ButtonPoint);
        window.WaitUntil(() => window.Output.Contains(SampleScene.Clicked));

        // A picture of 9 to 16 that is 640 high is 360 wide, which leaves bars of (1000 - 360) / 2
        // = 320: columns 320 to 679 are lit, the others black. It is asked again and again, as the
        // resized window may take a while to be drawn.
        window.WaitUntil(() =>
        {
            using var picture = window.Screenshot("window-sample-wide");
            var lit = Enumerable.Range(0, picture.Width).Where(x => picture.GetPixel(x, 10) != SKColors.Black);
            return lit.SequenceEqual(Enumerable.Range(320, 360));
        });
    }

    [Theory]
    [InlineData("--seed x", "--seed")]
    [InlineData("--colour", "--colour")]
    public void A_bad_option_is_refused_by_name(string arguments, string complaint)
    {
        var (exitCode, _, errors) = Processes.Run(Processes.Game(arguments.Split(' ')));
        Assert.NotEqual(0, exitCode);
        Assert.Contains(complaint, errors);
    }

    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("FONTCONFIG_FILE", "no-fonts.conf", "Chinese font")]
    public void A_machine_that_lacks_something_is_told_so_in_one_line(string variable, string value, string complaint)
    {
        using var display = new VirtualDisplay();
        File.WriteAllText(Path.Combine(data.Path, "no-fonts.conf"), "<fontconfig/>");
        var command = Processes.Game("--data-dir", data.Path);
        // The font case names a configuration without any font folder, and its bare file name is
        // looked up in this path.
        command.Environment["FONTCONFIG_PATH"] = variable == "FONTCONFIG_FILE" ? data.Path : null;
        command.Environment["DISPLAY"] = display.Name;
        // With a Wayland display in reach, a missing DISPLAY might not stop the game.
        command.Environment.Remove("WAYLAND_DISPLAY");
        // This comes last so that the first case can blank the DISPLAY set above.
        command.Environment[variable] = value;

        var (exitCode, _, errors) = Processes.Run(command);
        Assert.Equal(1, exitCode);
        // Only the last line is checked, as libraries may write lines of their own before it.
        Assert.Contains(complaint, errors.TrimEnd().Split('\n')[^1]);
    }

    [Theory]
    [InlineData("file", "", "cannot keep its save")]
    [InlineData("file/data", "", "cannot keep its save")]
    [InlineData("data", "save.json", "is a pipe, not a file")]
    public void A_data_folder_that_the_game_cannot_use_is_told_in_one_line(string folder, string pipe, string complaint)
    {
        // "file" is a plain file where a folder is wanted, and "file/data" a folder that cannot be
        // made beneath it. In the third case the folder is fine but save.json is a pipe, and
        // opening one to read would wait for a writer.
        File.WriteAllText(Path.Combine(data.Path, "file"), "");
        Directory.CreateDirectory(Path.Combine(data.Path, "data"));
        if (pipe != "")
            Processes.Run(new("mkfifo", [Path.Combine(data.Path, folder, pipe)]));

        var (exitCode, _, errors) = Processes.Run(Processes.Game("--data-dir", Path.Combine(data.Path, folder)));

        Assert.Equal(1, exitCode);
        Assert.Contains(complaint, errors.TrimEnd().Split('\n')[^1]);
    }
}
