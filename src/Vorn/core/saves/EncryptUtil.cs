using System.Security.Cryptography;
using System.Text;

namespace Vorn;

/// <summary>
/// The cipher of the save files: AES-128-CBC with PKCS7 padding, as Base64. With its fixed IV and no tag, it keeps out a
/// casual editor and nobody else.
/// </summary>
public static class EncryptUtil
{
    private const int KEY_SIZE = 16;

    public static string AesStr(string value, string keyVal, string ivVal)
    {
        if (value == null)
        {
            throw new ArgumentException("未将对象引用设置到对象的实例。");
        }

        using var aes = CreateCipher(keyVal);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(value), FormatByte(ivVal, Encoding.UTF8)));
    }

    public static string UnAesStr(string value, string keyVal, string ivVal)
    {
        using var aes = CreateCipher(keyVal);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(value), FormatByte(ivVal, Encoding.UTF8)));
    }

    /// <summary>The bytes of a key or an IV: the first 16 characters of the text's Base64, in upper case.</summary>
    public static byte[] FormatByte(string strVal, Encoding encoding) => Base64(strVal) is { Length: >= KEY_SIZE } text
        ? encoding.GetBytes(text[..KEY_SIZE].ToUpperInvariant())
        : throw new ArgumentException("The text is too short for a key or an IV; use eleven letters.", nameof(strVal));

    public static string Base64(string value) => Convert.ToBase64String(Encoding.UTF8.GetBytes(value));

    private static Aes CreateCipher(string keyVal)
    {
        byte[] key = FormatByte(keyVal, Encoding.UTF8);
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
