// Installing, coming and going.
public sealed partial class AnalyzeMgr
{
    const string LastLoginKey = "last_login_time";
    const string LastLogoutKey = "last_logout_time";
    const string OnlineTimeKey = "onlinetime";
    const string Install = "install";
    const string Logout = "logout";

    DateTime onlineSince;
    DateTime _lastLogoutTime;

    /// <summary>The whole seconds from the start of the run, or the last gain of focus, to the last loss of it.</summary>
    int _onlineTime;

    public void OnGameStart() => SendAndDescribe("game_start", ("game_start_time", Clock.UtcNow));

    public void OnLogin()
    {
        var loginDateTime = ReadTime(LastLoginKey);
        StorePresentTime(LastLoginKey);
        SendAndDescribe("login", ("level", PrototypeLevel), (LastLoginKey, loginDateTime));
    }

    /// <summary>Reports the install, once for each device.</summary>
    public void OnInstall()
    {
        if (Preferences.Get<int>(Install) != 0)
            return;

        Preferences.Set(Install, 1);
        var properties = GetBaseDict();
        Analytics.Record(Install, properties);
        Analytics.DescribePlayerOnce(properties);
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
            onlineSince = Clock.UtcNow;
        else
            ReportLogout();
    }

    void ReportLogout()
    {
        StorePresentTime(LastLogoutKey);
        _lastLogoutTime = Clock.UtcNow;

        // The clock may have been set back meanwhile.
        _onlineTime = Math.Max(0, (int)(_lastLogoutTime - onlineSince).TotalSeconds);
        Preferences.Set(OnlineTimeKey, _onlineTime);

        var properties = Counted(Logout, [(LastLogoutKey, _lastLogoutTime), (OnlineTimeKey, _onlineTime)]);
        Analytics.Record(Logout, properties);
        Analytics.AddToPlayer(Logout, properties);
        Analytics.DescribePlayer(properties);
    }
}
