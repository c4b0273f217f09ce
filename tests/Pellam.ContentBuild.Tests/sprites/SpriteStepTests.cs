/*
 * Runs SpriteStep on small SVG files and checks the index and textures that it builds, or the file
 * and key that it refuses. The constructor gives every test the ui atlas with its flag sprite, and
 * a test adds files of its own before it builds. BuildSprite builds the content, finds a sprite's
 * entry in the index and reads the texture that the entry names.
 */
using Newtonsoft.Json.Linq;

namespace Pellam.ContentBuild.Tests;

public sealed class SpriteStepTests : IDisposable
{
    /// <summary>
    /// Alpha is the high byte and red the low one. In straight alpha a half clear red keeps its
    /// full 0xFF; premultiplied it would be about 0x80.
    /// </summary>
    const uint HalfClearRed = 0x800000FF;
    const uint Blue = 0xFFFF0000;

    readonly TestContent _content = new(new SpriteStep());

    public SpriteStepTests()
    {
        _content.Write("art/ui/atlas.json", """{"pixelsPerUnit": 1.25, "unitsPerWorldUnit": 50}""");
        // The view box starts at -5, so a step that took its origin for zero would lose the left
        // half of the flag. The colours meet halfway down, 8 units from the top.
        _content.Write("art/ui/bars/flag.svg", Svg("viewBox='-5 0 10 16' data-slice='1 2 3 4'",
            "<path d='M-5 0H5V8H-5Z' fill='red' fill-opacity='.5'/><path d='M-5 8H5V16H-5Z' fill='blue'/>"));
    }

    public void Dispose() => _content.Dispose();

    [Fact]
    public void A_sprite_fills_its_rectangle_in_straight_alpha_and_its_edges_run_on_around_it()
    {
        // An opaque black neighbour in the same atlas: if it reached into the flag's border, a row
        // there would hold a second colour.
        _content.Write("art/ui/neighbour.svg", Svg("viewBox='0 0 30 30'", "<path d='M0 0H30V30H0Z'/>"));

        var (entry, texture) = BuildSprite("flag");

        // At 1.25 pixels per unit the 10 by 16 view box comes to 12.5 by 20 pixels, and the width
        // goes up to 13. The size and the slice below stay in view box units.
        Assert.Equal((13, 20), ((int)entry["width"]!, (int)entry["height"]!));
        Assert.Equal([10, 16], entry["size"]!.Values<int>());
        Assert.Equal([1, 2, 3, 4], entry["slice"]!.Values<int>());
        Assert.Equal(50, (int)entry["unitsPerWorldUnit"]!);
        for (var y = -8; y < 20 + 8; y++)
        {
            // Each row starts 8 pixels left of the sprite and takes 13 + 16 = 29, so it covers the
            // border on both sides as well.
            var row = texture.Pixels.Skip(((int)entry["y"]! + y) * texture.Width + (int)entry["x"]! - 8).Take(13 + 16);
            // The colours meet at 8 × 1.25 = 10 rows. Rows above the sprite repeat its top colour
            // and rows below it the bottom one, and the thirteenth column is as full as the rest
            // although the drawing covers half of it.
            Assert.Equal([y < 10 ? HalfClearRed : Blue], row.Distinct());
        }
    }

    [Fact]
    public void A_separate_sprite_is_the_whole_of_its_texture()
    {
        _content.Write("art/backgrounds/atlas.json", """{"separate": true}""");
        _content.Write("art/backgrounds/desk.svg", Svg("viewBox='0 0 30 50'"));
        // A second sprite in the folder, which would make the texture larger than the desk if the
        // two were packed together.
        _content.Write("art/backgrounds/wall.svg", Svg("viewBox='0 0 60 20'"));

        var (entry, texture) = BuildSprite("desk");

        Assert.Equal((30, 50), (texture.Width, texture.Height));
        Assert.Equal([0, 0, 30, 50], new[] { "x", "y", "width", "height" }.Select(key => (int)entry[key]!));
        Assert.Null(entry["slice"]);
    }

    [Fact]
    public void An_atlas_packed_with_another_shares_its_page_and_keeps_its_name()
    {
        _content.Write("art/sparks/atlas.json", """{"unitsPerWorldUnit": 20, "packedWith": "ui"}""");
        _content.Write("art/sparks/spark.svg", Svg("viewBox='0 0 8 8'"));
        _content.Build();

        var index = JsonSource.Parse(_content.Resource(SpriteStep.IndexResource));
        Assert.Equal(("sparks", 20), ((string)index["spark"]!["atlas"]!, (int)index["spark"]!["unitsPerWorldUnit"]!));
        Assert.Equal((string)index["flag"]!["texture"]!, (string)index["spark"]!["texture"]!);

        // Replaces the valid settings from above, so that only the name of an atlas that does not
        // exist is at fault.
        _content.Write("art/sparks/atlas.json", """{"packedWith": "nowhere"}""");
        _content.AssertRefused("art/sparks/atlas.json", "packedWith");
    }

    /// <summary>
    /// The first row repeats the name of bars/flag.svg from another folder. A width of 3300 units
    /// comes to 4125 pixels, more than a page's 4096. In the slice 1 5 1 4, the second and fourth
    /// insets add up to 9 in a box of 8. The last two rows use a paint that is not defined and an
    /// element that is not closed.
    /// </summary>
    [Theory]
    [InlineData("flag", "viewBox='0 0 8 8'", "", "flag")]
    [InlineData("BigFlag", "viewBox='0 0 8 8'", "", "BigFlag")]
    [InlineData("bad", "width='8' height='8'", "", "viewBox")]
    [InlineData("bad", "viewBox='0 0 3300 8'", "", "viewBox")]
    [InlineData("bad", "viewBox='0 0 8 8' data-slice='1 1 1'", "", "data-slice")]
    [InlineData("bad", "viewBox='0 0 8 8' data-slice='1 1 1 1px'", "", "data-slice")]
    [InlineData("bad", "viewBox='0 0 8 8' data-slice='1 5 1 4'", "", "data-slice")]
    [InlineData("bad", "viewBox='0 0 8 8'", "<circle r='4' fill='url(#shine)'/>", "#shine")]
    [InlineData("bad", "viewBox='0 0 8 8'", "<g>", "svg")]
    public void A_faulty_sprite_is_refused(string name, string attributes, string body, string key)
    {
        _content.Write($"art/ui/{name}.svg", Svg(attributes, body));

        _content.AssertRefused($"art/ui/{name}.svg", key);
    }

    static string Svg(string attributes, string body = "") =>
        $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}>{body}</svg>";

    (JToken Entry, Raster Texture) BuildSprite(string name)
    {
        _content.Build();
        var entry = JsonSource.Parse(_content.Resource(SpriteStep.IndexResource))[name]!;
        return (entry, Raster.ReadPng(_content.Resource((string)entry["texture"]!)));
    }
}
