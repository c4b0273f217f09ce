/*
 * Hands out a line's cells as typed values from left to right, for TableRow to read the id and
 * then its columns. With a writer, each value is also written in the form that CompactCells reads
 * back.
 */
using System.Globalization;

namespace Pellam.Framework;

/// <summary>The cells of a line of text. It can write each in the compact form as it is read.</summary>
sealed class TextCells(string line, BinaryWriter? compact = null) : ICells
{
    const int IdCell = 1;
    const int RemarkCell = 2;

    readonly string[] cells = line.Split(TableText.Separator);
    int next = IdCell;

    public int Int() => Take<int>(static (writer, value) => writer.Write7BitEncodedInt(value));

    public float Float() => Take<float>(static (writer, value) => writer.Write(value));

    public bool Flag() => Take<bool>(static (writer, value) => writer.Write(value));

    public string Text() => Take<string>(static (writer, value) => writer.Write(value));

    T Take<T>(Action<BinaryWriter, T> write) where T : IParsable<T>
    {
        // The id is cell 1, so the read after it finds 2 here and moves on to 3, the first column.
        if (next == RemarkCell)
            next++;
        if (next >= cells.Length)
            throw new FormatException($"The row ends after {cells.Length} cells.");

        var cell = cells[next++].Trim(TableText.Quote);
        // The index has moved on already, so the message counts cells from 1.
        if (!T.TryParse(cell, CultureInfo.InvariantCulture, out var value))
            throw new FormatException($"Cell {next}, '{cell}', is no {typeof(T).Name}.");

        if (compact is not null)
            write(compact, value);
        return value;
    }
}
