using System.Security.Cryptography;
using System.Text;
using Encryption.Data;
using Encryption.Interfaces;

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
        using var encryptor = aes.CreateEncryptor(_key, _iv);
        using var buffer = new MemoryStream();
        // Disposing the writer closes the crypto stream, which writes the final padded block.
        using (var crypto = new CryptoStream(buffer, encryptor, CryptoStreamMode.Write, leaveOpen: true))
        using (var writer = new StreamWriter(crypto, Utf8NoBom))
            writer.Write(text);
        return Convert.ToBase64String(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    public string Decrypt(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var cipher = Convert.FromBase64String(text);
        // An empty cipher text reads as an empty table, as a stream over it would.
        if (cipher.Length == 0) return "";
        using var aes = CreateAes();
        // In one piece: the tables run to hundreds of KiB, and a stream reader would build them in chunks and copy.
        var plain = aes.DecryptCbc(cipher, _iv, PaddingMode.PKCS7);
        if (!StartsWithByteOrderMark(plain)) return Encoding.UTF8.GetString(plain);
        using var reader = new StreamReader(new MemoryStream(plain, writable: false), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    // We write no mark; a text written with one (UTF-8, UTF-16 or UTF-32) is decoded by it.
    private static bool StartsWithByteOrderMark(byte[] plain) =>
        plain.Length >= 2 && (plain[0] == 0xEF && plain[1] == 0xBB || plain[0] == 0xFE && plain[1] == 0xFF || plain[0] == 0xFF && plain[1] == 0xFE
            || plain.Length >= 4 && plain[0] == 0 && plain[1] == 0 && plain[2] == 0xFE && plain[3] == 0xFF);

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = _key;
        aes.IV = _iv;
        return aes;
    }
}
