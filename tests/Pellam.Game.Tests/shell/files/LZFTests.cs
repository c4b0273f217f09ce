/*
 * Checks the LZF compressor by round trips over many lengths, by one hand-made block, and by
 * blocks that break off or point outside their data.
 */
using VelKit.Utils;

namespace Pellam.Game.Tests;

public sealed class LZFTests
{
    [Fact]
    public void Anything_survives_the_round_trip()
    {
        var random = new Random(1);
        // A single LZF reference copies at most 264 bytes and reaches back 8192, so the longer
        // lengths lie around and beyond those limits.
        foreach (var length in Enumerable.Range(0, 70).Concat([264, 265, 266, 267, 8200, 40_000]))
        {
            foreach (var variety in new[] { 1, 2, 256 })
            {
                byte[] plain = [.. Enumerable.Range(0, length).Select(_ => (byte)random.Next(variety))];
                var packed = new LZF().CompressBytes(plain, length);
                Assert.Equal(plain, new LZF().DecompressBytes(packed, packed.Length));
                // With a variety of 1 all bytes are zero, so from 264 bytes on the result must be
                // under a tenth: at most 25 bytes for 264.
                Assert.True(variety > 1 || length < 264 || packed.Length < length / 10, $"{length}: {packed.Length}");
            }
        }
    }

    /// <summary>
    /// 1 announces two literals, "ab"; 0x40, 1 copies four bytes from two back; 0xE0, 1, 0 copies
    /// ten from one back.
    /// </summary>
    [Fact]
    public void Literals_and_both_kinds_of_reference_are_read_as_published() =>
        Assert.Equal("ababab" + new string('b', 10), new LZF().DecompressString([1, 97, 98, 0x40, 1, 0xE0, 1, 0], 8));

    /// <summary>
    /// In turn: six literals promised but one present, a copy from before the start of the output,
    /// and a long reference without its offset byte.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 5, 97 })]
    [InlineData(new byte[] { 0, 97, 0x20, 1 })]
    [InlineData(new byte[] { 0, 97, 0xE0, 0 })]
    public void Damaged_data_ends_in_an_error(byte[] block)
    {
        var lzf = new LZF();
        Assert.Throws<InvalidDataException>(() => lzf.DecompressBytes(block, block.Length));
        Assert.Throws<InvalidDataException>(() => lzf.ActOnBytes(block, block.Length, lzf.Decompress));
    }
}
