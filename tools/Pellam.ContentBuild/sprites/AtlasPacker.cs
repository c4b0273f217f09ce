using SkiaSharp;

namespace Pellam.ContentBuild;

/// <summary>A sprite's top left corner on a page, and the slot around it that no other sprite may touch.</summary>
sealed record Placement(int Index, SKPointI Place, SKRectI Slot);

/// <summary>One texture of an atlas, cut down to the slots that it holds.</summary>
sealed record AtlasPage(IReadOnlyList<Placement> Placements)
{
    public int Width => Placements.Max(placement => placement.Slot.Right);

    public int Height => Placements.Max(placement => placement.Slot.Bottom);
}

/// <summary>Arranges sprites on as few and as small pages as it can find; equal input gives an equal result.</summary>
static class AtlasPacker
{
    public const int LargestPage = 4096;

    /// <summary>
    /// The pixels across one texel of the third mip level. Slots lie on a grid of this size and leave as much
    /// around their sprite, so filtering down to that level never picks up a neighbour.
    /// </summary>
    public const int Padding = 8;

    public const int LargestSprite = LargestPage - 2 * Padding;

    const int WidthStep = 32;

    sealed record Slot(int Index, int Columns, int Rows);

    public static IReadOnlyList<AtlasPage> Pack(IReadOnlyList<SKSizeI> sizes)
    {
        static int Cells(int pixels) => (pixels + Padding - 1) / Padding + 2;
        var waiting = sizes.Select((size, index) => new Slot(index, Cells(size.Width), Cells(size.Height)))
            .OrderByDescending(slot => slot.Rows)
            .ThenByDescending(slot => slot.Columns)
            .ToList();

        var pages = new List<AtlasPage>();
        while (waiting.Count > 0)
        {
            var page = Fill(waiting, LargestPage);
            var placed = page.Placements.Select(placement => placement.Index).ToHashSet();
            pages.Add(placed.Count == waiting.Count ? Smallest(waiting) : page);
            waiting.RemoveAll(slot => placed.Contains(slot.Index));
        }
        return pages;
    }

    static AtlasPage Smallest(List<Slot> slots) =>
        Enumerable.Range(1, LargestPage / WidthStep)
            .Select(step => Fill(slots, step * WidthStep))
            .Where(page => page.Placements.Count == slots.Count)
            .MinBy(page => (page.Width * page.Height, Math.Max(page.Width, page.Height)))!;

    /// <summary>Puts each slot as high up as it goes below those before it, leaving out what does not fit.</summary>
    static AtlasPage Fill(List<Slot> slots, int width)
    {
        var filledRows = new int[width / Padding];
        var placements = new List<Placement>();
        foreach (var slot in slots)
        {
            if (HighestPlace(filledRows, slot) is not var (column, row))
                continue;

            filledRows.AsSpan(column, slot.Columns).Fill(row + slot.Rows);
            var area = SKRectI.Create(column * Padding, row * Padding, slot.Columns * Padding, slot.Rows * Padding);
            placements.Add(new Placement(slot.Index, new SKPointI(area.Left + Padding, area.Top + Padding), area));
        }
        return new AtlasPage(placements);
    }

    static (int Column, int Row)? HighestPlace(int[] filledRows, Slot slot)
    {
        (int Column, int Row)? best = null;
        for (var column = 0; column + slot.Columns <= filledRows.Length; column++)
        {
            // The best place always starts at a step in the outline of what is filled.
            if (column > 0 && filledRows[column] >= filledRows[column - 1])
                continue;

            var row = 0;
            foreach (var filled in filledRows.AsSpan(column, slot.Columns))
                row = Math.Max(row, filled);
            if (row + slot.Rows <= LargestPage / Padding && (best is null || row < best.Value.Row))
                best = (column, row);
        }
        return best;
    }
}
