using Newtonsoft.Json;

namespace Pellam;

public sealed partial class DataPlayer
{
    public const int goldId = ItemIds.Gold;
    public const int lifeId = ItemIds.Life;

    const string ItemKey = "Player.Item";

    Dictionary<int, Item> itemDic = [];

    public static string ItemDictionaryToString(Dictionary<int, Item> items) =>
        JsonConvert.SerializeObject(items, Formatting.Indented);

    /// <summary>None for an absent or empty text.</summary>
    /// <exception cref="JsonException">The text is not a stock.</exception>
    public static Dictionary<int, Item>? ItemStringToDictionary(string? text)
    {
        var items = JsonConvert.DeserializeObject<Dictionary<int, Item>>(text ?? "");
        if (items?.ContainsValue(null!) == true)
            throw new JsonSerializationException("The stock holds an empty entry.");

        foreach (var item in items?.Values.AsEnumerable() ?? [])
            item.num = Math.Max(0, item.num);
        return items;
    }

    public static string TimeItemDictionaryToString(Dictionary<int, long> times) =>
        JsonConvert.SerializeObject(times, Formatting.Indented);

    /// <summary>None for an absent or empty text.</summary>
    public static Dictionary<int, long>? TimeItemStringToDictionary(string? text) =>
        JsonConvert.DeserializeObject<Dictionary<int, long>>(text ?? "");

    /// <summary>The stored entry; none for an item that the player has never held.</summary>
    public Item? GetItemById(int id) => itemDic.GetValueOrDefault(id);

    /// <summary>How many of an item the player holds.</summary>
    public int CountOf(int id) => GetItemById(id)?.num ?? 0;

    public Item GetGoldItem() => GetItemById(goldId) ?? new Item(goldId, 0);

    public Item GetLifeItem() => GetItemById(lifeId) ?? new Item(lifeId, 0);

    public void AddItem(int id, int num) => UpdateItem([new Item(id, num)]);

    public void UseItem(int id, int num)
    {
        AddItem(id, -num);
        if (id is >= ItemIds.Hammer and <= ItemIds.Hat)
            DotLVLItem(id);
    }

    /// <returns>The count before the change.</returns>
    public int ChangeGold(int value)
    {
        var before = GetGoldItem().num;
        AddItem(goldId, value);
        return before;
    }

    /// <inheritdoc cref="ChangeGold"/>
    public int ChangeLife(int value)
    {
        var before = GetLifeItem().num;
        AddItem(lifeId, Math.Min(value, maxLife - before));
        return before;
    }

    /// <summary>Applies changes to the stock in order, announces each, and saves once.</summary>
    public void UpdateItem(IEnumerable<Item> itemList)
    {
        foreach (var change in itemList)
        {
            var oldNum = CountOf(change.id);
            Apply(change);
            GameEntry.Event.Fire(this, UpdateItemNumEventArgs.Create(change.id, oldNum, CountOf(change.id)));
        }

        Settings.SetString(ItemKey, ItemDictionaryToString(itemDic));
        Settings.Save();
    }

    void Apply(Item change)
    {
        if (itemDic.TryGetValue(change.id, out var item))
        {
            item.num = (int)Math.Clamp((long)item.num + change.num, 0, change.id == lifeId ? maxLife : int.MaxValue);
            item.time = Math.Max(item.time, change.time);
        }
        else if (change.num > 0)
        {
            itemDic[change.id] = new Item { id = change.id, num = change.num, time = change.time };
        }
    }

    void DotLVLItem(int id) =>
        AnalyzeMgr.current.OrNone()?.LVLItemConsume(level, LevelManager.ins.GetCurrentLevelName(level), id);
}
