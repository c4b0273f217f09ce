using System.Globalization;
using Pellam;

/// <summary>
/// Starts the attribution service when asked, and passes what that finds out on to analytics and, when one is set,
/// to the publisher's server. No game code starts it: a scene binds <see cref="InitAdjust()"/> to an event of its own.
/// </summary>
public sealed class AdjustLiveOn : Component
{
    const string CallbackPath = "/attribution/callback/adjust/";

    public static AdjustLiveOn? current;

    static OutsideServices Services => OutsideServices.Current;

    static string ADJUST_TOKEN => Services.Settings.AttributionToken;

    static string APPID => Services.Settings.AnalyticsProjectId;

    public void InitAdjust() => InitAdjust(ADJUST_TOKEN);

    public void InitAdjust(string appToken)
    {
        var service = Services.Attribution;
        SceneObject.Create(service.ObjectName).Add(service.CreateComponent());
        service.PassOn("foo", "bar");
        service.Start(new AttributionSetup(appToken, service.ObjectName, onAttributionChanged)
        {
            IsProduction = true,
            MayLogNothing = true,
            LogsFrom = LogLevel.Info,
            WorksInBackground = true,
        });
    }

    public void onAttributionChanged(Attribution attribution)
    {
        var url = CallbackUrl(attribution);
        Log.Info("[AdJust ] + final " + url);
        Services.Analytics.DescribePlayer(new EventProperties
        {
            ["adjust_distinct_id"] = Services.Analytics.DistinctId,
            ["adjust_network_name"] = attribution.Network,
            ["adjust_compaign_name"] = attribution.Campaign,
            ["adjust_adgroup_name"] = attribution.AdGroup,
            ["adjust_creative_name"] = attribution.Creative,
            ["adjust_clickLabel_name"] = attribution.ClickLabel,
            ["adjust_adid_name"] = attribution.AdId,
            ["adjust_trackerName"] = attribution.TrackerName,
            ["adjust_trackerToken"] = attribution.TrackerToken,
            ["adjust_costType"] = attribution.CostType,
            ["adjust_costAmount"] = attribution.CostAmount?.ToString(CultureInfo.InvariantCulture) ?? "",
            ["adjust_costCurrency"] = attribution.CostCurrency,
        });
        SendIfServerIsSet(url);
    }

    public void Send(string url) => StartRoutine(GetRequest(url));

    /// <summary>For developers: shows whether player properties reach analytics.</summary>
    public void TestUserSetOnce()
    {
        Services.Analytics.DescribePlayerOnce(new EventProperties { ["test_property"] = "test" });
        Log.Info(Services.Analytics.DistinctId);
    }

    /// <summary>
    /// For developers: sends the server two made-up callbacks, a bare one and one that needs escaping.
    /// </summary>
    public void TestAdjust()
    {
        SendIfServerIsSet(CallbackUrl(new Attribution { Network = "test" }));
        var url = CallbackUrl(new Attribution { Network = "test", Campaign = "paper & paint", AdId = "0" });
        SendIfServerIsSet(url);
        Log.Info(url);
    }

    protected override void OnCreate() => current = this;

    // The blanks around two of the equals signs are part of the keys that the server knows.
    static string CallbackUrl(Attribution attribution) =>
        Services.Settings.AttributionServer + CallbackPath + Escape(APPID)
        + "?ka_distinct_id=" + Escape(Services.Analytics.DistinctId)
        + "&network_name=" + Escape(attribution.Network)
        + "&campaign_name=" + Escape(attribution.Campaign)
        + "&adgroup_name=" + Escape(attribution.AdGroup)
        + "&creative_name=" + Escape(attribution.Creative)
        + "&trackerToken=" + Escape(attribution.TrackerToken)
        + "&trackerName = " + Escape(attribution.TrackerName)
        + "&clickLabel = " + Escape(attribution.ClickLabel)
        + "&adid=" + Escape(attribution.AdId);

    static string Escape(string? value) => Uri.EscapeDataString(value ?? "");

    static IEnumerator<Wait> GetRequest(string uri)
    {
        var request = ServiceRequest.Get(uri);
        yield return request.UntilOver;

        if (request.Error is { } error)
            Log.Warning(error);
        else
            Log.Info("Form upload complete!");
    }

    void SendIfServerIsSet(string url)
    {
        if (Services.Settings.AttributionServer is not null)
            Send(url);
    }
}
