namespace Pellam;

/// <summary>Makes every purchase of the game.</summary>
public static class Shop
{
    /// <summary>The row of the global configuration that lists the offers of extra moves.</summary>
    public const int OffersConfigId = 9;

    public const int MostGoodsInOffer = 3;

    /// <summary>Every purchase is heard, whatever form made it.</summary>
    const string PaidSound = "coin";

    /// <summary>Pays for a store entry and grants its goods, in one change to the stock.</summary>
    /// <returns>False if the purchase was refused, which changes nothing.</returns>
    public static bool BuyGoods(int goodsid)
    {
        if (goodsid <= 0 || ConfigManager.Ins.GetStoreDataById(goodsid) is not { } row)
            return false;

        var (costId, price) = StoreInfo.PriceOf(row);
        if (ConfigManager.Ins.GetResDataById(costId) is null)
        {
            Log.Error($"config error{costId}");
            return false;
        }

        // A gift priced at nothing is taken also by a player who holds none of the item it is priced in: the chapters'
        // gifts are free, and a player whose gold is spent would otherwise find the next chapter shut.
        var player = GameEntry.Data.GetData<DataPlayer>();
        if (player.CountOf(costId) < price)
            return false;
        if (row["resId"] is null || row["num"] is null || row["time"] is null)
            return false;

        var entry = new StoreInfo(goodsid, row);
        var goods = entry.IsUsedAtOnce ? [] : entry.storeProps.Select(good => new Item(good.resId, good.num, good.time));
        player.UpdateItem([.. goods, new Item(entry.costId, -entry.price)]);
        Mixer.Play(AudioClip.Named(PaidSound));
        return true;
    }
}
