/*
 * Checks how text is broken into lines, shrunk to fit, and drawn from glyphs in a texture atlas.
 * ShowLabel puts a label of a given width on the canvas and runs a frame, after which line counts
 * and sizes can be read from its layout. Tests that read App.Picture turn on Host.Draws first and
 * compare glyph corners and textures; others compare captured pixels.
 */
namespace Pellam.Engine.Tests;

public sealed class TextTests : WidgetTest
{
    /// <summary>
    /// At width 1000 the three words share a line, 260 has room for two of them and 130 for one.
    /// The six-letter word has no space to break at, so at 130 it splits into two lines of three
    /// letters. Two line feeds in a row leave an empty line, which counts.
    /// </summary>
    [Theory]
    [InlineData("mmm mmm mmm", 1000, 1)]
    [InlineData("mmm mmm mmm", 260, 2)]
    [InlineData("mmm mmm mmm", 130, 3)]
    [InlineData("mmmmmm", 130, 2)]
    [InlineData("m\n\nm", 1000, 3)]
    public void A_text_wraps_at_spaces_and_line_feeds_and_inside_a_word_only_if_it_must(
        string text, float width, int lines)
    {
        var label = ShowLabel(text, new TextStyle { Wraps = true }, width);

        Assert.Equal(lines, label.Layout.LineCount);
        Assert.InRange(label.PreferredSize.X, 1, width);
    }

    [Fact]
    public void A_text_shrinks_rather_than_stick_out_or_split_a_word()
    {
        var label = ShowLabel("Congratulations", new TextStyle { Wraps = true, Shrinks = true }, width: 200);

        Assert.Equal(1, label.Layout.LineCount);
        // The lower bound shows that the text shrinks only as far as it must and still nearly
        // fills the 200.
        Assert.InRange(label.Layout.Size.X, 180, 200);

        label.Text = "Yes";
        // A shorter text gets the full size back, so the shrunk size must not carry over from the
        // text before.
        Assert.Equal(40, label.Layout.FontSize);
    }

    [Fact]
    public void Glyphs_lie_one_to_one_on_the_pixels_of_a_small_window()
    {
        // The screen is 1080 units wide, so this window shows it at 0.375. Size 77 then comes to
        // 28.875 pixels and the position is not whole either, so the glyph lands on the pixels
        // only if it is rounded to them.
        Screen.SetWindowSize(405, 720);
        Host.Draws = true;
        ShowLabel("H", new TextStyle { Size = 77 }).Owner.At(3.3f, 7.7f);
        Host.Step();

        var batch = Assert.Single(App.Picture.Batches.ToArray());
        // Vertices 0 and 2 are opposite corners of the glyph's quad. Their distance in texels must
        // equal their distance in pixels, or the glyph would be resampled.
        var (low, high) = (batch.Vertices[0], batch.Vertices[2]);
        var texels = (high.Uv - low.Uv) * batch.Texture.Size;
        Assert.True(Vector2.Distance(texels, Vector2.Abs(high.Position - low.Position)) < 0.01f);
        Assert.True(Vector2.Distance(low.Position, Vector2.Round(low.Position)) < 0.01f);
    }

    [Fact]
    public void A_popping_text_keeps_its_glyphs_and_one_that_stays_large_gets_larger_ones()
    {
        Host.Draws = true;
        var label = ShowLabel("H", TextStyle.Default);
        var resting = GlyphHeight();

        // The scale changes in each of these twelve frames, up to 3, and the glyphs must stay the
        // resting ones. Only the ten frames at an unchanged scale below bring larger ones, about
        // three times as high.
        for (var scale = 0.25f; scale <= 3; scale += 0.25f)
        {
            label.Owner.Scaled(scale);
            Host.Step();
            Assert.Equal(resting, GlyphHeight());
        }

        Host.Step(10);
        Assert.InRange(GlyphHeight() / resting, 2.5f, 3.1f);

        // The height is a share of the texture's height, not a number of pixels.
        static float GlyphHeight() => App.Picture.Batches[0].Vertices[2].Uv.Y - App.Picture.Batches[0].Vertices[0].Uv.Y;
    }

    [Fact]
    public void Ever_new_sizes_recycle_the_atlas_and_leave_no_trace_in_later_text()
    {
        Host.Draws = true;
        Screen.SetWindowSize(540, 960);
        var label = ShowLabel("WM@", TextStyle.Default);
        var before = Screen.Capture().Pixels;

        HashSet<Texture> pages = [];
        // A hundred sizes are drawn, one per frame. At least two textures show that the first one
        // was not enough, and at most six that room is reused instead of growing with each size.
        for (label.FontSize = 500; label.FontSize < 600; label.FontSize++)
        {
            Host.Step();
            pages.Add(App.Picture.Batches[0].Texture);
        }

        label.FontSize = TextStyle.Default.Size;
        Assert.InRange(pages.Count, 2, 6);
        Assert.True(before.AsSpan().SequenceEqual(Screen.Capture().Pixels));
    }

    [Fact]
    public void A_text_in_the_world_has_its_outline_around_its_letters()
    {
        SceneObject.Create("camera").At(0, 0, -10).Add(new Camera { HalfHeight = 9.6f });
        var style = new TextStyle { Size = 600, OutlineWidth = 60, OutlineColor = Blue };
        SceneObject.Create("text").Add(new WorldText { Text = "I", Style = style, Color = Red });

        // The points run from the middle of the letter to the right: 0 is in the stem, 70 in the
        // outline, and 150 beyond both, where the background shows.
        Assert.Equal([Red, Blue, Color.Black], new[] { 0, 70, 150 }.Select(x => PixelAt(Middle + new Vector2(x, 0))));
    }

    Label ShowLabel(string text, TextStyle style, float width = 1000) =>
        Show(Box("label", width, 500, new Label { Text = text, Style = style })).Require<Label>();
}
