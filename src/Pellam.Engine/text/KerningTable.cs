/*
 * Turns the raw bytes of a font's positioning table into the change in distance between two
 * glyphs. The constructor walks the table's lookups once and keeps the positions of the pair
 * subtables that alter the first glyph's advance. Between asks these in order, takes the first
 * answer and remembers it. Offsets in the table are relative to the structure that holds them, so
 * each is added to that structure's start before it is read.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Pellam.Engine;

/// <summary>Reads the pair adjustments of an OpenType font's glyph positioning table, which Skia leaves aside.</summary>
sealed class KerningTable
{
    const uint PositioningTag = 0x47504F53; // "GPOS"
    const int PairLookup = 2;
    const int ExtensionLookup = 9;
    const int AdvanceFlag = 4;

    readonly byte[] table;
    readonly float unitsPerEm;
    readonly List<int> subtables = [];
    readonly Dictionary<(ushort, ushort), float> known = [];

    public KerningTable(SKTypeface typeface)
    {
        table = typeface.TryGetTableData(PositioningTag, out var data) ? data : [];
        unitsPerEm = typeface.UnitsPerEm;
        if (table.Length == 0)
            return;

        var lookups = Word(8);
        for (var i = 0; i < Word(lookups); i++)
            AddLookup(lookups + Word(lookups + 2 + 2 * i));
    }

    /// <summary>The adjustment as a factor of the font size.</summary>
    public float Between(ushort left, ushort right)
    {
        if (known.TryGetValue((left, right), out var adjustment))
            return adjustment;

        int? units = null;
        // A subtable that answers 0 still ends the search; only null passes the pair on to the
        // next.
        foreach (var subtable in subtables)
            units ??= Adjustment(subtable, left, right);
        return known[(left, right)] = units / unitsPerEm ?? 0;
    }

    /// <summary>
    /// Each set bit of a value format stands for one two-byte field, so format 5 takes 4 bytes.
    /// </summary>
    static int BytesOf(int valueFormat) => 2 * int.PopCount(valueFormat);

    int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(at));

    void AddLookup(int lookup)
    {
        for (var i = 0; i < Word(lookup + 4); i++)
        {
            var (kind, subtable) = (Word(lookup), lookup + Word(lookup + 6 + 2 * i));
            // An extension only wraps another subtable: it gives the real kind and a 32-bit offset
            // counted from its own start.
            if (kind == ExtensionLookup)
                (kind, subtable) = (Word(subtable + 2), subtable + (Word(subtable + 4) << 16 | Word(subtable + 6)));
            if (kind == PairLookup && (Word(subtable + 4) & AdvanceFlag) != 0)
                subtables.Add(subtable);
        }
    }

    int? Adjustment(int subtable, int left, int right)
    {
        if (CoverageIndex(subtable + Word(subtable + 2), left) is not { } index)
            return null;

        // The fields before the advance are those of the lower two bits: format 5 puts it 2 bytes
        // in, format 4 at 0.
        var advanceAt = BytesOf(Word(subtable + 4) & (AdvanceFlag - 1));
        var valueBytes = BytesOf(Word(subtable + 4)) + BytesOf(Word(subtable + 6));
        if (Word(subtable) == 2)
        {
            var row = ClassOf(subtable + Word(subtable + 8), left);
            var column = ClassOf(subtable + Word(subtable + 10), right);
            // Values are signed, so the word 0xFFB0 must become -80, not 65456.
            return (short)Word(subtable + 16 + (row * Word(subtable + 14) + column) * valueBytes + advanceAt);
        }

        var pairs = subtable + Word(subtable + 10 + 2 * index);
        return FindRecord(pairs, 2 + valueBytes, right, lastAt: 0) is { } pair ? (short)Word(pair + 2 + advanceAt) : null;
    }

    /// <summary>
    /// A range of glyphs 10 to 20 whose index starts at 5 gives glyph 12 the index 7.
    /// </summary>
    int? CoverageIndex(int coverage, int glyph) => Word(coverage) == 1
        ? (FindRecord(coverage + 2, 2, glyph, lastAt: 0) - (coverage + 4)) / 2
        : FindRecord(coverage + 2, 6, glyph, lastAt: 2) is { } range ? Word(range + 4) + glyph - Word(range) : null;

    /// <summary>
    /// A glyph that no class lists belongs to class 0, which has a row and column too.
    /// </summary>
    int ClassOf(int classes, int glyph)
    {
        if (Word(classes) == 2)
            return FindRecord(classes + 2, 6, glyph, lastAt: 2) is { } range ? Word(range + 4) : 0;

        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    /// <summary>In a counted list, the record whose glyphs include this one. Each starts with its first glyph.</summary>
    int? FindRecord(int list, int recordBytes, int glyph, int lastAt)
    {
        // With lastAt 0 a record's first glyph is also its last, so only an exact match counts.
        for (int i = 0, record = list + 2; i < Word(list); i++, record += recordBytes)
        {
            if (glyph >= Word(record) && glyph <= Word(record + lastAt))
                return record;
        }

        return null;
    }
}
