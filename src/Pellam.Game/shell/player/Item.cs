namespace Pellam;

/// <summary>An entry of the player's stock, or a change to one. It is stored as JSON under these field names.</summary>
public sealed class Item
{
    public int id;
    public int num;

    /// <summary>The expiry in seconds since 1970-01-01; 0 for none.</summary>
    public long time;

    public Item()
    {
    }

    /// <param name="nid">The item's id.</param>
    /// <param name="nnum">The count.</param>
    /// <param name="ntime">Seconds from now until it expires; 0 for never.</param>
    public Item(int nid, int nnum, long ntime = 0) =>
        (id, num, time) = (nid, nnum, ntime > 0 ? Clock.UnixSeconds + ntime : ntime);
}
