/*
 * Ties a data object to its priority in a reusable entry, which Create takes from the Recycler and
 * Clear blanks.
 */
namespace Pellam;

public enum DataStatus
{
    None,
    Inited,
    Preloaded,
    Loaded,
    Unloaded,
}

/// <summary>A data object's entry in the <see cref="DataManager"/>.</summary>
public sealed class DataInfo : IRecyclable
{
    /// <summary>
    /// Null before Create fills it and after Clear, so don't read it from an entry that was given
    /// back.
    /// </summary>
    public Data Data { get; private set; } = null!;

    public DataStatus Status { get; private set; }

    public int Priority { get; set; }

    public static DataInfo Create(Data? data)
    {
        var info = Recycler.Take<DataInfo>();
        info.Data = data ?? throw new FrameworkException("Data is invalid.");
        return info;
    }

    public void Clear() => (Data, Status, Priority) = (null!, DataStatus.None, 0);
}
