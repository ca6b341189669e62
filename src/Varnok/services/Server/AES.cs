using System.Security.Cryptography;
using System.Text;

namespace Varnok;

/// <summary>The cipher that the game server expects: AES-256 in ECB mode over UTF-8, carried as Base64.</summary>
public static class AES
{
    static string AESKey => GameSettings.Current.Server.Key;

    public static string? AesEncrypt(string? str, string key)
    {
        if (string.IsNullOrEmpty(str))
            return null;

        using var cipher = NewCipher(key);
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(str), PaddingMode.PKCS7));
    }

    /// <summary>Deciphers with the shared key, unless given another.</summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text was not enciphered with that key.</exception>
    public static string? AesDecrypt(string? str, string? key = null)
    {
        if (string.IsNullOrEmpty(str))
            return null;

        using var cipher = NewCipher(key ?? AESKey);
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(str), PaddingMode.PKCS7));
    }

    /// <summary>Percent-encodes every byte, letters and digits too.</summary>
    public static string UrlEncode(string str) => string.Concat(Encoding.UTF8.GetBytes(str).Select(code => $"%{code:x}"));

    /// <summary>The URL with its whole query enciphered.</summary>
    public static string EncryptURL(string str) => str.Split('?', 2) is [not "" and var path, var query]
        ? $"{path}?Encrypt=1&data={UrlEncode(AesEncrypt(query, AESKey) ?? "")}"
        : str;

    static Aes NewCipher(string key)
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(key);
        return cipher;
    }
}
