namespace Pellam;

/// <summary>
/// The addresses and keys of the outside services. They come from environment variables, so that the game never
/// stores a key. There is no address by default, and without one nothing is sent.
/// </summary>
public sealed class ServiceSettings
{
    /// <summary>For an analytics service to read; the local file needs none.</summary>
    public string AnalyticsAppKey { get; init; } = "c4a91e0d7f3b25e8096d1fa7";

    public string AnalyticsProjectId { get; init; } = "7e1b04c9d5a2f8360b9e4d1c7a5f2e08";

    public string AttributionToken { get; init; } = "w3nqk7rzd2ub";

    /// <summary>The server that takes the attribution callback, without the callback's path.</summary>
    public string? AttributionServer { get; init; }

    /// <summary>The server that takes the tracker's batches, without the tracker's path.</summary>
    public string? TrackerServer { get; init; }

    public string? TrackerAppId { get; init; }

    public string? TrackerSignKey { get; init; }

    /// <param name="variable">Gives the value of an environment variable, or none.</param>
    public static ServiceSettings Read(Func<string, string?> variable)
    {
        var defaults = new ServiceSettings();
        return new ServiceSettings
        {
            AnalyticsAppKey = Text("PELLAM_ANALYTICS_APP_KEY") ?? defaults.AnalyticsAppKey,
            AnalyticsProjectId = Text("PELLAM_ANALYTICS_PROJECT_ID") ?? defaults.AnalyticsProjectId,
            AttributionToken = Text("PELLAM_ATTRIBUTION_TOKEN") ?? defaults.AttributionToken,
            AttributionServer = Server("PELLAM_ATTRIBUTION_SERVER"),
            TrackerServer = Server("PELLAM_TRACKER_SERVER"),
            TrackerAppId = Text("PELLAM_TRACKER_APP_ID"),
            TrackerSignKey = Text("PELLAM_TRACKER_SIGN_KEY"),
        };

        string? Text(string name) => variable(name) is { Length: > 0 } value ? value : null;

        string? Server(string name)
        {
            if (Text(name) is not { } address)
                return null;
            if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("https" or "http"))
            {
                Log.Warning($"{name} is not an http or https address and is ignored.");
                return null;
            }

            // The requests carry no credentials, and an address that holds some would show them wherever it is
            // logged or stored.
            if (uri.UserInfo.Length > 0)
            {
                Log.Warning($"{name} holds a user name or password, which the game does not send, and is ignored.");
                return null;
            }

            return uri.GetLeftPart(UriPartial.Path).TrimEnd('/');
        }
    }
}
