using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Pellar.Core.Pref;

/// <summary>
/// The stored form of preference records: two-key TripleDES in ECB mode, as Base64. The same text always gives the
/// same result, which is how an enciphered name is found again.
/// </summary>
public static class EncryptUtils
{
    internal const string DefaultKey = "Qm7tLx2Vb9RkWc4NzJ8e";

    /// <summary>The pass phrase: <see cref="PellarSettings.prefPassPhrase"/> of the installed services.</summary>
    public static string Key => PellarServices.Installed.Peek()?.Settings.prefPassPhrase ?? DefaultKey;

    public static string Encrypt(string plainText)
    {
        using TripleDES cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(plainText), PaddingMode.PKCS7));
    }

    public static string Decrypt(string cipherText)
    {
        using TripleDES cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(cipherText), PaddingMode.PKCS7));
    }

    public static bool IsNullOrEmpty([NotNullWhen(false)] string? s) => string.IsNullOrEmpty(s);

    private static TripleDES CreateCipher()
    {
        byte[] digest = MD5.HashData(Encoding.UTF8.GetBytes(Key));
        var cipher = TripleDES.Create();
        // The one-shot calls take only three keys; K1 K2 K1 is the two-key cipher.
        cipher.Key = [.. digest, .. digest[..8]];
        return cipher;
    }
}
