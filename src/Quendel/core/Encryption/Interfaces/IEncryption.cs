namespace Encryption.Interfaces;

/// <summary>Text in, Base64 of its ciphertext out, and back; guards the config cache and, when enabled, the saves.</summary>
public interface IEncryption
{
    string Encrypt(string text);

    /// <summary>Throws on text that is not Base64 or does not unpad; each caller decides what that means.</summary>
    string Decrypt(string text);

    /// <summary>
    /// Decrypts Base64 cipher text held as UTF-8 bytes where it lies and returns how many of the span's first bytes are
    /// the UTF-8 plain text; throws as <see cref="Decrypt"/> does.
    /// </summary>
    int DecryptInPlace(Span<byte> base64);
}
