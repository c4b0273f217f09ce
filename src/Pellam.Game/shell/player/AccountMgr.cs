using System.Text;

namespace Pellam;

public enum AccountType
{
    Guest,
    Register,
    Social,
}

/// <summary>Identifies the player. There is no account service, so everyone is a guest and nothing is sent.</summary>
public sealed class AccountMgr : DataBase
{
    const string IdKey = "Account.Id";
    const string TypeKey = "Account.Type";
    const float TimeoutSeconds = 1;

    float requestTime;

    public string accountId { get; private set; } = "";

    public AccountType accountType { get; private set; }

    /// <summary>Whether the wait for the account has ended, one way or another.</summary>
    public bool settingFinish { get; private set; }

    public void RequestAccountInfo()
    {
        if (!GameEntry.Network.IsReachable)
        {
            settingFinish = true;
        }
        else if (accountType == AccountType.Guest)
        {
            requestTime = 0;
            Log.Info("开始请求");
        }
    }

    public string CreateGuestAccount() => "guest_123456";

    /// <summary>A guest's record is on this machine alone, so there is nothing to fetch.</summary>
    public void DownloadPlayerInfo()
    {
    }

    /// <summary>A guest's record is on this machine alone, so there is nowhere to send it.</summary>
    public void UploadPlayerInfo()
    {
    }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        if (!settingFinish && requestTime > TimeoutSeconds)
            Finish("请求超时");
        else
            requestTime += elapseSeconds;
    }

    protected override void OnPreload()
    {
        settingFinish = false;
        if (!GameEntry.Setting.Has(IdKey))
            GameEntry.Setting.SetString(IdKey, CreateGuestAccount());
        accountId = GameEntry.Setting.GetString(IdKey);
        accountType = (AccountType)GameEntry.Setting.Get(TypeKey, (int)AccountType.Guest);

        Subscribe(WebReplyEventArgs.EventId, OnWebRequestSuccess);
        Subscribe(WebFailedEventArgs.EventId, OnWebRequestFailure);
    }

    protected override void OnShutdown() => UnSubscribe(WebReplyEventArgs.EventId, OnWebRequestSuccess);

    void OnWebRequestSuccess(object? sender, GameEventArgs e) =>
        Finish("responseJson：" + Encoding.UTF8.GetString(((WebReplyEventArgs)e).Bytes));

    void OnWebRequestFailure(object? sender, GameEventArgs e) => Finish("请求失败");

    void Finish(string logLine)
    {
        Log.Info(logLine);
        settingFinish = true;
    }
}
