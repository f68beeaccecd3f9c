using System.Security.Cryptography;
using Zorodes.Engine;

namespace Encryption.Implementations;

/// <summary>
/// Loads the system's crypto library and sets up its AES and SHA-256 off the main thread, while the window opens, so
/// the first table cache and save the start-up reads don't wait for it. Nothing is kept, written or logged unless it fails.
/// </summary>
public static class CipherWarmUp
{
    public static Task Start() => Task.Run(Run);

    private static void Run()
    {
        try
        {
            using var aes = Aes.Create();
            aes.Key = new byte[32];
            Span<byte> block = stackalloc byte[16];
            block.Clear();
            aes.DecryptCbc(aes.EncryptCbc(block, block), block);
            SHA256.HashData(block);
        }
        catch (Exception ex)
        {
            Log.Warning($"[{nameof(CipherWarmUp)}] Skipped: {ex.GetType().Name}: {ex.Message}");
        }
    }
}
