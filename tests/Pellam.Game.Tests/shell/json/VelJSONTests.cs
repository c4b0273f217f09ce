/*
 * Pins down how VelJSON reads and writes text: which loose forms it accepts, when it gives null or
 * throws, and how values are formatted, converted and cloned. Reading is checked by writing the
 * result out again, so one expected string covers both directions.
 */
using System.Globalization;
using VelKit.Utils;

namespace Pellam.Game.Tests;

public sealed class VelJSONTests
{
    /// <summary>
    /// Some rules shown here: a later duplicate key wins, commas may be missing or doubled, a stray
    /// closing brace in an array becomes null, and text after the first value is ignored.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1,"b":2.5e1,"c":"x","d":true,"e":null}""", """{"a":1,"b":25,"c":"x","d":true,"e":null}""")]
    [InlineData("{ # one\n\"a\":1 // two\n\"b\":[1 2,,],}", """{"a":1,"b":[1,2]}""")]
    [InlineData("""{"a":1,"a":[}]}""", """{"a":[null]}""")]
    [InlineData("""["\u00e9\q\/\n"]""", """["\u00e9/\n"]""")]
    [InlineData("\"cut\\u00", "\"cut\"")]
    [InlineData("5 and more", "5")]
    [InlineData("", "null")]
    [InlineData("# first\n1", "null")]
    [InlineData("[1,2", "null")]
    [InlineData("""{"a" 1}""", "null")]
    [InlineData("[1,[2:3]]", "null")]
    public void Lenient_text_is_read_and_malformed_structure_gives_none(string text, string expected) =>
        Assert.Equal(expected, VelJSON.Serialize(VelJSON.Deserialize(text)));

    /// <summary>
    /// The last number is one above long.MaxValue. An exponent needs care: 2.5e1 is read as 25
    /// above, but 1e5 is an error.
    /// </summary>
    [Theory]
    [InlineData("1e5", typeof(FormatException))]
    [InlineData("[-]", typeof(FormatException))]
    [InlineData("\"\\u00zz\"", typeof(FormatException))]
    [InlineData("9223372036854775808", typeof(OverflowException))]
    public void A_malformed_number_is_an_error(string text, Type error) =>
        Assert.Throws(error, () => VelJSON.Deserialize(text));

    [Fact]
    public void No_text_hangs_the_reader_or_overflows_the_stack()
    {
        // A stack overflow can't be caught and would end the whole test run, so nesting this deep
        // must give null.
        Assert.Null(VelJSON.Deserialize(new string('[', 500_000) + new string(']', 500_000)));
        Assert.Null(VelJSON.Deserialize(string.Concat(Enumerable.Repeat("{\"a\":", 500_000))));

        var random = new Random(1);
        for (var i = 0; i < 20_000; i++)
        {
            // At most 13 characters with 1 as the only digit, so no number here can exceed a long,
            // and FormatException is the only error allowed.
            var text = random.GetString("{}[]:,\"\\u#\n 1x", random.Next(14));
            var error = Record.Exception(() => VelJSON.Deserialize(text));
            Assert.True(error is null or FormatException, $"{text}: {error}");
        }
    }

    [Fact]
    public void The_written_form_is_the_same_in_every_language()
    {
        var before = CultureInfo.CurrentCulture;
        // A decimal comma would turn 0.5 into 0,5, which a JSON array reads as two elements.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var text = VelJSON.Serialize(new object?[]
        {
            0.5, 1 / 3f, 1 / 3.0, 1e21, 2.5m, (byte)7, 'c', null, "é\u007f\t\"/",
            new Dictionary<int, bool> { [1] = true },
        });
        CultureInfo.CurrentCulture = before;

        Assert.Equal("""[0.5,0.3333333,0.333333333333333,1E+21,2.5,7,"c",null,"\u00e9\u007f\t\"/",{"1":true}]""", text);
    }

    [Fact]
    public void A_value_converts_and_its_clone_is_edited_apart()
    {
        var original = VelJSON.Deserialize("""{"half":2.5,"tiny":0.00001,"none":null,"list":[1]}""")!;
        var clone = original.Clone();
        // The list has one element, so setting index 2 fills the gap at index 1 with null.
        clone["list"]!.Set(2, "x");

        Assert.Equal((2, 9, 0.00001), (clone.GetInt("half"), clone.GetInt("none", 9), clone.GetDouble("tiny")));
        Assert.Equal(("[1]", """[1,null,"x"]"""), (original["list"]!.ToString(), clone["list"]!.ToString()));
        // The operator tells the two objects apart although their values are the same, while
        // Equals compares the values.
        Assert.True(original["half"] != clone["half"] && original["half"]!.Equals(clone["half"]));
    }
}
