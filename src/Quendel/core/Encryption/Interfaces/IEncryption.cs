namespace Encryption.Interfaces;

/// <summary>Text in, Base64 of its ciphertext out, and back; guards the config cache and, when enabled, the saves.</summary>
public interface IEncryption
{
    string Encrypt(string text);

    /// <summary>Throws on text that is not Base64 or does not unpad; each caller decides what that means.</summary>
    string Decrypt(string text);
}
