/*
 * Encrypts and decrypts bytes, with wrappers that carry plain text as UTF-8 and cipher text as
 * Base64. Each call builds its own AES object, so no state is shared. Decryption needs the key and
 * IV used to encrypt.
 */
using System.Security.Cryptography;
using System.Text;

namespace Halden.Utilities.Utils;

/// <summary>AES-CBC with PKCS7 padding. Keys (16 or 32 characters) and IVs (16) are texts; empty input gives null.</summary>
public static class Crypt
{
    const int BlockBytes = 16;

    public static byte[] MakeIV() => RandomNumberGenerator.GetBytes(BlockBytes);

    public static byte[]? Encrypt(byte[]? text, string key, string iv)
    {
        if (text is null or [])
            return null;
        using var aes = Cipher(key);
        // Padding adds 1 to 16 bytes, so 16 bytes in give 32 out.
        return aes.EncryptCbc(text, Encoding.UTF8.GetBytes(iv));
    }

    public static byte[]? Decrypt(byte[]? text, string key, string iv)
    {
        if (text is null or [])
            return null;
        using var aes = Cipher(key);
        return aes.DecryptCbc(text, Encoding.UTF8.GetBytes(iv));
    }

    public static string? EncryptUTF8Base64(string? text, string key, string iv) =>
        Encrypt(Encoding.UTF8.GetBytes(text ?? ""), key, iv) is { } cipher ? Convert.ToBase64String(cipher) : null;

    /// <summary>
    /// Null gives null, but malformed Base64 throws.
    /// </summary>
    public static string? DecryptUTF8Base64(string? base64, string key, string iv) =>
        Decrypt(Convert.FromBase64String(base64 ?? ""), key, iv) is { } plain ? Encoding.UTF8.GetString(plain) : null;

    /// <summary>
    /// The key's length counts in UTF-8 bytes; an invalid size throws here.
    /// </summary>
    static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
