/*
 * One test calls the address parsing directly; the other starts the game itself and judges its
 * exit code and error output.
 */
using Varnok.Desktop;

namespace Varnok.Tests;

public class ServerOptionTests
{
    static readonly string Key = ServerSettings.NewKey();

    /// <summary>
    /// A named port 80 must stay, although it is the default of http and easily taken for no port
    /// at all. A slash at the end is dropped.
    /// </summary>
    [Theory]
    [InlineData("http://example.com", "http://example.com:8080")]
    [InlineData("http://example.com:80/", "http://example.com:80")]
    [InlineData("https://[::1]:9000/game/", "https://[::1]:9000/game")]
    public void The_server_is_on_port_8080_unless_the_address_names_one(string url, string expected) =>
        Assert.Equal(expected, EnvironmentSettings.Server(url, _ => Key).BaseUrl);

    [Theory]
    [InlineData("http://127.0.0.1", "", "VARNOK_SERVER_KEY")]
    [InlineData("http://127.0.0.1", "too-short-a-secret", "32 bytes")]
    [InlineData("example.com", "too-short-a-secret", "http or https")]
    public void An_unusable_server_setting_ends_the_game_with_one_line_that_shows_no_key(string url, string key, string advice)
    {
        using var folder = new TempFolder();
        var command = Processes.Game("--data-dir", folder.Path, "--server", url);
        command.Environment[EnvironmentSettings.KeyVariable] = key;

        // The third case has a bad address and a short key and expects the complaint about the
        // address, so that check must come first. The unusable key contains "secret", the word
        // searched for below.
        var (exitCode, _, errors) = Processes.Run(command);

        Assert.Equal(1, exitCode);
        Assert.Contains(advice, Assert.Single(errors.Trim().Split('\n')));
        Assert.DoesNotContain("secret", errors);
    }
}
