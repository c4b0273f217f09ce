namespace VelKit.Utils;

/// <summary>
/// Compresses to and from an LZF block, which has no header. It is a row of chunks, each either up to 32 literal bytes
/// or a reference to bytes that came before.
/// </summary>
public sealed class LZF
{
    const int HLOG = 14;
    const int HSIZE = 1 << HLOG;
    const int MAX_LIT = 32;
    const int MAX_OFF = 8192;
    const int MAX_REF = 264;
    const int MinMatch = 3;

    /// <summary>In a control byte, the length that says that a further length byte follows.</summary>
    const int LongMatch = 7;

    /// <summary>No block grows more than this: at most, three bytes stand for the longest match.</summary>
    const int MaxGrowth = MAX_REF / 3;

    readonly long[] HashTable = new long[HSIZE];
    byte[] outputBuffer = [];

    /// <summary>Fills the output and gives the number of bytes written, or 0 when they do not fit.</summary>
    public delegate int Coder(byte[] input, int inputLength, byte[] output, int outputLength);

    public byte[] CompressBytes(byte[] bytes, int length) => ActOnBytes(bytes, length, Compress);

    /// <exception cref="InvalidDataException">The block is damaged.</exception>
    public byte[] DecompressBytes(byte[] bytes, int length) =>
        Measure(bytes.AsSpan(0, length)) is null ? throw Damaged() : ActOnBytes(bytes, length, Decompress);

    public byte[] CompressString(string str)
    {
        var bytes = SafeFile.Utf8.GetBytes(str);
        return CompressBytes(bytes, bytes.Length);
    }

    /// <inheritdoc cref="DecompressBytes"/>
    public string DecompressString(byte[] bytes, int length) => SafeFile.Utf8.GetString(DecompressBytes(bytes, length));

    /// <summary>
    /// Runs a coder with a growing buffer until the result fits, or until no sound input could need more.
    /// </summary>
    public byte[] ActOnBytes(byte[] input, int inputLength, Coder act)
    {
        if (inputLength == 0)
            return [];

        var limit = Math.Min((long)inputLength * MaxGrowth, Array.MaxLength);
        for (long size = inputLength; size < limit;)
        {
            size = Math.Min(2 * size, limit);
            if (outputBuffer.Length < size)
                outputBuffer = new byte[size];
            if (act(input, inputLength, outputBuffer, outputBuffer.Length) is var written and > 0)
                return outputBuffer[..written];
        }

        throw Damaged();
    }

    /// <inheritdoc cref="Coder"/>
    public int Compress(byte[] input, int inputLength, byte[] output, int outputLength)
    {
        Array.Clear(HashTable);
        var data = input.AsSpan(0, inputLength);
        var free = output.AsSpan(0, outputLength);
        var literalsFrom = 0;
        var window = FirstWindow(data, 0);
        for (var at = 0; at + MinMatch <= data.Length;)
        {
            var earlier = Enter(data, at, ref window);
            var length = MatchLength(data, at, earlier);
            if (length < MinMatch)
            {
                at++;
                continue;
            }

            if (!PutLiterals(data[literalsFrom..at], ref free) || !PutReference(at - earlier - 1, length, ref free))
                return 0;

            literalsFrom = at += length;
            window = FirstWindow(data, at - 2);
            for (var covered = at - 2; covered < at && covered + MinMatch <= data.Length; covered++)
                Enter(data, covered, ref window);
        }

        return PutLiterals(data[literalsFrom..], ref free) ? outputLength - free.Length : 0;
    }

    /// <summary>The number of bytes written; 0 when they do not fit or the block is damaged.</summary>
    public int Decompress(byte[] input, int inputLength, byte[] output, int outputLength)
    {
        ReadOnlySpan<byte> block = input.AsSpan(0, inputLength);
        if (Measure(block) is not { } total || total > outputLength)
            return 0;

        var written = 0;
        for (; ReadChunk(block) is { } chunk; block = block[chunk.Size..])
        {
            // Byte by byte, because a reference may overlap what it writes.
            for (var i = 0; i < chunk.Length; i++, written++)
                output[written] = chunk.Distance == 0 ? block[1 + i] : output[written - chunk.Distance];
        }

        return written;
    }

    static InvalidDataException Damaged() => new("The compressed data is damaged.");

    static uint FirstWindow(ReadOnlySpan<byte> data, int at) =>
        at + 1 < data.Length ? (uint)(data[at] << 8 | data[at + 1]) : 0;

    static int MatchLength(ReadOnlySpan<byte> data, int at, int earlier) =>
        earlier == 0 || at - earlier > MAX_OFF || at + 4 >= data.Length
            ? 0
            : data.Slice(at, Math.Min(MAX_REF, data.Length - at)).CommonPrefixLength(data[earlier..]);

    static bool PutLiterals(ReadOnlySpan<byte> literals, ref Span<byte> free)
    {
        for (var from = 0; from < literals.Length; from += MAX_LIT)
        {
            var run = literals.Slice(from, Math.Min(MAX_LIT, literals.Length - from));
            if (!Put([(byte)(run.Length - 1)], ref free) || !Put(run, ref free))
                return false;
        }

        return true;
    }

    static bool PutReference(int offset, int length, ref Span<byte> free)
    {
        var stored = length - 2;
        var control = (byte)(Math.Min(stored, LongMatch) << 5 | offset >> 8);
        return stored < LongMatch
            ? Put([control, (byte)offset], ref free)
            : Put([control, (byte)(stored - LongMatch), (byte)offset], ref free);
    }

    static bool Put(scoped ReadOnlySpan<byte> bytes, ref Span<byte> free)
    {
        if (!bytes.TryCopyTo(free))
            return false;

        free = free[bytes.Length..];
        return true;
    }

    /// <summary>The length of what a block stands for; none for a block that is damaged.</summary>
    static long? Measure(ReadOnlySpan<byte> block)
    {
        long total = 0;
        for (; ReadChunk(block) is { } chunk && chunk.Distance <= total; block = block[chunk.Size..])
            total += chunk.Length;
        return block.IsEmpty ? total : null;
    }

    /// <summary>The chunk that the bytes begin with; none when they end before it does.</summary>
    static Chunk? ReadChunk(ReadOnlySpan<byte> block) => block switch
    {
        [< MAX_LIT and var control, ..] => control + 2 <= block.Length ? new Chunk(control + 2, control + 1, 0) : null,
        [< LongMatch << 5 and var control, var low, ..] => Reference(2, control, 0, low),
        [var control, var extra, var low, ..] => Reference(3, control, extra, low),
        _ => null,
    };

    static Chunk Reference(int size, byte control, byte extraLength, byte lowOffset) =>
        new(size, (control >> 5) + extraLength + 2, ((control & 31) << 8 | lowOffset) + 1);

    /// <summary>Enters a position into the table, and gives the one that had its slot before.</summary>
    int Enter(ReadOnlySpan<byte> data, int at, ref uint window)
    {
        window = window << 8 | data[at + 2];
        var slot = (window ^ window << 5) >> (int)((10 - window * 5) & 31) & (HSIZE - 1);
        var earlier = (int)HashTable[slot];
        HashTable[slot] = at;
        return earlier;
    }

    /// <param name="Size">Its own bytes in the block.</param>
    /// <param name="Length">The bytes that it stands for.</param>
    /// <param name="Distance">How far back those are found; 0 for literals.</param>
    readonly record struct Chunk(int Size, int Length, int Distance);
}
