using System.Security.Cryptography;
using System.Text;
using Encryption.Data;
using Encryption.Interfaces;
using Zorodes.Engine;

namespace Encryption.Implementations;

/// <summary>AES-256-CBC with PKCS#7 over UTF-8, stored as bare Base64: no header, vector or length alongside.</summary>
public sealed class AESEncryption : IEncryption
{
    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    private readonly byte[] _key;
    private readonly byte[] _iv;

    public AESEncryption(EncryptionSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        _key = Encoding.UTF8.GetBytes(settings.Key);
        _iv = Encoding.UTF8.GetBytes(settings.Iv);
    }

    public string Encrypt(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        using var aes = CreateAes();
        return Convert.ToBase64String(aes.EncryptCbc(Utf8NoBom.GetBytes(text), _iv, PaddingMode.PKCS7));
    }

    public string Decrypt(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var cipher = Convert.FromBase64String(text);
        // An empty cipher text reads as an empty table, as a stream over it would.
        if (cipher.Length == 0) return "";
        using var aes = CreateAes();
        // In one piece: the tables run to hundreds of KiB, and a stream reader would build them in chunks and copy.
        return Utf8Text.Decode(aes.DecryptCbc(cipher, _iv, PaddingMode.PKCS7));
    }

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = _key;
        aes.IV = _iv;
        return aes;
    }
}
