using Newtonsoft.Json.Linq;

namespace Pellam;

/// <summary>A group of books under one tab of the home screen: a row of the table "galleryConfig".</summary>
public sealed class GalleryData(int id, JObject row) : SelectableEntry
{
    public readonly int id = id;
    public readonly int index = (int?)row["index"] ?? 0;
    public readonly string name = (string?)row["name"] ?? "";
    public readonly string galleryBGName = (string?)row["galleryBGName"] ?? "";

    /// <summary>The gallery's books, in ascending id.</summary>
    public readonly List<int> bookIds = [];

    /// <summary>Those of its books that are complete, in the order they became so.</summary>
    public readonly List<int> compeletedBookIds = [];
}
