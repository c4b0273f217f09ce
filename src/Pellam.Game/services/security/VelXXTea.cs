namespace VelXxtea;

/// <summary>The XXTEA block cipher. The data is enciphered as one block that ends in its own length.</summary>
public static partial class VelXXTea
{
    const uint delta = 0x9E3779B9;
    const int KeyBytes = 16;
    const int WordBytes = sizeof(uint);

    /// <param name="key">Cut or padded with zeros to 16 bytes.</param>
    public static byte[] Encrypt(byte[] data, byte[] key)
    {
        if (data.Length == 0)
            return data;

        var words = ToUInt32Array(data, includeLength: true);
        Encipher(words, ToUInt32Array(FixKey(key), includeLength: false));
        return ToByteArray(words, words.Length * WordBytes);
    }

    /// <summary>None when the deciphered length does not fit, which shows a wrong key or damaged data.</summary>
    public static byte[]? Decrypt(byte[] data, byte[] key)
    {
        if (data.Length == 0)
            return data;

        var words = ToUInt32Array(data, includeLength: false);
        if (words.Length > 1)
            Decipher(words, ToUInt32Array(FixKey(key), includeLength: false));

        var (length, room) = (words[^1], (words.Length - 1) * WordBytes);
        return length <= room && length > room - WordBytes ? ToByteArray(words, (int)length) : null;
    }

    static void Encipher(uint[] words, uint[] key)
    {
        for (uint cycle = 1; cycle <= Cycles(words); cycle++)
        {
            for (var p = 0; p < words.Length; p++)
                words[p] += MX(words, p, cycle * delta, key);
        }
    }

    static void Decipher(uint[] words, uint[] key)
    {
        for (var cycle = Cycles(words); cycle > 0; cycle--)
        {
            for (var p = words.Length - 1; p >= 0; p--)
                words[p] -= MX(words, p, cycle * delta, key);
        }
    }

    static uint Cycles(uint[] words) => (uint)(6 + 52 / words.Length);

    /// <summary>Mixes the two neighbours of a word, which wrap around the ends of the block.</summary>
    static uint MX(uint[] words, int p, uint sum, uint[] key)
    {
        var y = words[(p + 1) % words.Length];
        var z = words[(p + words.Length - 1) % words.Length];
        var keyWord = key[(p ^ (int)(sum >> 2)) & 3];
        return (((z >> 5) ^ (y << 2)) + ((y >> 3) ^ (z << 4))) ^ ((sum ^ y) + (keyWord ^ z));
    }

    static byte[] FixKey(byte[] key)
    {
        Array.Resize(ref key, KeyBytes);
        return key;
    }

    static uint[] ToUInt32Array(byte[] bytes, bool includeLength)
    {
        var words = new uint[(bytes.Length + WordBytes - 1) / WordBytes + (includeLength ? 1 : 0)];
        for (var i = 0; i < bytes.Length; i++)
            words[i / WordBytes] |= (uint)bytes[i] << (i % WordBytes * 8);
        if (includeLength)
            words[^1] = (uint)bytes.Length;
        return words;
    }

    static byte[] ToByteArray(uint[] words, int length)
    {
        var bytes = new byte[length];
        for (var i = 0; i < length; i++)
            bytes[i] = (byte)(words[i / WordBytes] >> (i % WordBytes * 8));
        return bytes;
    }
}
