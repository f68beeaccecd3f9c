using System.Text;
using Encryption.Data;
using Encryption.Interfaces;
using Zorodes.Engine;

namespace Encryption.Implementations;

/// <summary>AES-256-CBC with PKCS#7 over UTF-8, stored as bare Base64: no header, vector or length alongside.</summary>
public sealed class AESEncryption : IEncryption
{
    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Aes256Cbc _cipher;

    public AESEncryption(EncryptionSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        _cipher = new Aes256Cbc(Encoding.UTF8.GetBytes(settings.Key), Encoding.UTF8.GetBytes(settings.Iv));
    }

    public string Encrypt(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var length = Utf8NoBom.GetByteCount(text);
        var buffer = new byte[Aes256Cbc.PaddedLength(length)];
        Utf8NoBom.GetBytes(text, buffer);
        _cipher.EncryptInPlace(buffer, length);
        return Convert.ToBase64String(buffer);
    }

    public string Decrypt(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var cipher = Convert.FromBase64String(text);
        // An empty cipher text reads as an empty table, as a stream over it would.
        if (cipher.Length == 0) return "";
        // In one piece and in place: the tables run to hundreds of KiB.
        return Utf8Text.Decode(cipher, _cipher.DecryptInPlace(cipher));
    }
}
