using System.Security.Cryptography;

namespace VelKit;

public static class VelSecurity
{
    /// <summary>The MD5 digest of the text's UTF-8 bytes, as 32 lower-case hexadecimal digits.</summary>
    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(SafeFile.Utf8.GetBytes(text)));
}
