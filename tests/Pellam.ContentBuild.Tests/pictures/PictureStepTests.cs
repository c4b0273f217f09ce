/*
 * Draws small SVG pictures, builds them with PictureStep and examines what comes out: the region
 * map, the line art, the finished picture and the guide with its palette and labels. Draw supplies
 * a picture that is within the limits, and each test adds shapes in front of it or changes one of
 * its counts. The constructor writes a book table that agrees with the default picture, so a test
 * that expects a fault meets just the one it provokes. Load and Guide read the built files and so
 * must come after a build.
 */
using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace Pellam.ContentBuild.Tests;

public sealed class PictureStepTests : IDisposable
{
    const string Source = "pictures/quilt.svg";
    const string Table = "tables/bookConfig.json";
    /// <summary>
    /// The 9 colours are that of the page and the 8 that Draw gives its squares by default.
    /// </summary>
    const string Row = """{"resName": "quilt", "maskResName": "quilt", "alphaResName": "quilt", "colorNum": 9}""";
    const string Page = """<rect fill="#A8E0F5" width="1280" height="1600"/>""";

    readonly TestContent _content = new(new PictureStep());

    public PictureStepTests() => _content.Write(Table, $$"""{"1": {{Row}}}""");

    public void Dispose() => _content.Dispose();

    [Fact]
    public void Every_pixel_has_a_region_that_is_numbered_without_gaps_and_painted_in_its_colour()
    {
        // The bar covers the hidden circle entirely and leaves 2 pixels of the sliver, from x 198
        // to 200. Neither may get a region or a colour. Bar and post have the colour of the page
        // but count as regions of their own.
        Draw("""
            <circle id="hidden" fill="#123456" cx="300" cy="1300" r="50"/>
            <rect id="sliver" fill="#654321" x="198" y="1200" width="50" height="200"/>
            <rect id="bar" fill="#A8E0F5" x="200" y="1200" width="700" height="200"/>
            <rect id="post" fill="#A8E0F5" x="600" y="1100" width="100" height="400"/>
            """);
        _content.Build();

        using var regions = Load("Alpha/quilt.png");
        var codes = regions.Pixels.ToHashSet();
        Assert.All(codes, code => Assert.Equal(255, code.Alpha));
        // Red holds the colour and green the region within it, both from 1. Colour 1 has the page,
        // the bar and the post; the 64 squares give the other 8 colours 8 regions each. Blue is
        // left out, since it tells the pieces of one region apart.
        Assert.Equal(
            from colour in Enumerable.Range(1, 9)
            from region in Enumerable.Range(1, colour == 1 ? 3 : 8)
            select (colour, region),
            codes.Select(code => ((int)code.Red, (int)code.Green)).Distinct().Order());

        // The post cuts the bar in two, which stays one region.
        Assert.Equal(new SKColor(1, 2, 1), regions.GetPixel(300, 1300));
        Assert.Equal(new SKColor(1, 2, 2), regions.GetPixel(800, 1300));

        using var finished = Load("Original/quilt.jpg");
        Assert.Equal(new SKSizeI(1280, 1600), finished.Info.Size);
        var palette = Guide()["colors"]!.Select(colour => SKColor.Parse((string?)colour)).ToList();
        Assert.All(Guide()["labels"]!, label =>
        {
            // Labels measure y from the bottom edge and bitmaps from the top, so y 0 is pixel row
            // 1599.
            var (x, y) = ((int)label["x"]!, 1599 - (int)label["y"]!);
            var code = regions.GetPixel(x, y);
            Assert.Equal(((byte)label["color"]!, (byte)label["region"]!), (code.Red, code.Green));
            var (wanted, painted) = (palette[code.Red - 1], finished.GetPixel(x, y));
            // JPEG is lossy, so each channel may be off by 3.
            Assert.Equal(Channels(wanted), Channels(painted), (a, b) => Math.Abs(a - b) <= 3);
        });

        static int[] Channels(SKColor colour) => [colour.Red, colour.Green, colour.Blue];
    }

    [Fact]
    public void The_line_art_holds_the_borders_that_show_and_numbers_keep_clear_of_ink()
    {
        // The clip leaves x 300 to 600 of the rectangle, which hides the black stroke from 300 on.
        // The eye is drawn a second time, moved by 20 and then doubled in width: (500 + 20) * 2 =
        // 1040 to (540 + 20) * 2 = 1120.
        Draw("""
            <defs><clipPath id="left"><rect x="-300" y="-100" width="300" height="200"/></clipPath></defs>
            <path fill="none" stroke="#000" stroke-width="4" d="M100 1300H400"/>
            <g transform="translate(600 1300)" fill="#A8E0F5" clip-path="url(#left)">
              <rect x="-300" y="-100" width="600" height="200"/>
            </g>
            <g class="ink"><rect id="eye" fill="#112233" x="500" y="1280" width="40" height="40"/></g>
            <use href="#eye" class="ink" transform="scale(2 1)" x="20"/>
            """);
        _content.Build();

        using var lines = Load("Mask/quilt.png");
        Assert.Equal(SKColors.Black, lines.GetPixel(200, 1300));
        Assert.Equal(0, lines.GetPixel(350, 1300).Alpha);
        // The constructor leaves alpha at 0 for a six-digit number, so it has to be set for the
        // comparison.
        Assert.Equal(new SKColor(0x4A3328).WithAlpha(255), lines.GetPixel(600, 1300));
        // The top edge of the rectangle would run through here if it were not clipped.
        Assert.Equal(0, lines.GetPixel(700, 1200).Alpha);
        Assert.Equal(SKColor.Parse("#112233"), lines.GetPixel(1110, 1300));

        // The eye starts at x 500, which leaves the number a square of 200 from x 300 and y 1200.
        // Its centre is (400, 1300), or y 299 from the bottom, and the radius stays a little under
        // 100.
        var label = Guide()["labels"]!.Single(label => (int)label["color"]! == 1 && (int)label["region"]! == 2);
        Assert.InRange((int)label["x"]!, 398, 403);
        Assert.InRange((int)label["y"]!, 298, 301);
        Assert.InRange((int)label["radius"]!, 96, 98);
    }

    /// <summary>
    /// A shape is named by its id, or else by its element name, after the id of the group around it
    /// if there is one.
    /// </summary>
    [Theory]
    [InlineData("""<g id="bee"><circle fill="#A8E0F5" cx="99" cy="1300" r="7"/></g>""", "bee/circle", "too small")]
    [InlineData("""<circle id="snow" fill="#FFF" cx="99" cy="1300" r="50"/>""", "snow", "unpainted")]
    [InlineData("""<circle id="sun" fill="url(#glow)" r="50"/>""", "sun", "#RRGGBB")]
    [InlineData("""<g id="loop"><use href="#loop"/></g>""", "loop", "itself")]
    [InlineData("""<use href="#nothing"/>""", "use", "#nothing")]
    [InlineData("""<text>Hello</text>""", "text", "made of")]
    public void A_shape_at_fault_is_named(string shape, string key, string problem)
    {
        Draw(shape);
        AssertRefused(Source, key, problem);
    }

    /// <summary>
    /// The page adds one region and one colour to those of the squares: 58 squares make 59 regions,
    /// and 16 colours make 17. Without a page the gaps between the squares are bare.
    /// </summary>
    [Theory]
    [InlineData(58, 8, Page, "59 regions")]
    [InlineData(200, 8, Page, "201 regions")]
    [InlineData(64, 6, Page, "7 colours")]
    [InlineData(64, 16, Page, "17 colours")]
    [InlineData(64, 8, "", "no shape covers")]
    public void A_picture_outside_the_limits_is_refused(int squares, int colours, string page, string problem)
    {
        Draw("", squares, colours, page);
        AssertRefused(Source, "", problem);
    }

    [Fact]
    public void The_book_table_must_agree_with_the_pictures()
    {
        Draw("");
        (string Rows, string File, string Key)[] cases =
        [
            ($"\"1\": {Row.Replace("9", "10")}", Table, "1.colorNum"),
            ($"\"1\": {Row.Replace("alphaResName", "alpha")}", Table, "1.alphaResName"),
            ($"\"1\": {Row.Replace("quilt", "rug")}", Table, "1.resName"),
            ($"\"1\": {Row}, \"2\": {Row}", Table, "2.resName"),
            ("", Source, "quilt"),
        ];
        foreach (var (rows, file, key) in cases)
        {
            _content.Write(Table, $"{{{rows}}}");
            _content.AssertRefused(file, key);
        }

        _content.Write(Table, $$"""{"1": {{Row}}}""");
        // The picture itself was built during the refused attempts, so the table's job is all that
        // is left.
        Assert.Equal(["books"], _content.Build());
    }

    /// <summary>Writes a picture with rows of squares at the top and the given shapes in front.</summary>
    void Draw(string shapes, int squares = 64, int colours = 8, string page = Page)
    {
        // Squares of 50 stand 60 apart, 20 to a row. The colour is one hex digit followed by 84,
        // so colours may be at most 16; a second digit would change the form of the code.
        var quilt = Enumerable.Range(0, squares).Select(i =>
            $"""<rect fill="#{i % colours:X}84" x="{i % 20 * 60}" y="{i / 20 * 60}" width="50" height="50"/>""");
        _content.Write(Source, $"""<svg viewBox="0 0 1280 1600">{page}{string.Concat(quilt)}{shapes}</svg>""");
    }

    void AssertRefused(string file, string key, string problem)
    {
        var fault = Assert.Single(_content.TryBuild().Errors);
        Assert.Equal((_content.Source(file), key), (fault.File, fault.Key));
        Assert.Contains(problem, fault.Message);
    }

    SKBitmap Load(string path) => SKBitmap.Decode(Resource(path));

    JObject Guide() => JObject.Parse(File.ReadAllText(Resource("Guide/quilt.json")));

    string Resource(string path) => _content.Resource($"Assets/DedoRariz/ColorBook/TextureRes/{path}");
}
