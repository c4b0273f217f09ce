// The events of advertisements.
public sealed partial class AnalyzeMgr
{
    /// <summary>
    /// Read afresh for each event from InitMgr, and 1 while there is none. It does not follow
    /// current_level, which OnLevelStart sets.
    /// </summary>
    static (string, object) Level => ("level", PrototypeLevel);

    public void OnInterRequest(AdsFrom f) => Send("inter_request", From(f));

    public void OnInterLoaded(AdsFrom f) => Send("inter_loaded", From(f));

    public void OnInterClosed(AdsFrom f) => Send("inter_closed", From(f));

    public void OnInterClicked(AdsFrom f) => Send("inter_clicked", From(f));

    public void OnRewardBeforeShow(AdsFrom f) => Send("BEFORE_SHOW_REWARD", From(f));

    public void OnRewardShowed(AdsFrom f) => Send("reward_showed", From(f));

    public void OnRewardFinished(AdsFrom f) => Send("reward_finished", From(f));

    public void OnRewardSkiped(AdsFrom f) => Send("reward_skiped", From(f));

    public void OnRewardClicked(AdsFrom f) => Send("reward_clicked", From(f));

    public void OnInterShowed(AdsFrom f) => Send("inter_showed", From(f), Level);

    public void OnInterFailed(AdsFrom f, string error) => Send("inter_failed", From(f), ("adsError", error), Level);

    public void OnInterFailedShow(AdsFrom f, string error) =>
        Send("inter_failed_show", From(f), ("adsError", error), Level);

    /// <summary>
    /// The message goes under "error" in the reward events but under "adsError" in the interstitial
    /// ones, so a query across both needs both keys.
    /// </summary>
    public void OnRewardFailedLoad(AdsFrom f, string error) => Send("reward_failed", From(f), ("error", error));

    public void OnRewardFailedShow(AdsFrom f, string error) => Send("reward_failed_show", From(f), ("error", error));

    /// <summary>
    /// Sends the same event as OnRewardLoaded and raises the same stored count: from 4, a call to
    /// each leaves 6.
    /// </summary>
    public void OnBeforeLoadReward(AdsFrom f) => OnRewardLoaded(f);

    public void OnRewardLoaded(AdsFrom f) => Send("reward_loaded", Level, From(f));

    public void OnRewardRequest(AdsFrom f) => Send("reward_request", Level);

    public void ShowInterWheel() => Send("inter_wheel", Level);

    public void OnRewardError() => Send("reward_error", Level);

    /// <summary>
    /// Sends the member's name, not its number, so renaming a member of AdsFrom changes the
    /// reported value.
    /// </summary>
    static (string, object) From(AdsFrom source) => ("from", source.ToString());
}
