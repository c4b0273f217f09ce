/*
 * Turns rows of the element table from JSON into records and keeps them, so that an id already
 * read is not parsed again. Of looks in the PerRun dictionary first, and on a miss fetches the row
 * from ConfigManager and passes it to Read. Callers that ask for the same id share one record,
 * arrays included, so a change to an array would reach them all. CountedAs follows ObjectiveEvent
 * from row to row through Of until a negative value ends the chain; 0 is still a link.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

/// <summary>One row of the element table, read once. Every key must be there; a flag is 1 for yes.</summary>
[JsonObject(NamingStrategyType = typeof(SnakeCaseNamingStrategy), ItemRequired = Required.Always)]
public sealed record ElementData(
    int Id,
    string Name,
    ElementType Type,
    Layer ElementLayer,
    int PrefabIndex,
    int[] Sprite,
    int Width,
    int Height,
    ElementColor Color,
    int Hp,
    int CurrentHp,
    SpecialElementType SpecialElement,
    BlockType BlockType,
    int Movable,
    int Matchable,
    int NearMatch,
    int Indestructible,
    int Locked,
    int Through,
    int OneHit,
    int Impenetrable,
    int Collectible,
    int CollectMode,
    int Consecutive,
    int Spreader,
    int Curtain,
    int Link,
    int Pencil,
    int[] Affiliate,
    int WhenToExplode,
    int[] ExplodeMatrix,
    int[] CreateData,
    int[] CreateMatrix,
    int ObjectiveEvent,
    int[] ObjectiveType,
    int Score,
    float OffsetX,
    float OffsetY,
    float ScaleX,
    float ScaleY,
    int CombinationAnimeId,
    int DestructionAnimeId)
{
    public static ElementData Of(int id)
    {
        var known = PerRun<Dictionary<int, ElementData>>.Value;
        if (known.TryGetValue(id, out var data))
            return data;

        // An unknown id throws here, and a row that lacks a key throws in Read, both before
        // anything is stored, so a later call tries again.
        var row = ConfigManager.Ins.GetElementDataById(id) ?? throw new ArgumentException($"There is no element {id}.");
        return known[id] = Read(row);
    }

    public static ElementData Read(JToken row) => row.ToObject<ElementData>()!;

    /// <summary>The id under which an element counts for objectives: the first of its variants.</summary>
    public static int CountedAs(int id) => Of(id).ObjectiveEvent is >= 0 and var other ? CountedAs(other) : id;
}
