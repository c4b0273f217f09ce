namespace Pellam;

/// <summary>The player's stored level has changed.</summary>
public sealed class PlayerLevelChangeEventArgs : GameEventArgs<PlayerLevelChangeEventArgs>
{
    public static PlayerLevelChangeEventArgs Create() => Blank();
}

/// <summary>A change was applied to an item of the stock. The two counts may be equal.</summary>
public sealed class UpdateItemNumEventArgs : GameEventArgs<UpdateItemNumEventArgs>
{
    public int ItemId { get; private set; }

    public int OldNum { get; private set; }

    public int NewNum { get; private set; }

    public static UpdateItemNumEventArgs Create(int itemId, int oldNum, int newNum, object? userData = null)
    {
        var e = Blank();
        (e.ItemId, e.OldNum, e.NewNum) = (itemId, oldNum, newNum);
        return e;
    }

    public override void Clear() => (ItemId, OldNum, NewNum) = (0, 0, 0);
}
