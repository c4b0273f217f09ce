/*
 * Pins the digest and the cipher to fixed results, so that a change which still agrees with itself
 * but no longer reads older data is caught. The digest is compared with published vectors; the
 * cipher is checked for one known text, for its block lengths and for input too short to hold
 * data.
 */
using VelKit;
using VelXxtea;

namespace Pellam.Game.Tests;

public sealed class DigestAndCipherTests
{
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("a", "0cc175b9c0f1b6a831c399e269772661")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("message digest", "f96b697d7cb7938d525a2f31aaf161d0")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "c3fcd3d76192e4007dfb496cca67e13b")]
    [InlineData(
        "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789", "d16d604df7ca152656fd5eb070dd5976")]
    [InlineData(
        "12345678901234567890123456789012345678901234567890123456789012345678901234567890",
        "57edf4a22be3c955ac49da2e2107b67a")]
    public void The_digest_matches_the_vectors_of_RFC_1321(string text, string digest) =>
        Assert.Equal(digest, VelSecurity.Md5Sum(text));

    [Fact]
    public void A_text_enciphers_to_its_known_form_and_needs_its_key()
    {
        const string enciphered = "NSLtRewe18PRd41VGhMtJg2+8U4=";

        Assert.Equal(enciphered, VelXXTea.EncryptToBase64String("Paint by número", "pellam-key"));
        Assert.Equal("Paint by número", VelXXTea.DecryptBase64StringToString(enciphered, "pellam-key"));
        Assert.Null(VelXXTea.DecryptBase64StringToString(enciphered, "another key"));
    }

    /// <summary>
    /// The data is padded to whole words of 4 bytes and one more word holds its length: 5 bytes
    /// become 8 + 4 = 12, and 250 become 252 + 4 = 256. Empty input stays empty.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 8)]
    [InlineData(4, 8)]
    [InlineData(5, 12)]
    [InlineData(250, 256)]
    public void A_block_carries_its_length_and_a_long_key_is_cut(int length, int encipheredLength)
    {
        byte[] plain = [.. Enumerable.Range(1, length).Select(n => (byte)n)];
        var enciphered = VelXXTea.Encrypt(plain, "0123456789abcdef");

        Assert.Equal(encipheredLength, enciphered.Length);
        // The key used here is the first one with four more characters, so the round trip works
        // only if just the first 16 count.
        Assert.Equal(plain, VelXXTea.Decrypt(enciphered, "0123456789abcdefTAIL"));
    }

    [Fact]
    public void A_single_word_is_only_a_length()
    {
        // Fewer than 4 bytes are read as one word. A word of 0 promises no data and gives an empty
        // array; a word of 1 promises a byte that is not there and gives null.
        Assert.Empty(VelXXTea.Decrypt([0, 0], "key")!);
        Assert.Null(VelXXTea.Decrypt([1], "key"));
    }
}
