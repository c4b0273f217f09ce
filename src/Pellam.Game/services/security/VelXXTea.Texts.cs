/*
 * Lets callers pass text or Base64 to the cipher by converting around the byte-array Encrypt and
 * Decrypt, which do the actual enciphering. Base64 is the outer layer, added after encrypting and
 * removed before decrypting. A null from Decrypt is passed on as null, so a failure stays distinct
 * from an empty text.
 */
using System.Text;

namespace VelXxtea;

// The same two operations for texts, which stand for their UTF-8 bytes, and for Base64.
public static partial class VelXXTea
{
    static readonly Encoding utf8 = SafeFile.Utf8;

    /// <summary>
    /// The key counts in UTF-8 bytes, not characters: FixKey keeps the first 16, so longer keys
    /// that agree in those act as one key.
    /// </summary>
    public static byte[] Encrypt(byte[] data, string key) => Encrypt(data, utf8.GetBytes(key));

    public static byte[] Encrypt(string data, byte[] key) => Encrypt(utf8.GetBytes(data), key);

    public static byte[] Encrypt(string data, string key) => Encrypt(utf8.GetBytes(data), utf8.GetBytes(key));

    public static string EncryptToBase64String(byte[] data, byte[] key) => Convert.ToBase64String(Encrypt(data, key));

    public static string EncryptToBase64String(byte[] data, string key) => Convert.ToBase64String(Encrypt(data, key));

    public static string EncryptToBase64String(string data, byte[] key) => Convert.ToBase64String(Encrypt(data, key));

    public static string EncryptToBase64String(string data, string key) => Convert.ToBase64String(Encrypt(data, key));

    public static byte[]? Decrypt(byte[] data, string key) => Decrypt(data, utf8.GetBytes(key));

    /// <summary>
    /// Malformed Base64 throws a FormatException before the cipher runs; null comes only from a
    /// length that does not fit.
    /// </summary>
    public static byte[]? DecryptBase64String(string data, byte[] key) => Decrypt(Convert.FromBase64String(data), key);

    public static byte[]? DecryptBase64String(string data, string key) => Decrypt(Convert.FromBase64String(data), key);

    public static string? DecryptToString(byte[] data, byte[] key) => ToText(Decrypt(data, key));

    public static string? DecryptToString(byte[] data, string key) => ToText(Decrypt(data, key));

    public static string? DecryptBase64StringToString(string data, byte[] key) =>
        ToText(DecryptBase64String(data, key));

    public static string? DecryptBase64StringToString(string data, string key) =>
        ToText(DecryptBase64String(data, key));

    static string? ToText(byte[]? bytes) => bytes is null ? null : utf8.GetString(bytes);
}
