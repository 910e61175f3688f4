using System.Security.Cryptography;
using System.Text;

namespace Nimbra;

public static partial class StringUtils
{
    /// <summary>
    /// The SHA-256 of the text's UTF-8 bytes in lower-case hexadecimal: the same on every run and device.
    /// </summary>
    public static string FastHash(this string str) => _HashSHA256(str);

    private static string _HashSHA256(string str) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(str)));
}
