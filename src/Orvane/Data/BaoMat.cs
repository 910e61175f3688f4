using System.Security.Cryptography;
using System.Text;

namespace Orvane;

/// <summary>The save files' cipher: AES-256 in CBC mode with zero padding, over UTF-8 with a byte-order mark.</summary>
public static class BaoMat
{
    private const char ByteOrderMark = '\uFEFF';

    public static byte[] MaHoa(string plainText)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        using Aes aes = CreateCipher();
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(ByteOrderMark + plainText), Key.vector, PaddingMode.Zeros);
    }

    /// <summary>Decrypts. The padding stays, as up to 15 NUL characters at the end.</summary>
    public static string GiaiMa(byte[] cipherText)
    {
        if (cipherText is null or [])
            throw new ArgumentException("There is nothing to decrypt.", nameof(cipherText));

        using Aes aes = CreateCipher();
        string text = Encoding.UTF8.GetString(aes.DecryptCbc(cipherText, Key.vector, PaddingMode.None));
        return text.StartsWith(ByteOrderMark) ? text[1..] : text;
    }

    public static string GetMD5(string text) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    private static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = Key.key;
        return aes;
    }
}
