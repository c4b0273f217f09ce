namespace Pellam.Framework;

/// <summary>
/// One file that holds a limited number of named entries. Every write replaces the whole file at once, so an
/// interrupted one leaves it as it was.
/// </summary>
public sealed class Archive
{
    OrderedDictionary<string, byte[]> entries = [];

    internal Archive(string path, int maxEntries) => (Path, MaxEntries) = (path, maxEntries);

    public string Path { get; }

    public int MaxEntries { get; }

    public int Count => entries.Count;

    /// <summary>The entries' names, in the order in which they were first written.</summary>
    public string[] Names => [.. entries.Keys];

    static ReadOnlySpan<byte> Signature => "PellamArchive1"u8;

    public bool Has(string name) => entries.ContainsKey(name);

    /// <summary>The entry's length in bytes; 0 when there is none.</summary>
    public int LengthOf(string name) => entries.GetValueOrDefault(name, []).Length;

    /// <summary>Copies as much of an entry as fits into the buffer, and says how much that was.</summary>
    public int Read(string name, Span<byte> buffer)
    {
        var length = Math.Min(LengthOf(name), buffer.Length);
        entries.GetValueOrDefault(name).AsSpan(0, length).CopyTo(buffer);
        return length;
    }

    /// <summary>Adds or replaces an entry. False, with nothing changed, when the archive or the disk is full.</summary>
    public bool Write(string name, byte[] bytes) => WriteAll([(name, bytes)]);

    /// <summary>Adds or replaces several entries: all of them, or none.</summary>
    public bool WriteAll(IEnumerable<(string Name, byte[] Bytes)> written)
    {
        var next = new OrderedDictionary<string, byte[]>(entries);
        foreach (var (name, bytes) in written)
            next[name] = [.. bytes];
        if (next.Count > MaxEntries || !TrySave(next))
            return false;

        entries = next;
        return true;
    }

    /// <summary>The archive that a file's bytes hold; none when they are damaged.</summary>
    internal static Archive? Parse(string path, byte[] file)
    {
        if (!file.AsSpan().StartsWith(Signature))
            return null;

        using var reader = new BinaryReader(new MemoryStream(file) { Position = Signature.Length });
        try
        {
            var archive = new Archive(path, reader.ReadInt32());
            for (var left = reader.ReadInt32(); left > 0; left--)
            {
                var (name, length) = (reader.ReadString(), reader.ReadInt32());
                if (length < 0 || length > file.Length - reader.BaseStream.Position)
                    return null;
                archive.entries[name] = reader.ReadBytes(length);
            }

            return archive.MaxEntries >= Math.Max(1, archive.Count) ? archive : null;
        }
        catch (Exception exception) when (exception is IOException or FormatException)
        {
            return null;
        }
    }

    bool TrySave(OrderedDictionary<string, byte[]> next)
    {
        try
        {
            SafeFile.Write(Path, file => Serialize(next, file));
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            Log.Error($"'{Path}' could not be saved: {exception.Message}");
            return false;
        }
    }

    void Serialize(OrderedDictionary<string, byte[]> next, Stream file)
    {
        using var writer = new BinaryWriter(file, SafeFile.Utf8, leaveOpen: true);
        writer.Write(Signature);
        writer.Write(MaxEntries);
        writer.Write(next.Count);
        foreach (var (name, bytes) in next)
        {
            writer.Write(name);
            writer.Write(bytes.Length);
            writer.Write(bytes);
        }
    }
}
