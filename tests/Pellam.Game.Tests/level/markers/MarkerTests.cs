/*
 * Checks that the markers on the board react to the pieces that pass them, and only those markers.
 * Each test makes one match whose refill path is known, lets the board come to rest, and compares
 * the markers that reacted with that path.
 */
using static Pellam.Testing.ElementId;

namespace Pellam.Game.Tests;

public class MarkerTests
{
    [Fact]
    public void Only_the_spawn_point_that_gives_a_piece_pulses()
    {
        using var level = TestLevel.Draw("bryg/grby/ygrb/bygr", drawing => drawing.Goal(Orange, 99)
            .Spawn((1, 0), Dispenser())
            .Spawn((3, 0), Dispenser()));
        var markers = level.Board.cellAccessoriesLayer.GetAllInTree<BirthPointEffect>();
        Assert.Equal(2, markers.Count);
        HashSet<BirthPointEffect> pulsed = [];
        // A pulse can be over before the board rests, so the markers in their "Play" state are
        // gathered after every frame.
        level.AfterFrame = () => pulsed.UnionWith(markers.Where(marker => marker.animator!.State == "Play"));

        // The swap lines up three r in column 1, so only the spawn point above that column has
        // cells to fill.
        level.Drag(from: (1, 2), to: (2, 2));
        level.RunUntilAtRest();

        Assert.Equal(level[1, 0].Centre.X, Assert.Single(pulsed).Transform.LocalPosition.X);
    }

    [Fact]
    public void A_piece_that_passes_a_portal_lights_both_of_its_ends()
    {
        using var level = TestLevel.Draw("gby/byg/___/yrr/rbg", drawing => drawing.Goal(Orange, 99)
            .Portal((0, 1), (0, 3)).Portal((1, 1), (1, 3)).Portal((2, 1), (2, 3)));
        var markings = level.Board.Owner.GetAllInTree<PortalEffect>();
        Assert.Equal(6, markings.Count);
        Assert.DoesNotContain(markings, marking => marking.triggerEffect!.Owner.Active);

        // The swap makes r r r in row 3. Row 1 refills it through the three portals and row 0
        // drops into row 1, which leaves the top row empty.
        level.Drag(from: (0, 3), to: (0, 4));
        level.RunUntilAtRest();

        Assert.Equal("...", level.Rows.Split('/')[0]);
        Assert.All(markings, marking => Assert.True(marking.triggerEffect!.Owner.Active));
    }

    static SpawnData Dispenser() => new()
    {
        isVisible = true,
        p = { [Red] = 20, [Blue] = 20, [Green] = 20 },
        d = { [VerticalRocket] = new CreateData() },
    };
}
