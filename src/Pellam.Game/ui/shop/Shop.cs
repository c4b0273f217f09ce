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
        if (row["resId"] is null || row["num"] is null || row["time"] is null)
            return false;

        var entry = new StoreInfo(goodsid, row);
        if (ConfigManager.Ins.GetResDataById(entry.costId) is null)
        {
            Log.Error($"config error{entry.costId}");
            return false;
        }

        var player = GameEntry.Data.GetData<DataPlayer>();
        if (player.CountOf(entry.costId) < entry.price)
            return false;

        var goods = entry.IsUsedAtOnce ? [] : entry.storeProps.Select(good => new Item(good.resId, good.num, good.time));
        player.UpdateItem([.. goods, new Item(entry.costId, -entry.price)]);
        Mixer.Play(AudioClip.Named(PaidSound));
        return true;
    }
}
