using Newtonsoft.Json.Linq;

namespace Pellam.ContentBuild.Tests;

public sealed class StoreStepTests
{
    const string SoundRow =
        """{ "name": "Moves", "type": 4, "remark": "", "price": [1, 0], "resId": [11], "num": [5], "time": [0] }""";

    [Theory]
    [InlineData("name", "null", "store", "2.name")]
    [InlineData("price", "[1]", "store", "2.price")]
    [InlineData("price", "[1, -5]", "store", "2.price")]
    [InlineData("price", "[99, 5]", "store", "2.price")]
    [InlineData("price", "5", "store", "2.price")]
    [InlineData("resId", "[]", "store", "2.resId")]
    [InlineData("resId", "[99]", "store", "2.resId")]
    [InlineData("num", "[0]", "store", "2.num")]
    [InlineData("num", "[5, 1]", "store", "2.num")]
    [InlineData("time", "null", "store", "2.time")]
    [InlineData("resId", "[1]", "globalConfig", "9.val1")]
    public void A_malformed_entry_is_refused(string key, string value, string table, string keyAtFault)
    {
        using var content = new TestContent(new StoreStep());
        var offers = string.Concat(Enumerable.Range(1, 6).Select(n => $""", "val{n}": 2"""));
        content.Write("tables/globalConfig.json", $$"""{ "9": { "name": "", "remark": ""{{offers}} } }""");
        content.Write("tables/gameRes.json", """{ "1": {}, "11": {} }""");
        content.Write("tables/store.json", $$"""{ "2": {{SoundRow}} }""");
        content.Build();

        var row = JObject.Parse(SoundRow);
        row[key] = JToken.Parse(value);
        content.Write("tables/store.json", $$"""{ "2": {{row}} }""");
        content.AssertRefused($"tables/{table}.json", keyAtFault);
    }
}
