/*
 * Checks which jobs a repeated build runs, with a copy step and a sprite step over two small
 * atlases. The constructor writes the sources and builds once, so each test starts from a folder
 * that is up to date. The tests then change, delete or spoil something and compare the jobs that
 * Build returns, or the resources that remain. Since the state carries over from build to build,
 * the order of the steps within a test matters.
 */
namespace Pellam.ContentBuild.Tests;

public sealed class IncrementalBuildTests : IDisposable
{
    readonly TestContent _content = new(new CopyStep("tables", "Config"), new SpriteStep());

    public IncrementalBuildTests()
    {
        _content.Write("tables/items.json", "[1]");
        _content.Write("art/board/atlas.json", "{}");
        _content.Write("art/board/gem.svg", Square("red"));
        _content.Write("art/board/box.svg", Square("tan"));
        _content.Write("art/ui/atlas.json", "{}");
        _content.Write("art/ui/panel.svg", Square("white"));
        _content.Build();
    }

    public void Dispose() => _content.Dispose();

    [Fact]
    public void Only_what_depends_on_a_change_is_built_again()
    {
        Assert.Empty(_content.Build());

        // A new fill leaves the size and place of the sprite as they were, so the index,
        // sprites.json, is not written again.
        _content.Write("art/board/gem.svg", Square("blue"));
        Assert.Equal(["atlas board", "sprite gem"], _content.Build());

        _content.Write("art/ui/atlas.json", """{"pixelsPerUnit": 2}""");
        Assert.Equal(["Atlases/sprites.json", "atlas ui", "sprite panel"], _content.Build());

        // A missing output makes its job run again even though no source has changed.
        File.Delete(_content.Resource("Atlases/board_0.png"));
        Assert.Equal(["atlas board"], _content.Build());
    }

    [Fact]
    public void A_changed_tool_builds_everything_again_and_to_the_same_bytes()
    {
        byte[][] Bytes() => [.. _content.Resources.Select(_content.Resource).Select(File.ReadAllBytes)];
        var before = Bytes();

        _content.ToolVersion = "2";

        // One copied table, three sprites, two atlases and the index make 7.
        Assert.Equal(7, _content.Build().Count);
        Assert.Equal(before, Bytes());
    }

    [Fact]
    public void The_outputs_of_deleted_sources_go()
    {
        foreach (var path in new[] { "tables/items.json", "art/ui/panel.svg", "art/board/box.svg" })
            File.Delete(_content.Source(path));

        _content.Build();

        // With its last sprite gone the ui atlas has no output either, though its atlas.json is
        // still there.
        Assert.Equal(["Atlases/board_0.png", "Atlases/sprites.json"], _content.Resources);
        var index = JsonSource.Parse(_content.Resource("Atlases/sprites.json"));
        Assert.Equal(["gem"], index.Select(entry => entry.Path));
    }

    [Fact]
    public void Every_fault_is_reported_until_it_is_mended_and_costs_no_other_work()
    {
        // The repeated key stands on the second line of the file, in the first element of the
        // array, hence (2) and [0].price below.
        _content.Write("tables/items.json", "[\n{\"price\": 1, \"price\": 2}]");
        _content.Write("tables/shop.json", "{} trailing");

        Assert.Equal(2, _content.TryBuild().Errors.Count);
        // Builds once more: a fault must be reported again although its source hasn't changed
        // since.
        Assert.StartsWith($"{_content.Source("tables/items.json")}(2) : error CONTENT: [0].price: ",
            _content.TryBuild().Errors[0].ToErrorLine());

        _content.Write("tables/items.json", "[2]");
        File.Delete(_content.Source("tables/shop.json"));
        // The sprites are not built again, so the refused builds have not cost them their state.
        Assert.Equal([Path.Combine("Config", "items.json")], _content.Build());
        Assert.Equal("[2]", File.ReadAllText(_content.Resource("Config/items.json")));
    }

    static string Square(string fill) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M0 0H8V8H0Z" fill="{fill}"/></svg>""";
}
