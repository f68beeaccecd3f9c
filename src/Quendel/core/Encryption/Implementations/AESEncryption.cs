using System.Text;
using Encryption.Data;
using Encryption.Interfaces;
using Zorodes.Engine;

namespace Encryption.Implementations;

/// <summary>AES-256-CBC with PKCS#7 over UTF-8, stored as bare Base64: no header, vector or length alongside.</summary>
public sealed class AESEncryption : IEncryption
{
    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    private readonly AesCbc _aes;
    private readonly byte[] _iv;

    public AESEncryption(EncryptionSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        _aes = new AesCbc(Encoding.UTF8.GetBytes(settings.Key));
        _iv = Encoding.UTF8.GetBytes(settings.Iv);
    }

    public string Encrypt(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Convert.ToBase64String(_aes.Encrypt(Utf8NoBom.GetBytes(text), _iv));
    }

    public string Decrypt(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var cipher = Convert.FromBase64String(text);
        // An empty cipher text reads as an empty table, as a stream over it would.
        if (cipher.Length == 0) return "";
        // In one piece: the tables run to hundreds of KiB, and a stream reader would build them in chunks and copy.
        return Utf8Text.Decode(_aes.Decrypt(cipher, _iv));
    }
}
