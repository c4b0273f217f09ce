using VelKit;

namespace Pellam.Templates;

public static class ServiceObjects
{
    /// <summary>The services, for the start-up scene, where they last for the whole run.</summary>
    public static SceneObject Services()
    {
        var settings = OutsideServices.Current.Settings;
        return new SceneObject("Services").With(
            new AnalyzeMgr(),
            new AdjustLiveOn(),
            new SocialSdkStarter(),
            new VelTracker
            {
                appId = settings.TrackerAppId,
                signKey = settings.TrackerSignKey,
                baseUrl = settings.TrackerServer is { } server ? server + "/track.do" : null,
            });
    }
}
