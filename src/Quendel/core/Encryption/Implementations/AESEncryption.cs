using System.Buffers;
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Encryption.Implementations;

/// <summary>AES-256-CBC with PKCS#7 over UTF-8, stored as bare Base64: no header, vector or length alongside.</summary>
public sealed class AESEncryption : IEncryption
{
    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    // Kept for the life of the process: a save written on the way out still needs it.
    private readonly Aes _aes;
    private readonly byte[] _iv;
    // One instance serves the saves and the table caches, which may run on different threads; the platform's
    // cipher object makes no promise for concurrent calls.
    private readonly Lock _gate = new();

    public AESEncryption(EncryptionSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        _aes = Aes.Create();
        _aes.KeySize = 256;
        _aes.Key = Encoding.UTF8.GetBytes(settings.Key);
        _iv = Encoding.UTF8.GetBytes(settings.Iv);
    }

    public string Encrypt(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var plain = Utf8NoBom.GetBytes(text);
        byte[] cipher;
        lock (_gate) cipher = _aes.EncryptCbc(plain, _iv, PaddingMode.PKCS7);
        return Convert.ToBase64String(cipher);
    }

    public string Decrypt(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var cipher = Convert.FromBase64String(text);
        return Utf8Text.Decode(cipher, DecryptCipherInPlace(cipher));
    }

    public int DecryptInPlace(Span<byte> base64)
    {
        // The same whitespace is skipped here as by the text form's decoder.
        if (Base64.DecodeFromUtf8InPlace(base64, out var written) != OperationStatus.Done)
            throw new FormatException("The cipher text is not Base64.");
        return DecryptCipherInPlace(base64[..written]);
    }

    // In place: the tables run to hundreds of KiB. The plain text is never longer than the cipher text.
    private int DecryptCipherInPlace(Span<byte> cipher)
    {
        // An empty cipher text reads as an empty table, as a stream over it would.
        if (cipher.Length == 0) return 0;
        int length;
        lock (_gate)
            if (!_aes.TryDecryptCbc(cipher, _iv, cipher, out length, PaddingMode.PKCS7))
                throw new CryptographicException("The cipher text did not decrypt into its own buffer.");
        return length;
    }
}
