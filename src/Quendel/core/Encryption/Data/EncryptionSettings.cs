namespace Encryption.Data;

/// <summary>The AES key (32 ASCII letters or digits) and vector (16); changing them makes older files unreadable.</summary>
public sealed class EncryptionSettings
{
    public const int KeyLength = 32;
    public const int IvLength = 16;

    // Same values as the shipped config file, used only when that file is missing or broken.
    internal const string FallbackKey = "Qn7RvT2kLw9XbZ4mHc6YpF3sJd8GaE5u";
    internal const string FallbackIv = "Zr4Kx8Wm2Pq6Tn1V";

    public EncryptionSettings(string key, string iv)
    {
        if (!IsValid(key, KeyLength)) throw new ArgumentException($"The key must be {KeyLength} ASCII letters or digits", nameof(key));
        if (!IsValid(iv, IvLength)) throw new ArgumentException($"The vector must be {IvLength} ASCII letters or digits", nameof(iv));
        Key = key;
        Iv = iv;
    }

    public string Key { get; }
    public string Iv { get; }

    public static EncryptionSettings Fallback => new(FallbackKey, FallbackIv);

    public static bool IsValid(string? value, int length)
    {
        if (value is null || value.Length != length) return false;
        foreach (var c in value)
            if (!char.IsAsciiLetterOrDigit(c)) return false;
        return true;
    }

    // The values never reach a log line or a debugger summary.
    public override string ToString() => nameof(EncryptionSettings);
}
