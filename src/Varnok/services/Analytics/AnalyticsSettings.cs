namespace Varnok;

/// <summary>
/// The accounts at the analytics log store and the attribution service; a request whose settings are missing is not sent. Not a
/// record, so that printing it shows no token.
/// </summary>
public sealed class AnalyticsSettings
{
    public string? LogStoreHost { get; init; }
    public string? AttributionHost { get; init; }
    public string? AttributionToken { get; init; }
    public string? AttributionAccount { get; init; }
    public string? AttributionAppId { get; init; }
}
