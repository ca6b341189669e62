using System.Security.Cryptography;

namespace Varnok;

/// <summary>Where the game server and the configuration server are. Not a record, so that printing it shows no key.</summary>
public sealed class ServerSettings(string baseUrl, string key)
{
    public const int KeyBytes = 32;

    /// <summary>No server at all: every request fails.</summary>
    public static ServerSettings None => new("", NewKey());

    /// <summary>Scheme, host and port, without a trailing "/".</summary>
    public string BaseUrl { get; } = baseUrl;

    /// <summary>The key of the query cipher.</summary>
    public string Key { get; } = key;

    public static string NewKey() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(KeyBytes))[..KeyBytes];
}
