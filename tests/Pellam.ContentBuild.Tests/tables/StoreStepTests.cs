/*
 * Checks which store entries StoreStep takes and which it refuses. ContentSelling writes a small
 * store along with the tables that it refers to, and the tests vary one sound entry, either by
 * replacing a field or by merging a change into it.
 */
using Newtonsoft.Json.Linq;

namespace Pellam.ContentBuild.Tests;

public sealed class StoreStepTests
{
    const string SoundRow =
        """{ "name": "Moves", "type": 4, "remark": "", "price": [1, 0], "resId": [11], "num": [5], "time": [0] }""";

    /// <summary>
    /// A price is an item and an amount, and item 99 is not in gameRes. In the last row the entry
    /// itself is sound, but it sells item 1 where the extra-moves offers need item 11, so the fault
    /// is reported at the offer.
    /// </summary>
    [Theory]
    [InlineData("name", "null", "store", "2.name")]
    [InlineData("price", "[1]", "store", "2.price")]
    [InlineData("price", "[1, -5]", "store", "2.price")]
    [InlineData("price", "[99, 5]", "store", "2.price")]
    [InlineData("price", "5", "store", "2.price")]
    [InlineData("resId", "null", "store", "2.resId")]
    [InlineData("resId", "[99]", "store", "2.resId")]
    [InlineData("num", "[5, 1]", "store", "2.num")]
    [InlineData("time", "null", "store", "2.time")]
    [InlineData("time", "[-1]", "store", "2.time")]
    [InlineData("resId", "[1]", "globalConfig", "9.val1")]
    public void A_malformed_entry_is_refused(string key, string value, string table, string keyAtFault)
    {
        using var content = ContentSelling(offers: 2, SoundRow);
        // The sound entry has to build first, which shows that the later refusal comes from the
        // changed field alone.
        content.Build();

        var row = JObject.Parse(SoundRow);
        row[key] = JToken.Parse(value);
        content.Write("tables/store.json", $$"""{ "2": {{row}} }""");
        content.AssertRefused($"tables/{table}.json", keyAtFault);
    }

    [Theory]
    [InlineData("""{ "resId": [], "num": [], "time": [] }""")]
    [InlineData("""{ "num": [0] }""")]
    [InlineData("""{ "num": [-2] }""")]
    public void An_entry_without_goods_or_with_any_count_of_them_is_taken(string change)
    {
        var row = JObject.Parse(SoundRow);
        // Json.NET joins arrays on a merge by default: num would become [5, 0] beside a single
        // resId, and an empty list would change nothing.
        row.Merge(JObject.Parse(change), new JsonMergeSettings { MergeArrayHandling = MergeArrayHandling.Replace });
        // The changed row becomes entry 2, while the offers point at the sound entry 3, so the
        // change is judged as a plain store entry and not as an offer of moves.
        using var content = ContentSelling(offers: 3, row.ToString(), SoundRow);
        content.Build();
    }

    /// <summary>The store's entries from 2 on, and the extra-moves offers, each of which is the entry given.</summary>
    static TestContent ContentSelling(int offers, params string[] rows)
    {
        var content = new TestContent(new StoreStep());
        // Each piece starts with its own comma, because the values are put straight after the
        // remark in the row below.
        var values = string.Concat(Enumerable.Range(1, 6).Select(n => $$""", "val{{n}}": {{offers}}"""));
        content.Write("tables/globalConfig.json", $$"""{ "9": { "name": "", "remark": ""{{values}} } }""");
        content.Write("tables/gameRes.json", """{ "1": {}, "11": {} }""");
        var entries = rows.Select((row, index) => $"\"{index + 2}\": {row}");
        content.Write("tables/store.json", "{ " + string.Join(", ", entries) + " }");
        return content;
    }
}
