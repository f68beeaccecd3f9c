using System.Security.Cryptography;
using System.Text;

namespace Zorodes.Play;

/// <summary>
/// What a run left on disk, to compare two seeded runs: each saved file's path in the data folder with its SHA-256,
/// and one SHA-256 over all of them. Logs are wall time by nature and are left out.
/// </summary>
public static class SaveDigest
{
    /// <summary>Every file under the given parts of <paramref name="folder"/>, by its '/'-separated path from there.</summary>
    public static Dictionary<string, string> Files(string folder, params string[] parts) =>
        parts
            .Select(part => Path.Combine(folder, part))
            .Where(Directory.Exists)
            .SelectMany(static part => Directory.GetFiles(part, "*", SearchOption.AllDirectories))
            .Where(static path => Path.GetFileName(path) != "functions.log")
            .ToDictionary(path => Path.GetRelativePath(folder, path).Replace('\\', '/'),
                static path => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))));

    /// <summary>One SHA-256 over every file's path and hash, in ordinal path order.</summary>
    public static string Of(IReadOnlyDictionary<string, string> files) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join("\n",
            files.OrderBy(static f => f.Key, StringComparer.Ordinal).Select(static f => f.Key + " " + f.Value)))));
}
