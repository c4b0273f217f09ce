/*
 * Starts the game with the network probe answering yes or no, and checks that a guest's login ends
 * the same either way, with a request and its timeout logged only when online.
 */
namespace Pellam.Game.Tests;

public sealed class AccountMgrTests
{
    [Theory]
    [InlineData(true, new[] { "开始请求", "请求超时" })]
    [InlineData(false, new string[0])]
    public void A_guest_waits_once_and_only_on_a_network(bool isOnline, string[] logged)
    {
        using var host = new GameHost();
        GameEntry.Network.Probe = () => isOnline;
        host.RunFor(3);

        // The filter keeps only messages about requests; comparing whole lists also catches a
        // repeated one.
        Assert.Equal(logged, host.Logged.Select(line => line.Message).Where(message => message.Contains("请求")));
        Assert.True(GameEntry.Data.GetData<AccountMgr>().settingFinish);
        Assert.Equal("guest_123456", GameEntry.Setting.GetString("Account.Id"));
    }
}
