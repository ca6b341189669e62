using System.Text;

namespace Varnok.Desktop;

/// <summary>Reads the settings that may be secret from environment variables, so that none is ever on a command line.</summary>
public static class EnvironmentSettings
{
    public const string KeyVariable = "VARNOK_SERVER_KEY";

    const int ServerPort = 8080;

    /// <summary>The real server at that address, on port 8080 unless the address names one.</summary>
    /// <exception cref="StartupException">The address or the key is not usable.</exception>
    public static ServerSettings Server(string url, Func<string, string?> variable)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address)
            || address is not { Scheme: "http" or "https", UserInfo: "", Query: "", Fragment: "" })
            throw new StartupException("--server needs a plain http or https address, such as http://example.com:8080.");

        var key = variable(KeyVariable);
        if (string.IsNullOrEmpty(key))
            throw new StartupException($"--server needs the server's key in the environment variable {KeyVariable}.");
        if (Encoding.UTF8.GetByteCount(key) is not ServerSettings.KeyBytes and var length)
            throw new StartupException($"{KeyVariable} must be {ServerSettings.KeyBytes} bytes long, not {length}.");

        // A Uri cannot tell "http://host" from "http://host:80".
        var namesPort = url.Split('/').ElementAtOrDefault(2)?.EndsWith($":{address.Port}", StringComparison.Ordinal) == true;
        var port = namesPort ? address.Port : ServerPort;
        return new ServerSettings($"{address.Scheme}://{address.Host}:{port}{address.AbsolutePath.TrimEnd('/')}", key);
    }

    public static AnalyticsSettings Analytics(Func<string, string?> variable)
    {
        return new AnalyticsSettings
        {
            LogStoreHost = Given("VARNOK_LOG_STORE_HOST")?.TrimEnd('/'),
            AttributionHost = Given("VARNOK_ATTRIBUTION_HOST")?.TrimEnd('/'),
            AttributionToken = Given("VARNOK_ATTRIBUTION_TOKEN"),
            AttributionAccount = Given("VARNOK_ATTRIBUTION_ACCOUNT"),
            AttributionAppId = Given("VARNOK_ATTRIBUTION_APP_ID"),
        };

        string? Given(string name) => variable(name) is { Length: > 0 } value ? value : null;
    }
}
