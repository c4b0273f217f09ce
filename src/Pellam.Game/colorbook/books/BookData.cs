using Newtonsoft.Json.Linq;

namespace Pellam;

/// <summary>One picture to colour: a row of the table "bookConfig", with the state it has reached.</summary>
public sealed class BookData
{
    public readonly int id;
    public readonly string name;

    /// <summary>The file name, without extension, of the colour picture and of the icon.</summary>
    public readonly string resName;

    /// <summary>The file name of the line art.</summary>
    public readonly string maskResName;

    /// <summary>The file name of the region texture.</summary>
    public readonly string alphaResName;

    /// <summary>The colours of the palette are numbered 1 to this.</summary>
    public readonly int colorNum;

    public readonly int rewardId;

    /// <summary>The store entry of <see cref="rewardId"/>, none if the store lacks it. Nothing pays it yet.</summary>
    public readonly StoreInfo? rewardInfo;

    public readonly int galleryId;
    public readonly string frameName;

    public BookState state = BookState.Locked;

    public BookData(int id, JObject row)
    {
        this.id = id;
        name = (string?)row["name"] ?? "";
        resName = (string?)row["resName"] ?? "";
        maskResName = (string?)row["maskResName"] ?? "";
        alphaResName = (string?)row["alphaResName"] ?? "";
        colorNum = (int?)row["colorNum"] ?? 0;
        rewardId = (int?)row["rewardId"] ?? 0;
        galleryId = (int?)row["galleryId"] ?? 0;
        frameName = (string?)row["frameName"] ?? "";
        if (ConfigManager.Ins.GetStoreDataById(rewardId) is { } reward)
            rewardInfo = new StoreInfo(rewardId, reward);
    }
}
