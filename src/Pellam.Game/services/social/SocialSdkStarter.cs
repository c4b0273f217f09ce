using Pellam;

/// <summary>Starts the social service, and holds game time still while that covers the game.</summary>
public sealed class SocialSdkStarter : Component
{
    static ISocialService Social => OutsideServices.Current.Social;

    public void Init()
    {
        if (Social.HasStarted)
            Social.ReportActivation();
        else
            Social.Start(InitCallback, isGameShown => Clock.Scale = isGameShown ? 1 : 0);
    }

    protected override void OnCreate() => Init();

    static void InitCallback()
    {
        if (!Social.HasStarted)
        {
            Log.Warning("The social service failed to start.");
            return;
        }

        Social.ReportActivation();
        Log.Info("The social service has started.");
    }
}
