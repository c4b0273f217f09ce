/*
 * Checks shop purchases against the real program on a windowless host. Each test runs to the home
 * screen, gives the player gold, calls Shop.BuyGoods and reads the items back. The purchase test
 * restarts the host before it reads, so it sees what was stored and not what was in memory.
 * Disposing the host fails a test on logged errors that ExpectError has not accepted.
 */
namespace Pellam.Game.Tests;

public sealed class ShopTests
{
    const int Rockets = 2;
    const int MovesAndRocket = 10;
    const int FirstGift = 15;

    static DataPlayer Player => DataPlayer.current!;

    [Theory]
    [InlineData(Rockets, 200, true, 0, 3)]
    [InlineData(Rockets, 199, false, 199, 0)]
    [InlineData(MovesAndRocket, 450, true, 50, 0)]
    [InlineData(FirstGift, 0, true, 300, 2)]
    [InlineData(0, 500, false, 500, 0)]
    [InlineData(999, 500, false, 500, 0)]
    public void A_purchase_is_made_and_stored_whole_or_not_at_all(
        int entry, int gold, bool isMade, int goldLeft, int rockets)
    {
        using var host = new GameHost().RunToHome();
        Player.ChangeGold(gold);

        Assert.Equal(isMade, Shop.BuyGoods(entry));
        host.Restart();
        host.RunToHome();

        Assert.Equal((goldLeft, rockets), (Player.CountOf(ItemIds.Gold), Player.CountOf(ItemIds.Rocket)));
        Assert.Null(Player.GetItemById(ItemIds.ExtraMoves));
    }

    [Fact]
    public void A_timed_good_expires_and_a_price_in_an_unknown_item_is_an_error()
    {
        using var host = new GameHost().RunToHome();
        Player.ChangeGold(1000);
        var row = ConfigManager.Ins.GetStoreDataById(Rockets)!;

        row["time"]![0] = 60;
        Assert.True(Shop.BuyGoods(Rockets));
        // No frame is stepped between the purchase and this check, so the fake clock stands still
        // and the expiry can be compared exactly.
        Assert.Equal(Clock.UnixSeconds + 60, Player.GetItemById(ItemIds.Rocket)!.time);

        // The cost item is checked before the goods: a row that lacks its goods still names its bad price.
        row["price"]![0] = 77;
        row.Remove("num");
        Assert.False(Shop.BuyGoods(Rockets));
        host.ExpectError("config error77");
    }
}
