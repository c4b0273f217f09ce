/*
 * Checks AtlasPacker.Pack on seeded random sizes and on one sprite of the largest size. The first
 * test needs every index placed exactly once over the pages, then tests each page for its size,
 * its fill and the room around its sprites.
 */
using SkiaSharp;

namespace Pellam.ContentBuild.Tests;

public sealed class AtlasPackerTests
{
    [Theory]
    [InlineData(300, 200, 1)]
    [InlineData(90, 1100, 2)]
    public void Sprites_get_slots_of_their_own_on_well_filled_pages(int count, int largestSide, int pageCount)
    {
        // The count is the seed, so a row draws the same sizes again and its exact page count can
        // hold.
        var random = new Random(count);
        var sizes = Enumerable.Range(0, count)
            .Select(_ => new SKSizeI(random.Next(1, largestSide), random.Next(1, largestSide)))
            .ToList();

        var pages = AtlasPacker.Pack(sizes);

        Assert.Equal(pageCount, pages.Count);
        var placed = pages.SelectMany(page => page.Placements).Select(placement => placement.Index);
        Assert.Equal(Enumerable.Range(0, count), placed.Order());
        foreach (var page in pages)
        {
            Assert.InRange(Math.Max(page.Width, page.Height), 1, 4096);
            double used = page.Placements.Sum(placement => placement.Slot.Width * placement.Slot.Height);
            Assert.InRange(used / (page.Width * page.Height), 0.75, 1);
            foreach (var (index, place, slot) in page.Placements)
            {
                // A sprite 10 wide needs 26 with 8 pixels on either side, so 32 between edges on
                // multiples of 8.
                Assert.True(slot.Contains(SKRectI.Inflate(SKRectI.Create(place, sizes[index]), 8, 8)));
                Assert.All([slot.Left, slot.Top, slot.Right, slot.Bottom], edge => Assert.Equal(0, edge % 8));
                // The slot matches itself, so a second match is an overlap; slots that only share
                // an edge do not intersect.
                Assert.Single(page.Placements, other => other.Slot.IntersectsWith(slot));
            }
        }
    }

    [Fact]
    public void The_largest_sprite_fills_a_page()
    {
        var page = Assert.Single(AtlasPacker.Pack([new SKSizeI(AtlasPacker.LargestSprite, AtlasPacker.LargestSprite)]));

        Assert.Equal((4096, 4096), (page.Width, page.Height));
    }
}
