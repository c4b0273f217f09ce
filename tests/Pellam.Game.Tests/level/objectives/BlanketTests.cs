/*
 * Checks which sprite each curtain shows, given its neighbours in the top layer. One board holds a
 * 3 x 3 sheet and two curtains that must not join it: one stands a column away, the other touches
 * the sheet but has a different id.
 */
using static Pellam.Testing.ElementId;

namespace Pellam.Game.Tests;

public class BlanketTests
{
    /// <summary>A 3 x 3 plaid sheet beside a lone one and a dotted one: tiles as sprite numbers, "m" where mirrored.</summary>
    [Fact]
    public void A_sheet_of_curtains_takes_its_corners_edges_and_middle_and_the_right_edge_is_the_left_mirrored()
    {
        using var level = TestLevel.Draw(
            "rgbyrg/byrgby/gbygbo/ogrbog",
            drawing => drawing.Goal(Orange, 99)
                .Cover(Layer.Top, Blanket, (0, 0), (2, 2))
                .Put(Layer.Top, Blanket, (4, 0))
                .Put(Layer.Top, Blanket + 1, (3, 1)));

        string TileAt(int x, int y)
        {
            var renderer = level[x, y]._top!.spriteRenderer!;
            // Each id has its own row of sprites, so a 0 means the first tile of that curtain's
            // own set.
            var tile = Array.IndexOf(TemplateRefs.current.blanketSprites[level[x, y]._top!.id], renderer.Sprite);
            return renderer.Transform.LocalScale.X < 0 ? $"{tile}m" : $"{tile}";
        }

        Assert.Equal(
            "0 1 0m/2 3 2m/4 5 4m",
            string.Join('/', Enumerable.Range(0, 3).Select(y => string.Join(' ', Enumerable.Range(0, 3).Select(x => TileAt(x, y))))));
        Assert.Equal(("0", "0"), (TileAt(4, 0), TileAt(3, 1)));
    }
}
