/// <summary>Where the prototype asks for advertisements. The game has none, so no reward is ever earned.</summary>
public sealed class AdsMgr : BaseDelayMono
{
    /// <summary>Always none: no scene offers advertisements.</summary>
    public static AdsMgr? current => null;

    public void ShowRewardAds(Action rewardBackToLast)
    {
    }

    public void ShowInter()
    {
    }
}
